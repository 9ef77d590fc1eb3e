namespace com.quorvane.KOVA;

/// <summary>A body that sticks to the wall that it hits.</summary>
public sealed class AttachToWall : Behaviour
{
    public bool IsAttachedToWall { get; set; }
    public Collider? AttachedWallCollider { get; set; }

    // TODO: slide slowly down the wall, and let go at its end.
    protected override void OnEnable() => IsAttachedToWall = false;
}
