/*
 * Takes one strike by a dealer from contact to ProcessDamage. ProcessMeleeDamage first asks
 * whether the hit counts at all: the repeat guard, invincibility, a missing performer or a
 * deflection each end it with noDamage. A Blow then works out the sum, and knock-back, events and
 * sound follow before the damage is handed on. FindPerformer must run before the Blow is built,
 * because it may roll the critical flag that the Blow copies.
 */
namespace com.quorvane.KOVA;

public sealed partial class DamageSystem
{
    private const float RepeatGuard = 1f / 30f; // real seconds between two hits of one dealer

    /// <summary>Builds a dealer's damage from its attacker's bonuses, and lands it.</summary>
    public DamageResult ProcessMeleeDamage(
        AttackerComponents attacker,
        ReceiverComponents receiver,
        Vector3 damagePosition,
        bool ignoreSameframeCheck
    )
    {
        var (dealer, health) = (attacker.damageComponent, receiver.healthComponent);
        // The time is kept per dealer, not per receiver, so a second receiver touched within the
        // guard is spared too unless the caller skips the check.
        if (!ignoreSameframeCheck && Time.RealNow - dealer.LastDamageTime < RepeatGuard)
            return DamageResult.noDamage;

        // Stamped before the filters below, so a blow that glances off or is deflected still
        // starts the guard.
        dealer.LastDamageTime = Time.RealNow;
        if (
            GlancesOff(attacker, receiver)
            || FindPerformer(attacker, receiver.gameObject) is not { } performer
            || TryDeflect(attacker, receiver, performer)
        )
            return DamageResult.noDamage;

        // Counted before the Blow is worked out, which takes a total of 1 to mean the first hit.
        if (dealer.CountsTowardsHitCount)
            health.hitStats.totalHits++;
        var blow = new Blow(this, attacker, receiver, performer);
        float damage = blow.WorkOut(damagePosition);

        KnockBack(attacker, receiver);
        // Being hit ends the receiver's own run of unhurt shots, from which BonusDamagePerShot
        // grows.
        receiver.gameObject.GetComponent<ShootingComponent>()?.shotsFiredStats.sinceLastDamage = 0;
        dealer.onPerformDamage.Invoke(health);
        Play(dealer.DamageSoundEvent, this);
        return ProcessDamage(
            performer,
            receiver.gameObject,
            dealer,
            health,
            DamageSourceType.DamageComponent,
            dealer.OverrideDamageEffectPoolingObjectHash,
            dealer.IgnoreFlatDamageDeduction,
            damage,
            damagePosition,
            blow.IsCritical,
            force: false
        );
    }

    private static bool GlancesOff(in AttackerComponents attacker, in ReceiverComponents receiver)
    {
        var invincibility = receiver.healthComponent.invincibilityStats;
        if (!invincibility.IsInvincibleToDamage(DamageSourceType.DamageComponent, LootingTime.timeSinceStageStart))
            return false;

        SoundIfTheOne(receiver.healthComponent);
        // A black hole stops the damage but not the push.
        if (invincibility.isInsideBlackHole)
            KnockBack(attacker, receiver);
        return true;
    }

    /// <summary>Who is credited with the hit; nobody when the dealer spares whoever set it off.</summary>
    private static GameObject? FindPerformer(in AttackerComponents attacker, GameObject receiver)
    {
        if (!attacker.gameObject.TryGetComponent<OwnerComponent>(out var owner))
            return attacker.gameObject;
        if (attacker.damageComponent.IgnoreTrigger && owner.Trigger == receiver)
            return null;

        // Rolled again for each hit, overwriting the flag left on the dealer by the last one.
        if (owner.CalculateCriticalChanceUsingAttackStats && owner.AttackStats.OrNull() is { } stats)
            attacker.damageComponent.IsCriticalDamage = stats.criticalChance.Calculate();
        return owner.UseTriggerAsAttackPerformer && owner.Trigger.Exists()
            ? owner.Trigger
            : owner.Spawner.OrNull() ?? attacker.gameObject;
    }

    private static void KnockBack(in AttackerComponents attacker, in ReceiverComponents receiver)
    {
        var dealer = attacker.damageComponent;
        if (dealer.Impact != 0f && receiver.gameObject.TryGetComponent<KnockBackEffect>(out var effect))
            effect.OnKnockBackEffect(
                attacker.gameObject,
                dealer.Impact,
                dealer.KnockBackDirection,
                dealer.CustomKnockBackCooldown
            );
    }
}
