/*
 * Sets this powerup's own term in the weapon's critical chance.
 */
namespace com.quorvane.KOVA;

/// <summary>Raises the weapon's critical chance.</summary>
public sealed class CritChancePlus : BasePowerup
{
    [Authored]
    internal float _criticalChanceIncreasePerLevel = 0.15f;

    public override PowerupType PowerupType => PowerupType.CritChancePlus;

    /// <summary>
    /// Level 0 gives 0.15 and Level 2 gives 0.45. The term is assigned from Level, so applying the
    /// same level twice does not add up.
    /// </summary>
    public override void ApplyPowerup(SkillLooting skillLooting, PlayerComponents player) =>
        player.attackStatsComponents.weapon.criticalChance.plusPowerup = _criticalChanceIncreasePerLevel * (Level + 1);

    public override bool UpdateDefinition(PowerupLibrary.PowerupDefinition definition) =>
        DescribeWithPercent(definition, _criticalChanceIncreasePerLevel);
}
