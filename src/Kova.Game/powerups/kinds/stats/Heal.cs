/*
 * Raises the maximum and then heals, both by shares of the base maximum, so earlier gains do not
 * enlarge them.
 */
namespace com.quorvane.KOVA;

/// <summary>Raises maximum health and heals at once.</summary>
public sealed class Heal : BasePowerup
{
    [Authored]
    internal float _healPercentage = 0.5f; // a share of the base maximum

    [Authored]
    internal float _maxHealthIncreasePercentage = 0.25f;

    public override PowerupType PowerupType => PowerupType.Heal;

    public override void ApplyPowerup(SkillLooting skillLooting, PlayerComponents player)
    {
        HealthComponent health = player.health;
        float baseHealth = health.MaxHealthBaseValue;
        // The maximum goes up first to make room for the heal. A base of 100 gives 25 more maximum
        // and a heal of 50 before modifiers.
        health.AddMaxLife(baseHealth * _maxHealthIncreasePercentage);
        health.AddLife(
            baseHealth * _healPercentage,
            HealthComponent.AddLifeSource.Powerup,
            GameObject,
            applyHealModifiers: true,
            show: true
        );
        AudioManager.Instance?.PlayOneShot(SoundLibrary.PowerupHeal);
    }
}
