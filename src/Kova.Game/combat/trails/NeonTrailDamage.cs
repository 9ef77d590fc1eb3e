namespace com.quorvane.KOVA;

/// <summary>Starts the hero's neon trail afresh as each room gets ready.</summary>
public sealed class NeonTrailDamage : Behaviour
{
    [Authored]
    internal TrailDamageBehaviour _trailDamageBehaviour = null!;

    protected override void Start() => Room.onRoomReady.AddListener(OnRoomReady);

    protected override void OnDestroy() => Room.onRoomReady.RemoveListener(OnRoomReady);

    private void OnRoomReady(Room room)
    {
        _trailDamageBehaviour.ResetTrail();
        _trailDamageBehaviour.BeginEmitting();
    }
}
