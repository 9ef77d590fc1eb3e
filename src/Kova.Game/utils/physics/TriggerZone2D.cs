namespace com.quorvane.KOVA;

/// <summary>Tells its owner of every collider that enters its trigger.</summary>
public sealed class TriggerZone2D : Behaviour, ITriggerEnter
{
    public Action<Collider>? onTriggerEnter;

    public void OnTriggerEnter(Collider other) => onTriggerEnter?.Invoke(other);
}
