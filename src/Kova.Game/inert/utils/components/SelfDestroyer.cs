namespace com.quorvane.KOVA;

/// <summary>After a while, hands its object back to the pool it came from, or destroys it.</summary>
public sealed class SelfDestroyer : Behaviour
{
    [Authored]
    internal float _destroyTime = 1f;
    private Wait? _waitForSeconds;

    /// <summary>Seconds of game time; read once, when the component is created.</summary>
    public float DestroyTime
    {
        get => _destroyTime;
        set => _destroyTime = value;
    }

    // Set by the pool on each copy that it makes, so a clone must not inherit them.
    public GenericPool? GenericPool { get; set; }
    public Component? Instance { get; set; }

    protected override void OnCreate() => _waitForSeconds = Wait.Seconds(DestroyTime);

    protected override void OnEnable() => StartRoutine(Expire());

    private IEnumerator Expire()
    {
        yield return _waitForSeconds;
        if (GenericPool != null)
            GenericPool.Put(Instance!);
        else
            GameObject.Destroy();
    }
}
