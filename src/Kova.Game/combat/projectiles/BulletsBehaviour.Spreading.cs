/*
 * Carries one hit over to further enemies. Explosions and bounce bullets are taken from the pool,
 * enabled and only then filled in, because enabling resets a bullet's effects and look. Arcs need
 * no bullet: ArcFrom gathers nearby targets into rented arrays, and Arc then deals the damage and
 * draws the lightning for each. Hits start the explosion, the arcs and the bounce, and an
 * explosion can also be started without a hit.
 */
using System.Buffers;

namespace com.quorvane.KOVA;

// The ways in which one hit reaches further enemies: explosions, arcs and the dual shot's bounce.
public sealed partial class BulletsBehaviour
{
    private const float CriticalArcScale = 2f;

    /// <summary>
    /// The exclamation mark only quiets the compiler; an instance must exist before a bullet
    /// spreads anything.
    /// </summary>
    private static SkillLooting Run => SkillLooting.Instance!;

    public void TriggerExplosionEffect(DamageProfileType profileType, GameObject? hit)
    {
        // One explosion is allowed per enabling. If the pool has nothing to give, the flag stays
        // unset and a later hit can try again.
        if (_explosionTriggered || !Run.PoolingSystem.TryGetByHash(_c4ExplosionEffectHash, out var blast))
            return;

        // Must precede the look and the copied effects below, since a BulletsBehaviour on the
        // blast clears both when it is enabled.
        blast.GameObject.SetActive(true);
        blast.Transform.SetPositionAndRotation(Transform.Position, Transform.Rotation);
        if (blast.TryGetComponent<OwnerComponent>(out var owner))
            (owner.Spawner, owner.Trigger, owner.UseTriggerAsAttackPerformer) = (hit, explosiveEffect.trigger, true);
        if (blast.TryGetComponent<DamageComponent>(out var damage))
            (damage.DamageProfileType, damage.DamageValue) = (profileType, explosiveEffect.damage);
        if (explosiveEffect.effectType != EffectType.None && blast.TryGetComponent<BulletsBehaviour>(out var carrier))
        {
            carrier.ShowLookOf(explosiveEffect.effectType);
            carrier.CopyEffects(this);
        }
        // Level 3 with an increase of 0.2 per level gives a scale of 1.6; level 0 keeps a scale of
        // 1.
        blast.Transform.LocalScale = new(1f + _scaleIncreasePerLevel * explosiveEffect.level);
        _explosionTriggered = true;
    }

    public void TriggerAutoExplosionC4BulletEffect()
    {
        // Nothing was hit, so the blast's owner gets no spawner.
        if (explosiveEffect.active)
            TriggerExplosionEffect(ProfileType, null);
    }

    public void SpawnDualTargetBounceBullet(Collider hit, AttackComponent attack, ShootingComponent shooting)
    {
        if (
            CustomBounceTarget is not { } target
            || !Run.PoolingSystem.TryGetByHash(shooting.DualTargetBulletBounceHash, out var pooled)
        )
            return;

        // Rolled once, so that the damage and the critical look agree.
        bool critical = attack.Stats.criticalChance.Calculate();
        var bullet = pooled.GameObject;
        // Enabling comes first because it resets speed, gravity, effects and look, which would
        // undo the settings below.
        bullet.SetActive(true);
        shooting.LoadDamage(
            bullet,
            attack.Stats,
            shooting.DualTargetBulletBounceDamagePercent * shooting.Damage,
            critical
        );
        (bullet.Transform.Position, bullet.Transform.LocalScale) = (Transform.Position, Transform.LocalScale);
        if (bullet.TryGetComponent<ProjectileMovementComponent>(out var flight))
        {
            shooting.PrepareFlight(flight, attack, target);
            // Aims from this bullet's position, where the new one starts, and the facing is then
            // taken from that direction.
            flight.MovingDirection = (target.TargetPosition - Transform.Position).XY.Normalized;
            flight.FaceMovingDirection();
        }
        shooting.Claim(bullet, attack);

        if (bullet.TryGetComponent<BulletsBehaviour>(out var effects))
        {
            // Keeps the new bullet's arcs and status effects off any other enemy that it touches
            // on the way.
            effects.SoleTarget = target;
            if (critical)
                effects.EnableCriticalBullet();
        }

        // It starts inside the enemy that was just hit, and each side reports the contact for itself.
        if (bullet.TryGetComponent<Collider>(out var tip))
            hit.GetComponent<CollisionDetectionComponent>()?.MinCollisionIntervalHandler.CalculateCanUseCollision(tip);
        bullet.GetComponent<CollisionDetectionComponent>()?.MinCollisionIntervalHandler.CalculateCanUseCollision(hit);
    }

