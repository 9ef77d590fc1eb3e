/*
 * Tells the player and the rest of the game about a hit. Show spawns the text and the effect,
 * Announce updates counters and raises events while the health is still untouched, and Conclude
 * fills in the shares of the result and sends it to listeners. Announce leaves the receiver's
 * sounds and hit events to React. It needs the old health to tell whether the hit will be
 * survived.
 */
namespace com.quorvane.KOVA;

public sealed partial class DamageSystem
{
    private void Show(in DamageInputs inputs, float damage, float deduction)
    {
        var health = inputs.receiverHealthComponent;
        var effects = _skillLooting.EffectsSystem;
        var textSpot = health.DamageValueSpawnTransform;
        // A knife attack shows a word in place of the number, but falls back to the number when
        // there is no game manager to translate it.
        if (inputs.damageSourceType == DamageSourceType.KnifeAttack && _skillLooting.GameManager.OrNull() is { } hub)
            effects.SpawnDamageText(textSpot, hub.LocalizationManager.GetInGameItemLocalizedText(Game_Items.executed));
        else
            effects.SpawnDamageText(
                textSpot,
                health.DamageTextPoolingObjectHash,
                damage,
                inputs.isCriticalDamage,
                isImmune: false
            );

        int effect = inputs.overrideDamageEffectPoolingObjectHash;
        // A dealer without an effect of its own uses the receiver's.
        if (effect == PoolingSystemConsts.invalidHash)
            effect = health.DamageEffectPoolingObjectHash;
        effects.SpawnDamageEffect(inputs.damagePosition, effect, deduction);
    }

    /// <summary>Tells of a hit that is about to land: the health is still what it was.</summary>
    private void Announce(in DamageInputs inputs, float damage)
    {
        var health = inputs.receiverHealthComponent;
        var source = inputs.damageSourceType;
        // Sickness neither vibrates nor counts in the room's statistics; fire counts there but
        // does not vibrate. The receiver's own DamageTakenCount below rises for them all.
        bool hitsHero = health.IsPlayer && !IsSickness(source);
        if (hitsHero && source != DamageSourceType.PowerupFire)
            VibrationUtils.VibrateDamage();

        health.onHealthDamageEvent.Invoke(damage);
        health.DamageTakenCount++;
        if (hitsHero && _skillLooting.CurrentRoomInstance.OrNull() is { } room)
            room.playerStats.damageTakenCount++;
        health.dpsStats.MarkDamage(damage);
        React(inputs);
        // Only a hit that hurts and is survived starts the cooldown: at 50 health, damage of 20
        // does, but 0 or 50 does not.
        if (damage > 0f && damage < health.HealthValue)
            health.invincibilityStats.TryTriggerDamageCooldown(
                source,
                LootingTime.timeSinceStageStart,
                health.InvincibleTimeAfterDamage
            );

        // Compares the attack components, so hits credited to another object do not reach the
        // hero's onDamage.
        if (
            inputs.attacker.OrNull()?.GetComponent<AttackComponent>() is { } attack
            && attack == PlayerComponents.instance.attack
        )
            PlayerComponents.onDamage.Dispatch(attack, health, damage, inputs.isCriticalDamage);
    }

    private static void React(in DamageInputs inputs)
    {
        var health = inputs.receiverHealthComponent;
        bool struck = inputs.damageSourceType == DamageSourceType.DamageComponent;
        if (struck && inputs.isCriticalDamage)
        {
            health.onHitByCriticalDamageComponentEvent.Invoke();
            Play(health._critDamageSoundEvent, health);
        }
        else if (struck)
        {
            health.onHitByDamageComponentEvent.Invoke();
        }

        Play(health._damageSoundEvent, health);
        if (!health.IsIncomingDamageWantedPoster)
            return;
        // Set by Blow.WorkOut for a wanted target, and cleared here so that the next hit does not
        // play the sound unearned.
        health.IsIncomingDamageWantedPoster = false;
        Play(SoundLibrary.PowerupBullseyeHit, health);
    }

    private void Conclude(in DamageInputs inputs, float pastBarrier, float blocked, ref DamageResult result)
    {
        var health = inputs.receiverHealthComponent;
        if (inputs.applyDamage && health.IsPlayer && blocked > 0f)
            PlayerComponents.onDamageBlock.Dispatch(health, blocked);

        // Without a maximum there is nothing to divide by, and the shares keep the values they
        // came with. Otherwise 30 applied out of 120 gives 0.25.
        if (health.MaxHealthValue > 0f)
        {
            result.damageAppliedPercent = result.normalDamageApplied / health.MaxHealthValue;
            result.damageAppliedPercentUnclamped = Maths.Clamp01(pastBarrier / health.MaxHealthValue);
        }

        // A trial run or a hit that took nothing raises neither event.
        if (!inputs.applyDamage || result.damageAppliedValue <= 0f)
            return;
        // The receiver's own listeners hear of the result before those of the whole system.
        health.onDamaged.Dispatch(result);
        onDamageApplied.Dispatch(result);
    }
}
