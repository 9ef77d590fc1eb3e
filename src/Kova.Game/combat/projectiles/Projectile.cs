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

    /// <summary>What shows that the bullet can still rebound, if its template has one. Most have none.</summary>
    internal GameObject? ReboundIndicator { get; private set; }

    public void Validate()
    {
        FillFromChildren(ref pooling);
        this.Fill(ref bulletBehaviour);
        FillFromChildren(ref movement);
        FillFromChildren(ref damage);
        FillFromChildren(ref team);
        FillFromChildren(ref owner);
        FillFromChildren(ref collisionDetection);
        FillFromChildren(ref collisionReaction);
    }

    public void OnReturnToPool()
    {
        movement.OrNull()?.OnReturnToPool();
        damage.OrNull()?.OnReturnToPool();
        team.OrNull()?.OnReturnToPool();
        owner.OrNull()?.OnReturnToPool();
        collisionReaction.OrNull()?.OnReturnToPool();
        // The sign goes back with the rebounds that the bullet will leave the pool with, not with those it ended with.
        if (ReboundIndicator is { } sign && collisionReaction.Exists())
            sign.SetActive(collisionReaction.wallReactionState.remainingCollisions > 1);
    }

    // Both are set in the template, and the system that shows the sign reads this for every bullet in every frame.
    protected override void OnCreate() => ReboundIndicator = collisionReaction?.CanReboundIndicator;

    protected override void OnEnable() => instances.Add(this);

    protected override void OnDisable() => instances.Remove(this);

    private void FillFromChildren<T>(ref T part)
        where T : Component? =>
        part ??= Transform.GetComponentsInChildren<Component>(includeInactive: true).OfType<T>().FirstOrDefault()!;
}
