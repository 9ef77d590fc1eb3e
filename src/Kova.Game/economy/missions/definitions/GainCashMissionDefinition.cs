namespace com.quorvane.KOVA;

/// <summary>Earn cash in runs.</summary>
public sealed class GainCashMissionDefinition : CumulativeMissionDefinition
{
    [Authored]
    public int cashValue = 100;

    private SkillLooting? _run;

    public override int Target => cashValue;

    public override void RegisterEvents(SkillLooting skillLooting, PlayerComponents playerComponents)
    {
        _run = skillLooting;
        skillLooting.onCashEarnt += OnEarnt;
    }

    public override void UnregisterEvents(SkillLooting skillLooting, PlayerComponents playerComponents)
    {
        if (_run.Exists())
            _run.onCashEarnt -= OnEarnt;
        _run = null;
    }

    private void OnEarnt(int amount) => Count(amount);

    public override string LocaliseDescription(
        GameManager gameManager,
        MissionSaveSlot? saveSlot,
        ShowContext context
    ) => Describe(gameManager, "mission_gain_cash", context);
}
