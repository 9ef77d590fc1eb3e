namespace com.quorvane.KOVA;

/// <summary>Earn gold in runs.</summary>
public sealed class GainGoldMissionDefinition : EarningMissionDefinition
{
    [Authored]
    public int goldValue = 100;

    public override int Target => goldValue;

    protected override ref Action<int>? Earnings(SkillLooting run) => ref run.onGoldEarnt;

    public override string LocaliseDescription(
        GameManager gameManager,
        MissionSaveSlot? saveSlot,
        ShowContext context
    ) => Describe(gameManager, UI_Text.mission_gain_gold, context);
}
