/*
 * Owns one additive term among the weapon's damage modifiers, which applying sets and clearing
 * takes back.
 */
namespace com.quorvane.KOVA;

/// <summary>Raises the weapon's damage.</summary>
public sealed class DamagePlus : BasePowerup
{
    [Authored]
    internal float _attackDamagePercentageIncreasePerlevel = 0.5f;

    public override bool CanClear => true;
    public override PowerupType PowerupType => PowerupType.DamagePlus;

    /// <summary>
    /// Level 0 gives 0.5 and Level 2 gives 1.5, replacing the earlier value.
    /// </summary>
    public override void ApplyPowerup(SkillLooting skillLooting, PlayerComponents player) =>
        player.shootingComponents.weapon.damageScaleMods.addDamagePlus =
            _attackDamagePercentageIncreasePerlevel * (Level + 1);

    public override bool UpdateDefinition(PowerupLibrary.PowerupDefinition definition) =>
        DescribeWithPercent(definition, _attackDamagePercentageIncreasePerlevel);

    /// <summary>
    /// Zero removes the bonus of all levels at once and leaves the other modifiers alone.
    /// </summary>
    public override void ClearPowerup(SkillLooting skillLooting, PlayerComponents player) =>
        player.shootingComponents.weapon.damageScaleMods.addDamagePlus = 0f;
}
