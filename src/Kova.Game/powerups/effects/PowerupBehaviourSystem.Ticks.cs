/*
 * Advances the timed effects of one character by a single frame. Step checks the effects one after
 * another and hands those that are running to a helper, which deals any damage that is due through
 * Hurt and ends the effect once its time is up. Most timers hold a moment to compare with now,
 * while the laser beam and the tar add up frame time instead. Movement, the stunned flag and the
 * boots are settled last, from the state the effects leave behind.
 */
namespace com.quorvane.KOVA;

public sealed partial class PowerupBehaviourSystem
{
    private void Step(PowerupBehaviourComponent character, float now, bool roomCleared)
    {
        if (character.InFreezeEffect && now >= character.freezeEffect.effectStopTime)
            character.EndFreeze();
        if (character.InAdrenlineEffect && now >= character.adrenaline.stopTime)
            character.SetAdrenalineActive(false);
        if (character.InStunEffect)
            StepStun(character, now);
        // Checked apart from InStunEffect, because the cooldown goes on after the stun itself has
        // ended.
        if (character.stunEffect.inCooldown && now >= character.stunEffect.cooldownStopTime)
            character.stunEffect.inCooldown = false;
        if (character.InRadiationEffect)
            StepRadiation(character, now);
        if (character.InFireEffect)
            StepFire(character, now);
        if (character.laserBeamEffect.active)
            StepLaserBeam(character);
        if (character.tarEffect.active)
            StepTar(character);
        if (character.bleedEffect.stackCount > 0)
            StepBleed(character);
        if (character.InNeonFireEffect)
            StepNeonFire(character, now);
        if (character.InDermodaWormEffect && now >= character.dermodaWorm.damageTime)
            Bite(character);
        if (character.matchstick.active && character.matchstick.cooldown <= now - character.matchstick.lastTime)
            StrikeMatch(character, now, roomCleared);

        // Comes after the effects, so that one which ended in this frame is already off when
        // movement and the stunned flag are worked out.
        character.ApplyMovementScale();
        character.AttackComponent?.Stats.cooldownState.stunned = character.InStunEffect;
        ShowBoosterBoots(character);
    }

    private void StepStun(PowerupBehaviourComponent character, float now)
    {
        ref var stun = ref character.stunEffect;
        if (stun.maxHealthPercentAsDamagePerTick > 0f && now >= stun.maxHealthPercentAsDamageNextTickTime)
        {
            float damage = stun.maxHealthPercentAsDamagePerTick * character.HealthComponent.MaxHealthBaseValue;
            Hurt(character, damage, PlayerComponents.instance.gameObject, DamageSourceType.DamageBehaviour);
            // Counts from the moment the tick was due, not from now, so late frames do not stretch
            // the rhythm: due at 10.0 with an interval of 0.5 and dealt at 10.2, the next is still
            // due at 10.5. After a long frame the missed ticks follow one per frame.
            stun.maxHealthPercentAsDamageNextTickTime += stun.maxHealthPercentAsDamageTickInterval;
        }
        if (now < stun.effectStopTime)
            return;

        character.EndStun();
        // Set after EndStun, so nothing that call does to the state can undo it. Step clears it
        // once cooldownStopTime has come, even in this same frame.
        stun.inCooldown = true;
    }

    private void StepRadiation(PowerupBehaviourComponent character, float now)
    {
        ref var dose = ref character.radiationEffect;
        if (now >= dose.nextDamageTime)
        {
            float damage = dose.effect.GetDamage(character.HealthComponent, character.radiationStackCount);
            Hurt(character, damage, dose.effect.damagePerformer, DamageSourceType.Radiation);
            dose.nextDamageTime += dose.effect.damageInterval;
        }
        // Tested after the damage, so a tick that falls due in the last frame still lands.
        if (now >= dose.effectStopTime)
            character.EndRadiation();
    }

    private void StepFire(PowerupBehaviourComponent character, float now)
    {
        ref var fire = ref character.fireEffect;
        if (now >= fire.damageTime)
        {
            // Only a fire whose performer still exists gets the bonus; otherwise it burns at its
            // plain rate.
            float scale = fire.damagePerformer.Exists() ? ProfileScale(character) : 1f;
            Hurt(character, fire.damagePerTick * scale, fire.damagePerformer, DamageSourceType.PowerupFire);
            fire.damageTime += fire.damageElapsed;
        }
        if (now >= fire.stopTime)
            character.SetFireActive(false);
    }

