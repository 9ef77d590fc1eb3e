/*
 * Writes one factor into the weapon's cooldown modifiers, recomputed in full from Level.
 */
namespace com.quorvane.KOVA;

/// <summary>Shortens the weapon's cooldown. The highest level must leave some of it.</summary>
public sealed class AttackSpeedPlus : BasePowerup
{
    [Authored]
    internal float _attackRateReducePerlevel = 0.2f;

    public override PowerupType PowerupType => PowerupType.AttackSpeedPlus;

    /// <summary>
    /// Level 0 gives 0.8 and Level 3 gives 0.2. No floor is applied here, so the step times the
    /// number of levels must stay below 1.
    /// </summary>
    public override void ApplyPowerup(SkillLooting skillLooting, PlayerComponents player) =>
        player.attackStatsComponents.weapon.cooldownModifiers.attackSpeedPlus =
            1f - _attackRateReducePerlevel * (Level + 1);

    public override bool UpdateDefinition(PowerupLibrary.PowerupDefinition definition) =>
        DescribeWithPercent(definition, _attackRateReducePerlevel);
}
