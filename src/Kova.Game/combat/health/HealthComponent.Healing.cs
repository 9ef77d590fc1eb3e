/*
 * Adds health and raises or lowers the maximum, telling listeners about it. AddLife scales the
 * amount, clamps the health and then reports. Changes to the maximum go through the
 * MaxHealthValueScale setter, which calls TryApplyMaxHealthPerks so that bonuses tied to the
 * maximum follow it.
 */
namespace com.quorvane.KOVA;

public sealed partial class HealthComponent
{
    /// <summary>Heals, and reports the amount; of a heal that overflows, it reports the overflow.</summary>
    public float AddLife(float value, AddLifeSource source, GameObject? healer, bool applyHealModifiers, bool show)
    {
        if (applyHealModifiers)
            value = CalculateModifiedAddLifeValue(value);

        float missing = MaxHealthValue - _healthValue;
        // With 20 missing, a heal of 50 fills the health and reports 30, while a heal of 20 also
        // fills it and reports 20.
        float reported = value > missing ? value - missing : value;
        _healthValue = value > missing ? MaxHealthValue : _healthValue + value;
        if (show)
        {
            _skillLooting
                .OrNull()
                ?.EffectsSystem.SpawnHealText(_damageValueSpawnTransform, _healTextPoolingObjectHash, reported);
            onHealthAddEvent.Invoke(reported);
        }

        // The show flag silences only the text and onHealthAddEvent. The relays and the sound
        // below go out for every heal.
        onAddHealth.Dispatch(source, reported);
        if (IsPlayer)
            PlayerComponents.onAddHealth.Dispatch(this, source, healer, reported);
        AudioManager.Instance?.PlayOneShot(_healSoundEvent.Guid, Transform.Position);
        return reported;
    }

    public float CalculateModifiedAddLifeValue(float value)
    {
        if (!_skillLooting.Exists())
            return value;

        var modifiers = _skillLooting.HealthSystem.healModifiers;
        // A bonus of 0.25 turns 100 into 125 for the player, and a reduction of 0.25 turns it into
        // 75 for others. Negative settings count as 0.
        return IsPlayer
            ? value * (1f + MathF.Max(modifiers.playerBonusHeal, 0f))
            : value * (1f - MathF.Max(modifiers.enemyHealReductionPercent, 0f));
    }

    /// <summary>Moves the maximum. A gain does not heal.</summary>
    public void AddMaxLife(float value)
    {
        // Turns a flat amount into a factor on the scale. With base 100 and scale 1.5 the maximum
        // is 150; adding 30 multiplies the scale by 1.2 to 1.8, giving 180. The maximum must not
        // be zero beforehand.
        MaxHealthValueScale *= (MaxHealthValue + value) / MaxHealthValue;
        if (value > 0f)
            onAddMaxHealth.Dispatch(value);
        else if (value < 0f)
            _healthValue = MathF.Min(_healthValue, MaxHealthValue);
    }

    /// <summary>Adds a share of the base maximum, and says how much that was.</summary>
    public float AddMaxLifeAsPercentage(float percent)
    {
        // With base 100 and scale 2, a percent of 0.1 adds 10, not 20.
        float amount = _maxHealthBaseValue * percent;
        if (percent != 0f)
            AddMaxLife(amount);
        return amount;
    }

    /// <summary>
    /// Evaluates each curve at the scale of the maximum, not at the current health. A null curve
    /// means that its bonus is left alone.
    /// </summary>
    public void TryApplyMaxHealthPerks()
    {
        float scale = _maxHealthValueScale;
        if (MaxHealthBonusDamage is { } damage && _skillLooting.Exists())
            _skillLooting.DamageSystem.playerDamageProfile.ExtraMaxHealthDamagePercent = damage.Evaluate(scale);
        if (MaxHealthBonusCriticalDamageChance is { } chance && _attackComponent.Exists())
            _attackComponent.Stats.criticalChance.maxHealth = chance.Evaluate(scale);
        if (MaxHealthBonusMovementSpeed is { } speed && TryGetComponent<CharacterMovementComponent>(out var movement))
            movement.MovementSpeedModifierCollection.AddValueModify(InstanceId, speed.Evaluate(scale));
    }
}
