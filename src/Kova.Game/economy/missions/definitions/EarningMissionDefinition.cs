namespace com.quorvane.KOVA;

/// <summary>Earn a currency in runs: the run reports each frame's increase of its reward bundle's total.</summary>
public abstract class EarningMissionDefinition : CumulativeMissionDefinition
{
    private SkillLooting? _run;

    /// <summary>The run's report of the currency earnt.</summary>
    protected abstract ref Action<int>? Earnings(SkillLooting run);

    public override void RegisterEvents(SkillLooting skillLooting, PlayerComponents playerComponents)
    {
        _run = skillLooting;
        Earnings(skillLooting) += OnEarnt;
    }

    public override void UnregisterEvents(SkillLooting skillLooting, PlayerComponents playerComponents)
    {
        if (_run.Exists())
            Earnings(_run) -= OnEarnt;
        _run = null;
    }

    private void OnEarnt(int amount) => Count(amount);
}
