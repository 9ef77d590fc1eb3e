/*
 * Takes one hit through its receiver: refusals, percentage and flat deductions, force shield,
 * softening of a lethal hit, barrier and at last health. The ProcessDamage that takes DamageInputs
 * by ref drives these steps in that order, and each hands on the damage that is left while the
 * outcome gathers in one DamageResult. When applyDamage is false the same sums are done for a
 * preview, but shield, barrier and health keep their values.
 */
namespace com.quorvane.KOVA;

public sealed partial class DamageSystem
{
    /// <summary>
    /// Raises a hit that is still above 0 after the deductions and the softening, so 0.3 becomes 1.
    /// </summary>
    private const float MinimumDamage = 1f;
    private const float ReportedOverkill = 100f; // times the health that was left

    /// <summary>
    /// Applies the hit for real, and leaves precalculatedOneShotValue null so that a softened hit
    /// draws its own remainder.
    /// </summary>
    public DamageResult ProcessDamage(
        GameObject? attacker,
        GameObject receiver,
        DamageComponent? damageComponent,
        HealthComponent receiverHealthComponent,
        DamageSourceType damageSourceType,
        int overrideDamageEffectPoolingObjectHash,
        bool ignoreFlatDamageDeduction,
        float damageValue,
        Vector3 damagePosition,
        bool isCriticalDamage,
        bool force
    )
    {
        var inputs = new DamageInputs
        {
            applyDamage = true,
            attacker = attacker,
            receiver = receiver,
            damageComponent = damageComponent,
            damageValue = damageValue,
            receiverHealthComponent = receiverHealthComponent,
            damageSourceType = damageSourceType,
            damagePosition = damagePosition,
            overrideDamageEffectPoolingObjectHash = overrideDamageEffectPoolingObjectHash,
            ignoreFlatDamageDeduction = ignoreFlatDamageDeduction,
            isCriticalDamage = isCriticalDamage,
            force = force,
        };
        return ProcessDamage(ref inputs);
    }

    /// <summary>Lets a finished amount of damage meet its receiver's defences, barrier and health.</summary>
    public DamageResult ProcessDamage(ref DamageInputs inputs)
    {
        var health = inputs.receiverHealthComponent;
        var result = new DamageResult
        {
            attacker = inputs.attacker,
            receiver = inputs.receiver,
            damageComponent = inputs.damageComponent,
            damageSourceType = inputs.damageSourceType,
            isCriticalDamage = inputs.isCriticalDamage,
        };
        if (IsRefused(inputs))
            return result;

        float damage = Reduce(inputs, out float deduction);
        // The flat deduction can push damage below 0, as in 5 - 8 = -3. Such a hit ends here,
        // before it could use up a shield charge or be raised to the minimum.
        if (damage <= 0f || IsBlockedByShield(inputs, damage))
            return result;

        health.DamageDeductionModifierCollection.GetModifiedValue(
            DamageDeductionModifierID.AstroHelmet,
            out float helmet
        );
        // Only handed to Conclude; nothing is taken off the damage for it here.
        float blocked = damage * MathF.Max(helmet, 0f);
        if (inputs.applyDamage)
            Show(inputs, damage, deduction);

        damage = SoftenLethalHit(inputs, damage, ref result);
        if (damage is > 0f and < MinimumDamage)
            damage = MinimumDamage;
        if (inputs.applyDamage)
            Announce(inputs, MathF.Min(damage, ReportedOverkill * health.HealthValue));

        damage = HitBarrier(inputs, damage, ref result);
        HitHealth(inputs, damage, ref result);
        Conclude(inputs, damage, blocked + result.barrierDamageApplied, ref result);
        return result;
    }

    /// <summary>
    /// A killed receiver refuses even a forced hit, and so does one that is not the exclusive
    /// recipient; force only skips invincibility.
    /// </summary>
    private static bool IsRefused(in DamageInputs inputs)
    {
        var health = inputs.receiverHealthComponent;
        if (health.Killed)
            return true;
        if (inputs.damageComponent.OrNull()?.ExclusiveDamageRecipient.OrNull() is { } only && only != health)
            return true;
        if (
            inputs.force
            || !health.invincibilityStats.IsInvincibleToDamage(inputs.damageSourceType, LootingTime.timeSinceStageStart)
        )
            return false;

        if (inputs.applyDamage && inputs.damageSourceType == DamageSourceType.DamageComponent)
            SoundIfTheOne(health);
        return true;
    }

    private static void SoundIfTheOne(HealthComponent health)
    {
        if (health.invincibilityStats.isTheOne)
            AudioManager.Instance?.PlayOneShot(SoundLibrary.ModifierTheOneBulletNegate);
    }

