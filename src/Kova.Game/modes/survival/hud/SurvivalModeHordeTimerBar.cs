namespace com.quorvane.KOVA.ui;

/// <summary>The horde's clock: a bar that fills over the run, with an icon at each miniboss's time.</summary>
public sealed partial class SurvivalModeHordeTimerBar : IContext
{
    private const float FullBarAnimated = 0.999f; // the animator's last frame loops back to the first

    private readonly ContextSetter<bool> _Visible = new();
    private readonly ContextSetterGetter<float> _Progress = new();
    private readonly ContextListContainer<SurvivalModeHordeBarMiniboss> _MinibossIcons = new();
    private readonly ContextGetter<Animator?> _Animator = new();
    public float maxBarDuration; // seconds

    public float BarPercent
    {
        set
        {
            _Progress.Value = value;
            _Animator.Value?.SetFloat("Progress", Math.Clamp(value, 0f, FullBarAnimated));
        }
    }

    /// <summary>A miniboss due at or after the bar's end gets no icon.</summary>
    public void Init(float[] minibossSpawnTimes, float barMaxTime)
    {
        maxBarDuration = barMaxTime;
        BarPercent = 0f;
        MinibossIcons.Clear();
        foreach (float time in minibossSpawnTimes)
        {
            if (time >= barMaxTime)
                continue;
            var icon = new SurvivalModeHordeBarMiniboss();
            MinibossIcons.Add(icon);
            icon.BarPercent = time / barMaxTime;
        }
    }

    public void UpdateTime(float time, SurvivalModeLootingGameplay.MinibossState[] states)
    {
        BarPercent = maxBarDuration <= 0f ? 1f : Maths.Clamp01(time / maxBarDuration);
        for (int i = 0; i < MinibossIcons.Count && i < states.Length; i++)
            MinibossIcons[i].State = states[i];
    }
}