    private void StepNeonFire(PowerupBehaviourComponent character, float now)
    {
        ref var fire = ref character.neonFireEffect;
        // Despite its name, duration holds the moment of the next tick, and damageElapsed is the
        // interval added to it. The end of the effect is stopTime.
        if (now >= fire.duration)
        {
            float byHealth = fire.healthDamagePercentCurve?.Evaluate(character.HealthComponent.HealthPercentage) ?? 0f;
            // With a base percent of 0.1, 0.2 from the curve, a base damage of 50 and a profile
            // scale of 1.2, a tick deals 0.3 * 50 * 1.2 = 18. A missing curve adds nothing.
            float damage = (fire.baseDamagePercent + byHealth) * fire.baseDamage * ProfileScale(character);
            Hurt(character, damage, fire.damagePerformer, DamageSourceType.NeonFire);
            fire.duration += fire.damageElapsed;
        }
        if (now >= fire.stopTime)
            character.SetNeonFireActive(false);
    }

    private void StepLaserBeam(PowerupBehaviourComponent character)
    {
        ref var beam = ref character.laserBeamEffect;
        beam.damageElapsed += Time.DeltaTime;
        if (beam.damageElapsed < beam.damageInterval)
            return;

        Hurt(character, beam.damagePerTick, beam.damagePerformer, DamageSourceType.LaserBeam);
        // Unlike in the fires, damageElapsed is a running sum here. It restarts from zero without
        // its excess, so frames of 0.2 s and an interval of 0.5 s give a hit every 0.6 s.
        beam.damageElapsed = 0f;
    }

    private static void StepTar(PowerupBehaviourComponent character)
    {
        character.tarEffect.elapsed += Time.DeltaTime;
        if (character.tarEffect.elapsed >= character.tarEffect.duration)
            character.EndTar();
    }

    private void Bite(PowerupBehaviourComponent host)
    {
        ref var worm = ref host.dermodaWorm;
        float damage = host.HealthComponent.MaxHealthValue * worm.damageHealthPercentage;
        float spare = host.HealthComponent.HealthValue - 1f;
        // A worm that may not kill leaves one point of health: at 6 health, a bite of 10 is cut to
        // 5.
        if (!worm.canKillOwner)
            damage = MathF.Min(damage, spare);

        AudioManager.Instance?.PlayOneShot(SoundLibrary.PowerupWormBite, host.Transform.Position);
        Hurt(host, damage, host.GameObject, DamageSourceType.PowerupDermodaWorm);
        worm.damageTime += worm.damageInterval;
    }

    private static void StrikeMatch(PowerupBehaviourComponent character, float now, bool roomCleared)
    {
        // The timer restarts in a cleared room too, where only the spawning is left out.
        character.matchstick.lastTime = now;
        if (!roomCleared)
            character.SpawnMatchstickEffect();
    }

    private static void ShowBoosterBoots(PowerupBehaviourComponent character)
    {
        // Without a skin or equipped boots the skin is left exactly as it is, neither switched on
        // nor off.
        if (
            character.playerComponent?.skinComponent is not { } skin
            || character.CharacterMovementComponent?.boosterBootsState is not { equipped: true } boots
        )
            return;

        if (boots.Active)
            skin.EnableBoosterBoots();
        else
            skin.DisableBoosterBoots();
    }

    /// <summary>A burn gets the bonuses of the last bullet that hit.</summary>
    private float ProfileScale(PowerupBehaviourComponent character) =>
        _skillLooting.DamageSystem.TryGetDamageProfile(character.DamageCalculationProfileType, out var profile)
            ? 1f + profile.GetExtraDamagePercent(_skillLooting.TargetSystem, character.TargetableComponent)
            : 1f;

    /// <summary>
    /// Deals one tick as an unarmed hit at the character's own position. The attacker may be null,
    /// and the steps above ignore the result.
    /// </summary>
    private DamageSystem.DamageResult Hurt(
        PowerupBehaviourComponent character,
        float damage,
        GameObject? attacker,
        DamageSourceType source
    )
    {
        var tick = DamageSystem.DamageInputs.Unarmed(
            attacker,
            character.HealthComponent,
            source,
            damage,
            character.Transform.Position
        );
        return _skillLooting.DamageSystem.ProcessDamage(ref tick);
    }
}
