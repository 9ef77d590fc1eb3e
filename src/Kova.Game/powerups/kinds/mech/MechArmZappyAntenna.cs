/*
 * Switches on the arm's antenna and hands it its level at each pick, and sets the arm's added
 * critical chance from the same level.
 */
namespace com.quorvane.KOVA;

/// <summary>An antenna on the arm zaps bullets and stuns enemies by turns, more with each level.</summary>
public sealed class MechArmZappyAntenna : MechArmPowerup
{
    [Authored]
    internal float _perLevelCritChanceIncrease = 0.33f;

    public override PowerupType PowerupType => PowerupType.MechArmZappyAntenna;
    private protected override Style DescriptionStyle => Style.CritChance;
    private protected override float PerLevelGain => _perLevelCritChanceIncrease;

    public override void ApplyPowerup(SkillLooting skillLooting, PlayerComponents player)
    {
        if (ArmOf(player) is not { } arm)
            return;
        // Level is 0 at the first pick, so the default increase sets 0.33 then and 0.66 at the
        // second; the value is replaced, not added to.
        arm.attackStats?.criticalChance.mechArmZappyAntenna = _perLevelCritChanceIncrease * (Level + 1);
        if (arm.zappyAntenna.OrNull() is { } antenna)
        {
            antenna.Level = Level + 1;
            antenna.GameObject.SetActive(true);
        }
    }
}
