/*
 * Applies a bullet's extra effects when it touches something. OnTriggerEnter filters out friendly
 * contacts, sets off the explosion, then looks for a receiver and spreads arcs and bounces before
 * it places status effects and bleeding. The order decides which effects need a living enemy and
 * which do not.
 */
namespace com.quorvane.KOVA;

// The hit's own damage is dealt by the collision system; these are the effects that ride on it.
public sealed partial class BulletsBehaviour : ITriggerEnter
{
    private GameObject? Spawner => _ownerComponent.OrNull()?.Spawner.OrNull();

    private DamageProfileType ProfileType => _damageComponent.OrNull()?.DamageProfileType ?? default;

    private bool IsCritical => _damageComponent.OrNull() is { IsCriticalDamage: true };

    public void OnTriggerEnter(Collider other)
    {
        if (IsFriendly(other))
            return;
        // A missing damage component only logs; the effects go on with the default profile and no
        // critical.
        if (!_damageComponent.Exists())
            Log.Warning($"{Name} has no {nameof(DamageComponent)}");
        // Comes before the search for a receiver, so that hitting a wall or other scenery sets off
        // the explosion as well.
        if (explosiveEffect.active)
            TriggerExplosionEffect(ProfileType, other.GameObject);

        if (other.GetComponentInParent<PowerupBehaviourComponent>() is not { Enabled: true } receiver)
            return;
        if (SoleTarget.Exists() && receiver.TargetableComponent.Exists() && receiver.TargetableComponent != SoleTarget)
            return;
        receiver.DamageCalculationProfileType = ProfileType;

        if (carBattery.active && other.GetComponentInParent<TargetableComponent>() is { } struck)
            ArcFrom(struck, other.Transform.Position);
        // Arcs and the bounce precede the death check, so a killing hit still spreads, while
        // status effects and bleeding are kept off a dying target.
        TryBounceToOtherTarget(other);
        if (receiver.HealthComponent.OrNull() is { InDeath: true })
            return;
        ApplyStatusEffects(receiver, this.EffectsBarredFrom(receiver, other));
        ApplyBleed(receiver);
    }

    private bool IsFriendly(Collider other)
    {
        var side = other.GetComponentInParent<TeamComponent>();
        if (side is { ignoreProcessingCollision: true } || TeamComponent.AreSameTeam(side, _teamComponent))
            return true;
        // Also compares with the spawner itself, its children and its team, which catches the
        // shooter's side when the bullet's own team does not match.
        return Spawner is { } spawner
            && (
                other.GameObject == spawner
                || other.Transform.IsChildOf(spawner.Transform)
                || TeamComponent.AreSameTeam(side, spawner.GetComponent<TeamComponent>())
            );
    }

    private void ApplyStatusEffects(PowerupBehaviourComponent receiver, EffectType barred)
    {
        if (freezeEffect.active && barred.Allows(EffectType.FreezeEffect))
            freezeEffect.Apply(receiver, Time.Now);
        if (stunEffect.active && barred.Allows(EffectType.StunEffect))
            stunEffect.Apply(receiver, Time.Now, EffectType.StunEffect, ignoreImmunity: false);
        if (radiationEffect.active && barred.Allows(EffectType.RadiationEffect))
            radiationEffect.Apply(receiver, Time.Now);
        if (fireEffect.active && barred.Allows(EffectType.FireEffect))
            fireEffect.Apply(receiver, Time.Now, IsCritical);
        // Needs a critical hit and shares the fire bar: a receiver barred from fire gets neither
        // kind.
        if (neonFireEffect.active && IsCritical && barred.Allows(EffectType.FireEffect))
            neonFireEffect.Apply(receiver, Time.Now);
        // Tar does not consult the barred effects.
        if (tarEffect.active)
            tarEffect.Apply(receiver);
    }

    private void ApplyBleed(PowerupBehaviourComponent receiver)
    {
        // Without a collision reaction, or with a pierce count of zero, the standard stacks apply.
        bool hasPierced = _collisionReaction.OrNull() is { counts.enemyPierce: > 0 };
        int stacks = hasPierced ? bleedEffect.stackCountPierce : bleedEffect.stackCountStandard;
        if (stacks <= 0)
            return;
        // Stacks add up while the performer is replaced: 2 stacks hit by 3 more become 5, all
        // credited to the latest bullet's performer.
        receiver.bleedEffect.stackCount += stacks;
        receiver.bleedEffect.damagePerformer = bleedEffect.damagePerformer;
    }
}
