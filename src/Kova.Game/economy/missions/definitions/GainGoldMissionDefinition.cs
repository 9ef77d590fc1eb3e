namespace com.quorvane.KOVA;

/// <summary>Earn gold in runs.</summary>
public sealed class GainGoldMissionDefinition : CumulativeMissionDefinition
{
    [Authored]
    public int goldValue = 100;

    private SkillLooting? _run;

    public override int Target => goldValue;

    public override void RegisterEvents(SkillLooting skillLooting, PlayerComponents playerComponents)
    {
        _run = skillLooting;
        skillLooting.onGoldEarnt += OnEarnt;
    }

    public override void UnregisterEvents(SkillLooting skillLooting, PlayerComponents playerComponents)
    {
        if (_run.Exists())
            _run.onGoldEarnt -= OnEarnt;
        _run = null;
    }

    private void OnEarnt(int amount) => Count(amount);

    public override string LocaliseDescription(
        GameManager gameManager,
        MissionSaveSlot? saveSlot,
        ShowContext context
    ) => Describe(gameManager, "mission_gain_gold", context);
}
