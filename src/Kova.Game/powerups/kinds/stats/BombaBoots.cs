/*
 * Packs the tuning, the perk flags and the weapon's present damage into one effect on the hero's
 * PowerupBehaviourComponent. Each pick replaces the whole effect, so a value left out of the
 * initializer would fall back to its default.
 */
namespace com.quorvane.KOVA;

/// <summary>Landing from a height sets off a bomb.</summary>
public sealed class BombaBoots : BasePowerup
{
    [Authored]
    internal float _dropDistanceThreshold = 3f;

    [Authored]
    internal float _perLevelScalePercentIncrease = 0.1f;

    [Authored]
    internal float _baseDamagePercent = 0.5f;

    [Authored]
    internal float _damagePercentPerLevelIncrease = 0.1f;

    [Authored]
    internal float _bombFireDamageScale = 1f;

    [Authored]
    internal float _triggerCooldown = 2f; // seconds

    [Authored]
    internal float _explosionFireDelay = 0.25f;

    [Authored]
    internal float _fireDuration = 5.5f;

    [Authored]
    public bool CanTriggerOnDoubleJump { get; set; }

    [Authored]
    public bool ExplosionsLeavesFire { get; set; }

    public override PowerupType PowerupType => PowerupType.BombaBoots;

    public override void ApplyPowerup(SkillLooting skillLooting, PlayerComponents player)
    {
        ShootingComponent weapon = player.shootingComponents.weapon;
        // Damage is worked out at the pick and stored as plain numbers. A later change to the
        // weapon reaches the bomb when the powerup is applied again.
        float weaponDamage = weapon.ScaledDamage * weapon.PowerupAdjustCoefficient;
        // With a weapon damage of 100, Level 2 gives a bomb of (0.5 + 0.1 * 2) * 100 = 70 at scale
        // 1.2, and a fire damage of 100, which does not grow with Level. The perk flags are copied
        // here too, so they must be set before the pick.
        player.powerupBehaviour.bombaBoots = new BombaBootsPowerupEffect
        {
            active = true,
            canTriggerOnDoubleJump = CanTriggerOnDoubleJump,
            explosionsLeavesFire = ExplosionsLeavesFire,
            fireDuration = _fireDuration,
            dropDistanceThreshold = _dropDistanceThreshold,
            bombScale = 1f + _perLevelScalePercentIncrease * Level,
            bombDamage = (_baseDamagePercent + _damagePercentPerLevelIncrease * Level) * weaponDamage,
            bombFireDamage = _bombFireDamageScale * weaponDamage,
            bombCooldown = _triggerCooldown,
            explosionsLeavesFireDelay = _explosionFireDelay,
        };
    }
}
