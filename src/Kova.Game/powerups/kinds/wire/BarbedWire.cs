/*
 * Turns the perk's level into a damage value and a strand limit for the BarbedWireBehaviour on the
 * hero; a hero without one is left as he was.
 */
namespace com.quorvane.KOVA;

/// <summary>The enemies that the hero hits are tied to him with barbed wire; the strands cut whoever crosses them.</summary>
public sealed class BarbedWire : BasePowerup
{
    [Authored]
    internal float _colliderThickness = 0.1f;

    [Authored]
    internal float _baseDamagePercent = 0.5f;

    [Authored]
    internal float _damagePercentPerLevelIncrease = 0.1f;

    public override PowerupType PowerupType => PowerupType.BarbedWire;

    public override void ApplyPowerup(SkillLooting skillLooting, PlayerComponents player)
    {
        if (player.gameObject.GetComponent<BarbedWireBehaviour>() is not { } wire)
            return;
        var weapon = player.shootingComponents.weapon;
        // With the defaults, level 2 gives 0.5 + 0.1 * 2 = 0.7 of the scaled damage.
        if (wire.DamageComponent is { } damage)
            damage.DamageValue =
                (_baseDamagePercent + _damagePercentPerLevelIncrease * Level)
                * weapon.ScaledDamage
                * weapon.PowerupAdjustCoefficient;
        wire.PowerUpRoot?.SetActive(true);
        // Level 0 already allows one strand.
        wire.Init(Level + 1, _colliderThickness);
    }
}
