/*
 * Heals by a share of the base maximum and first raises the maximum by part of the excess.
 */
namespace com.quorvane.KOVA;

/// <summary>Heals at once, and turns part of what overflows into maximum health.</summary>
public sealed class BottledWater : BasePowerup
{
    [Authored]
    internal float _baseShieldPercent = 0.1f; // a share of the base maximum

    [Authored]
    internal float _shieldPercentIncreasePerLevel = 0.1f;

    [Authored]
    internal float _exceedHealthAddMaxLifeScale = 0.5f;

    public override PowerupType PowerupType => PowerupType.BottledWater;

    public override void ApplyPowerup(SkillLooting skillLooting, PlayerComponents player)
    {
        HealthComponent health = player.health;
        float share = Level == 0 ? _baseShieldPercent : _shieldPercentIncreasePerLevel;
        // Heal modifiers are applied here so that the overflow is measured on the real amount.
        // AddLife is therefore told not to apply them again.
        float amount = health.CalculateModifiedAddLifeValue(share * health.MaxHealthBaseValue);
        // Measured before the maximum moves. Healing 10 at 95 of 100 overflows by 5, which adds
        // 2.5 to the maximum.
        float overflow = amount + health.HealthValue - health.MaxHealthValue;
        if (overflow > 0f)
            health.AddMaxLife(overflow * _exceedHealthAddMaxLifeScale);
        health.AddLife(
            amount,
            HealthComponent.AddLifeSource.Powerup,
            GameObject,
            applyHealModifiers: false,
            show: true
        );
        AudioManager.Instance?.PlayOneShot(SoundLibrary.PowerupBottledWater);
    }
}
