namespace com.quorvane.KOVA;

/// <summary>A body that sticks to the wall that it hits, and slides slowly down it.</summary>
public sealed class AttachToWall : Behaviour, ICollisionEnter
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

    public void OnCollisionEnter(Collision collision)
    {
        if (collision.GameObject.Layer != LayerConsts.Wall)
            return;
        IsAttachedToWall = true;
        AttachedWallCollider = collision.Collider;
        if (collision.ContactCount > 0)
            Transform.Up = collision.GetContact(0).Normal.ToVector3();
    }

    protected override void FixedUpdate()
    {
        if (!IsAttachedToWall || _rigidbody2D.Velocity.Y >= 0f)
            return;
        _rigidbody2D.AddForce((1f - _slideDamping) * -PhysicsWorld.Gravity * _rigidbody2D.Mass);
        if (AttachedWallCollider.OrNull() is { } wall && !_collider2D.IsTouching(wall))
            IsAttachedToWall = false;
    }
}
