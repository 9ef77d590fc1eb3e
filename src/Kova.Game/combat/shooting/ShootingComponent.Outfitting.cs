/*
 * Copies the gun's current settings onto a bullet taken from the pool. For a fired bullet the
 * barrel's coroutine calls LoadDamage first, then PrepareFlight if the bullet can move, and Claim
 * last. Each step looks up the component it writes to and passes over what the bullet lacks, so a
 * bullet need not carry them all.
 */
namespace com.quorvane.KOVA;

// What a fired bullet and the bounce bullet of a dual shot have in common.
public sealed partial class ShootingComponent
{
    /// <summary>Gives the bullet's damage record, or null after a warning if it has none.</summary>
    internal DamageComponent? LoadDamage(GameObject bullet, AttackStatsComponent stats, float value, bool critical)
    {
        if (!bullet.TryGetComponent<DamageComponent>(out var damage))
        {
            Log.Warning($"No {nameof(DamageComponent)} found on {bullet.Name}");
            return null;
        }

        damage.DamageValue = value;
        damage.IsCriticalDamage = critical;
        damage.CriticalDamageScale = stats.criticalDamage.GetScale();
        damage.DamageProfileType = stats.DamageProfileType;
        damage.HasDistanceDamping = HasDistanceDamping;
        damage.DistanceDampingCurve = DistanceDampingCurve;
        damage.DamagePercentage = DamagePercentage;
        damage.BonusImpact = BonusImpact;
        // Multiplied, not set, so the impact scale already on the bullet still counts.
        if (BulletImpactScaleCurve is { } overCooldown)
            damage.ImpactScale *= overCooldown.Evaluate(stats.InGameCooldown);
        return damage;
    }

    internal void PrepareFlight(ProjectileMovementComponent flight, AttackComponent attack, TargetableComponent? target)
    {
        if (attack.TargetingComponent.Exists())
            flight.Team = attack.TargetingComponent.TeamComponent.team;
        flight.CurrentTarget = target;
        flight.SpeedScale *= _bulletMovementSpeedScale;

        // A bullet that homes by itself draws from the gun's range; another homes only if
        // OverrideHomingBullets is set. A result of 0 leaves the bullet's own homing settings as
        // they were.
        float turnRate = flight.HomingToTarget
            ? GetHomingRotationSpeed()
            : OverrideHomingBullets?.GetRandomValue() ?? 0f;
        if (turnRate != 0f)
            (flight.HomingEnabled, flight.HomingRotationSpeed) = (true, turnRate);
    }

    /// <summary>Gives the bullet its owner, its side and its span of life.</summary>
    internal void Claim(GameObject bullet, AttackComponent attack)
    {
        bullet.GetComponent<OwnerComponent>()?.Spawner = attack.AttackGO;
        if (attack.TargetingComponent.Exists())
            bullet.GetComponent<TeamComponent>()?.team = attack.TargetingComponent.TeamComponent.team;

        // Without an entity the bullet still has its owner and side, but no life span and no tie
        // to the attacker.
        if (!bullet.TryGetComponent<EntityComponent>(out var entity))
            return;
        if (BulletLifeCycleTime != -1f)
            entity.LifeTime = BulletLifeCycleTime;
        if (_destroyBulletWhenDestroyed)
            attack.AttackGO.GetComponent<EntityComponent>()?.AddDependent(entity);
    }
}