    /// <summary>
    /// With 100 damage, 0.5 extra on a weak point, a deduction of 0.2 and a flat 10, this gives 100
    /// * 1.5 * 0.8 - 10 = 110. The result may be negative.
    /// </summary>
    private static float Reduce(in DamageInputs inputs, out float deduction)
    {
        var health = inputs.receiverHealthComponent;
        float damage = inputs.damageValue;
        bool findsWeakPoint =
            inputs.damageComponent.OrNull() is { CanApplyToWeakPoint: true } && health.IsWeakPointEnabled;
        if (findsWeakPoint && health.onGetWeakPointExtraDamagePercentage is { } extra)
        {
            var from = inputs.attacker.OrNull()?.Transform.Position ?? inputs.damagePosition;
            damage *= 1f + extra(inputs.attacker, from, !inputs.applyDamage);
        }

        deduction = health.DamageDeductionModifierCollection.CalculatedValue;
        // A deduction above 1 stops at no damage instead of turning the hit negative, while one
        // below 0 makes the hit stronger.
        damage *= MathF.Max(0f, 1f - deduction);
        return inputs.ignoreFlatDamageDeduction ? damage : damage - health.DamageDeduction;
    }

    /// <summary>
    /// One charge stops the whole hit, whatever its size. A preview learns of the block without
    /// spending the charge.
    /// </summary>
    private static bool IsBlockedByShield(in DamageInputs inputs, float damage)
    {
        var health = inputs.receiverHealthComponent;
        if (health.ForceShieldDamageBlock < 1 || IsSickness(inputs.damageSourceType))
            return false;
        if (!inputs.applyDamage)
            return true;

        health.LastForceShieldBlockFrame = Time.FrameCount;
        // Counts down first, so listeners receive the number of charges left.
        health.onDamageBlockEvent.Invoke(--health.ForceShieldDamageBlock);
        if (health.IsPlayer)
            PlayerComponents.onDamageBlock.Dispatch(health, damage);
        Play(SoundLibrary.PowerupForceShieldHit, health);
        return true;
    }

    /// <summary>It comes from within: no shield stops it, and it does not count as being hit.</summary>
    private static bool IsSickness(DamageSourceType source) =>
        source is DamageSourceType.PowerupDermodaWorm or DamageSourceType.ToxicFog;

    /// <summary>
    /// Lets a receiver above the threshold survive a lethal hit: with 80 of 100 health and a
    /// remainder of 0.1, a hit of 500 becomes 80 - 0.1 * 100 = 70 and leaves 10.
    /// </summary>
    private static float SoftenLethalHit(in DamageInputs inputs, float damage, ref DamageResult result)
    {
        var health = inputs.receiverHealthComponent;
        if (!(health.HealthPercentage > health.OneShotProtectionThreshold) || damage < health.HealthValue)
            return damage;

        var range = health.OneShotProtectionHealthRemainPercentageRange;
        // Passing a preview's oneShotValue back in here gives the real hit the same remainder
        // instead of a new draw.
        float remaining = inputs.precalculatedOneShotValue ?? Rng.Range(range.X, range.Y);
        result.oneShotValue = remaining;
        return health.HealthValue - remaining * health.MaxHealthValue;
    }

    /// <summary>Gives the damage that gets through.</summary>
    private float HitBarrier(in DamageInputs inputs, float damage, ref DamageResult result)
    {
        var health = inputs.receiverHealthComponent;
        if (!health.barrier.active || _healthBarrierSettings.maxHealthBarrierPercent <= 0f)
            return damage;

        // The barrier's value is a share of this capacity. With 200 maximum health, a setting of
        // 0.5 and a value of 0.6, it takes up to 60: a hit of 40 costs it 0.4, and a hit of 90
        // clears it and lets 30 through.
        float capacity = health.MaxHealthValue * _healthBarrierSettings.maxHealthBarrierPercent;
        float before = health.barrier.value;
        bool holds = damage < capacity * before;
        result.barrierDamageApplied = holds ? damage : capacity * before;
        if (inputs.applyDamage)
        {
            float lost = holds ? health.barrier.DeductValue(damage / capacity) : before;
            if (!holds)
                health.barrier.Clear();
            if (lost > 0f && health.HealthOnBarrierReduce is { } heal)
                health.AddLife(
                    lost * heal.Evaluate(before) * capacity,
                    HealthComponent.AddLifeSource.EquipmentPerk,
                    inputs.receiver,
                    applyHealModifiers: false,
                    show: true
                );
        }
        return damage - result.barrierDamageApplied;
    }

    private void HitHealth(in DamageInputs inputs, float damage, ref DamageResult result)
    {
        if (damage <= 0f)
            return;

        var health = inputs.receiverHealthComponent;
        // Health of 30 against 45 damage means killed with 30 applied, so health stops at 0.
        result.killed = damage >= health.HealthValue;
        result.normalDamageApplied = MathF.Min(damage, health.HealthValue);
        if (!inputs.applyDamage)
            return;

        health.HealthValue -= result.normalDamageApplied;
        if (!result.killed)
            return;
        if (!health.InDeath)
            Die(health, inputs.attacker);

        // Whether the hero's death is final is for the revive to say.
        if (!health.IsPlayer)
            KillHealthComponent(health, inputs.attacker);
    }
}
