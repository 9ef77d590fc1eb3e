/*
 * Fills in the flame settings kept on the player's powerup behaviour; nothing here spawns or times
 * the flame. ApplyPowerup rewrites the settings from Level on each pick, and ClearPowerup only
 * switches them off.
 */
namespace com.quorvane.KOVA;

/// <summary>Now and then a flame bursts from the hero and sets alight what it touches.</summary>
public sealed class Matchstick : BasePowerup
{
    [Authored]
    internal float _perLevelScalePercentIncrease = 0.1f;

    [Authored]
    internal float _innerFlameCooldown = 3.5f; // seconds

    [Authored]
    internal float _baseScale = 1f;

    [Authored]
    internal float _baseDamagePercent = 0.5f;

    [Authored]
    internal float _damagePercentPerLevelIncrease = 0.1f;

    [Authored]
    internal float _fireDamageTick = 0.2f; // seconds

    [Authored]
    internal float _fireEffectTimeBase = 2f; // seconds

    [Authored]
    internal float _fireEffectTimeIncreasePerLevel = 0.5f;

    public override bool CanClear => true;
    public override PowerupType PowerupType => PowerupType.Matchstick;

    public override void ApplyPowerup(SkillLooting skillLooting, PlayerComponents player)
    {
        var weapon = player.shootingComponents.weapon;
        // A ref local, so the assignments below land in the player's own field and not in a local
        // copy.
        ref var flame = ref player.powerupBehaviour.matchstick;
        flame.active = true;
        flame.scale = _baseScale + _perLevelScalePercentIncrease * Level;
        // Uses the weapon's damage as it stands at the pick; level 2 takes 0.5 + 0.1 * 2 = 0.7 of
        // it, times the weapon's coefficient.
        flame.damageValue =
            (_baseDamagePercent + _damagePercentPerLevelIncrease * Level)
            * weapon.ScaledDamage
            * weapon.PowerupAdjustCoefficient;
        flame.cooldown = _innerFlameCooldown;
        flame.lastTime = 0f;
        flame.fireDamage = 0f;
        flame.fireTick = _fireDamageTick;
        // Burning lasts 2 seconds at level 0 and 3 at level 2.
        flame.time = _fireEffectTimeBase + _fireEffectTimeIncreasePerLevel * Level;
    }

    /// <summary>
    /// The other settings keep their last values until the next pick replaces them.
    /// </summary>
    public override void ClearPowerup(SkillLooting skillLooting, PlayerComponents player) =>
        player.powerupBehaviour.matchstick.active = false;
}
