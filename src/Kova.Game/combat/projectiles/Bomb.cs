/*
 * Passes a bomb's return to the pool on to its movement and explosion damage, so that each resets
 * itself, skipping either if absent.
 */
namespace com.quorvane.KOVA;

/// <summary>The root of a bomb.</summary>
public sealed class Bomb : Behaviour, IReturnsToPool, IValidatedComponent
{
    [Authored]
    public PoolingComponent pooling = null!;

    [Authored]
    public ProjectileMovementComponent? movement;

    [Authored]
    public DamageComponent? explosionDamage;

    public void OnReturnToPool()
    {
        movement.OrNull()?.OnReturnToPool();
        explosionDamage.OrNull()?.OnReturnToPool();
    }

    public void Validate()
    {
        // Assigned references are kept; only empty ones are searched for, inactive children
        // included.
        pooling ??= GetComponentInChildren<PoolingComponent>(includeInactive: true)!;
        movement ??= GetComponentInChildren<ProjectileMovementComponent>(includeInactive: true);
        explosionDamage ??= GetComponentInChildren<DamageComponent>(includeInactive: true);
    }
}
