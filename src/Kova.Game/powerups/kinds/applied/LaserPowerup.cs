/*
 * Applies and clears a set of lasers, leaving to the subclass which lasers belong to the set and
 * which flag marks it as on. ApplyPowerup raises the flag, then shows, tunes and enables each
 * laser; ClearPowerup lowers the flag and hides and disables them again. Both do nothing when the
 * player's gear component is missing.
 */
namespace com.quorvane.KOVA;

/// <summary>What the ground and the air lasers share: each pick gives every laser of its set two more waves.</summary>
public abstract class LaserPowerup : BasePowerup
{
    [Authored]
    internal float _damageScale = 0.5f; // of the hero weapon's damage

    [Authored]
    internal int _perLevelBulletIncrease = 2;

    public override bool CanClear => true;

    /// <summary>The set of lasers that this kind switches on.</summary>
    private protected abstract PlayerPowerupComponent.Laser[] LasersOf(PlayerPowerupComponent.GroundAirLasers lasers);

    /// <summary>
    /// Writes the flag only; the lasers themselves are switched by the callers.
    /// </summary>
    private protected abstract void SetEnabled(PlayerPowerupComponent.GroundAirLasers lasers, bool enabled);

    public override void ApplyPowerup(SkillLooting skillLooting, PlayerComponents player)
    {
        if (player.powerupBehaviour.OrNull()?.playerComponent.OrNull() is not { } gear)
            return;
        SetEnabled(gear.groundAirLasers, true);
        foreach (var laser in LasersOf(gear.groundAirLasers))
        {
            laser.root.SetActive(true);
            // The first pick, at level 0, fires a single wave; levels 1 and 2 fire 3 and 5.
            laser.shootingComponent._numberOfWave = Level * _perLevelBulletIncrease + 1;
            // Taken from the weapon at the moment of the pick, not at each shot.
            laser.shootingComponent.Damage = player.shootingComponents.weapon.Damage * _damageScale;
            laser.shootingComponent.Enabled = true;
        }
    }

    /// <summary>
    /// Wave count and damage stay as they were, since the next ApplyPowerup overwrites them.
    /// </summary>
    public override void ClearPowerup(SkillLooting skillLooting, PlayerComponents player)
    {
        if (player.powerupBehaviour.OrNull()?.playerComponent.OrNull() is not { } gear)
            return;
        SetEnabled(gear.groundAirLasers, false);
        foreach (var laser in LasersOf(gear.groundAirLasers))
        {
            laser.root.SetActive(false);
            laser.shootingComponent.Enabled = false;
        }
    }

    public override bool UpdateDefinition(PowerupLibrary.PowerupDefinition definition) =>
        ShotListeners.DescribeWithCount(definition, 1, _perLevelBulletIncrease);
}
