namespace com.quorvane.KOVA;

/// <summary>
/// A loose body that sticks to the wall that it hits, and slides slowly down it. The collision system attaches it,
/// and turns it to face away from the wall, which is why it belongs on debris and never on a character.
/// </summary>
public sealed class AttachToWall : Behaviour
{
    [Authored]
    internal float _slideDamping = 0.1f; // the share of gravity that still pulls

    [Authored]
    internal Body _rigidbody2D = null!;

    [Authored]
    internal Collider _collider2D = null!;

    public bool IsAttachedToWall { get; set; }
    public Collider? AttachedWallCollider { get; set; }

    protected override void OnEnable() => IsAttachedToWall = false;

    protected override void FixedUpdate()
    {
        if (!IsAttachedToWall || _rigidbody2D.Velocity.Y >= 0f)
            return;
        _rigidbody2D.AddForce((1f - _slideDamping) * -PhysicsWorld.Gravity * _rigidbody2D.Mass);
        if (AttachedWallCollider.OrNull() is { } wall && !_collider2D.IsTouching(wall))
            IsAttachedToWall = false;
    }
}
