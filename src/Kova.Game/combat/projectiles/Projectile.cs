namespace com.quorvane.KOVA;

/// <summary>The root of a bullet.</summary>
public sealed class Projectile : Behaviour, IReturnsToPool, IValidatedComponent
{
    public static readonly HashSet<Projectile> instances = new(128);

    [Authored]
    public PoolingComponent pooling = null!;

    [Authored]
    public BulletsBehaviour? bulletBehaviour;

    [Authored]
    public ProjectileMovementComponent? movement;

    [Authored]
    public DamageComponent? damage;

    [Authored]
    public TeamComponent? team;

    [Authored]
    public OwnerComponent? owner;

    [Authored]
    public CollisionDetectionComponent? collisionDetection;

    [Authored]
    public CollisionReactionComponent? collisionReaction;

    public void Validate()
    {
        this.Fill(ref pooling);
        this.Fill(ref bulletBehaviour);
        this.Fill(ref movement);
        this.Fill(ref damage);
        this.Fill(ref team);
        this.Fill(ref owner);
        this.Fill(ref collisionDetection);
        this.Fill(ref collisionReaction);
    }

    // TODO: register while enabled, and reset the parts for their next use.
    public void OnReturnToPool() { }
}