    private void TryBounceToOtherTarget(Collider hit)
    {
        // A target that has been switched off since it was chosen gets no bounce, nor does a
        // bullet whose spawner is gone.
        if (CustomBounceTarget.OrNull() is not { GameObject.ActiveInHierarchy: true } || Spawner is not { } spawner)
            return;
        if (
            spawner.TryGetComponent<AttackComponent>(out var attack)
            && spawner.TryGetComponent<ShootingComponent>(out var shooting)
        )
            SpawnDualTargetBounceBullet(hit, attack, shooting);
    }

    private void ArcFrom(TargetableComponent struck, Vector3 origin)
    {
        // An arc that kills can set off another search for targets (a blast, a death's effects), which reuses the
        // search's array and clears it when done: the targets are taken out of it before the first arc strikes.
        var targets = ArrayPool<HealthComponent>.Shared.Rent(Math.Max(0, carBattery.maxArcs));
        // Runs parallel to the array above: the same index holds one enemy's two components. Rent
        // throws on a negative length, hence the floor at zero.
        var reached = ArrayPool<TargetableComponent>.Shared.Rent(Math.Max(0, carBattery.maxArcs));
        int count = 0;
        using (
            var nearby = new NearbyTargetablesScope(
                origin,
                carBattery.minEffectDistance,
                carBattery.effectDistance,
                Team.Enemy
            )
        )
        {
            // The limit counts candidates examined, so the number kept cannot exceed the length
            // that was rented.
            for (int index = 0; index < Math.Min(carBattery.maxArcs, nearby.count); index++)
            {
                var next = nearby.targetables[index];
                // Both writes share one index, because the left side of the assignment is
                // evaluated from left to right and the counter moves on only after its last use.
                if (
                    next != struck
                    && next.Team != Team
                    && next.EntityComponent.TryGetGameplayComponent<HealthComponent>(out var health)
                )
                    (reached[count], targets[count++]) = (next, health);
            }
        }
        // Stops at the count, since a rented array may be longer than asked for.
        for (int index = 0; index < count; index++)
            Arc(struck, reached[index], targets[index]);
        // Returned only after the last arc, since an arc that leads to another search could
        // otherwise rent and overwrite these arrays. Clearing keeps the shared pool from holding
        // on to dead enemies.
        ArrayPool<HealthComponent>.Shared.Return(targets, clearArray: true);
        ArrayPool<TargetableComponent>.Shared.Return(reached, clearArray: true);
    }

    private void Arc(TargetableComponent from, TargetableComponent to, HealthComponent health)
    {
        // A base of 10 becomes 20 on a critical hit, and an extra percentage of 0.25 from the
        // profile makes that 25. Without a profile the extra is left out.
        float damage = carBattery.damage * (IsCritical ? CriticalArcScale : 1f);
        if (Run.DamageSystem.TryGetDamageProfile(ProfileType, out var profile))
            damage *= 1f + profile.GetExtraDamagePercent(Run.TargetSystem, to);

        Run.DamageSystem.ProcessDamage(
            Spawner,
            to.GameObject,
            damageComponent: null,
            health,
            DamageSourceType.PowerupLightning,
            PoolingSystemConsts.invalidHash,
            ignoreFlatDamageDeduction: true,
            damage,
            to.TargetPosition,
            IsCritical,
            force: false
        );
        Run.EffectsSystem.SpawnLightningEffect(
            carBattery.effectHash,
            from.TargetPositionTransform,
            to.TargetPositionTransform
        );
        // Listeners are told after the damage is dealt, and only for targets that have a powerup
        // component.
        if (health.EntityComponent.OrNull()?.GetGameplayComponent<PowerupBehaviourComponent>() is { } receiver)
            PowerupBehaviourComponent.onEffectApplied.Dispatch(receiver, PowerupEffectType.Lightning);
    }
}
