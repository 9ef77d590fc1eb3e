namespace com.quorvane.KOVA;

/// <summary>Switches its object's collider off for a while after each contact.</summary>
public sealed class ColliderTimer : Behaviour, ICollisionEnter
{
    [Authored]
    internal float _disableTime = 1f; // seconds

    public void OnCollisionEnter(Collision collision) => StartRoutine(DisableForAWhile());

    private IEnumerator DisableForAWhile()
    {
        var collider = GetComponent<Collider>();
        collider?.Enabled = false;
        yield return Wait.Seconds(_disableTime);
        if (collider.Exists())
            collider.Enabled = true;
    }
}
