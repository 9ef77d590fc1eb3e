namespace com.quorvane.KOVA;

/// <summary>Earn cash in runs.</summary>
public sealed class GainCashMissionDefinition : EarningMissionDefinition
{
    [Authored]
    public int cashValue = 100;

    public override int Target => cashValue;

    protected override ref Action<int>? Earnings(SkillLooting run) => ref run.onCashEarnt;

    public override string LocaliseDescription(
        GameManager gameManager,
        MissionSaveSlot? saveSlot,
        ShowContext context
    ) => Describe(gameManager, UI_Text.mission_gain_cash, context);
}
