/*
 * Drives the end screen's bar from a fill between 0 and 1 and two boss sets: those beaten earlier
 * and those beaten by now. Each SetProgress call writes the fill, places the miniboss icons, and
 * then colours each boss by comparing the fill with that boss's threshold. The fill of the last
 * call is remembered, so that an effect is set off only by the call that crosses a threshold.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>The end screen's room bar, whose bosses turn grey as the fill passes those that were beaten.</summary>
public sealed partial class LootingProgress : IContext
{
    public static readonly Color colourIncomplete = new(1f, 1f, 1f, 1f);
    public static readonly Color colourCompleted = new(0.4f, 0.4f, 0.4f, 1f);
    public static readonly LootingBossConfig miniboss1 = new(LootingBoss.Miniboss1, 1f / 3f);
    public static readonly LootingBossConfig miniboss2 = new(LootingBoss.Miniboss2, 2f / 3f);
    public static readonly LootingBossConfig boss = new(LootingBoss.Boss, 1f);

    private readonly ContextSetter<float> _FillAmount = new();
    private readonly ContextSetter<string> _RoomText = new();
    private readonly ContextSetter<Color> _MiniBoss1Colour = new();
    private readonly ContextSetter<Color> _MiniBoss2Colour = new();
    private readonly ContextSetter<Color> _BossColour = new();
    private readonly ContextSetter<int> _Miniboss1Effect = new();
    private readonly ContextSetter<int> _Miniboss2Effect = new();
    private readonly ContextSetter<int> _BossEffect = new();
    private readonly ContextSetter<bool> _VisibleMiniboss1 = new();
    private readonly ContextSetter<bool> _VisibleMiniboss2 = new();
    private readonly ContextGetter<RectTransform> _Miniboss1Transform = new();
    private readonly ContextGetter<RectTransform> _Miniboss2Transform = new();
    private readonly ContextGetter<Transform> _BossTransform = new();
    private readonly ContextGetter<Vector2> _BarSize = new();

    /// <summary>
    /// Zero before the first call, so a first call with 0.5 already counts as crossing the first
    /// miniboss at 1/3.
    /// </summary>
    private float previousProgress;

    public Transform? BossTransform => _BossTransform.Value;

    /// <summary>
    /// A boss beaten earlier is grey at any fill, while one beaten only now waits for the fill: the
    /// first miniboss is still white at 0.3 and grey at 0.4.
    /// </summary>
    public static Color GetBossIconColour(
        LootingBossConfig config,
        LootingBoss previously,
        LootingBoss currently,
        float progress
    ) =>
        config.IsIn(previously) || (config.IsIn(currently) && progress >= config.progress)
            ? colourCompleted
            : colourIncomplete;

    /// <summary>
    /// True only for the step that reaches the threshold: going from 0.3 to 0.4 passes 1/3, but
    /// going on from 0.4 to 0.5 does not. Bosses in both sets are masked out.
    /// </summary>
    public bool HasPassedNewlyCompletedBoss(
        LootingBossConfig config,
        float progress,
        LootingBoss previously,
        LootingBoss currently
    ) => config.IsIn(currently & ~previously) && previousProgress < config.progress && progress >= config.progress;

    public void SetProgress(
        bool isDailyChallenge,
        float normalisedProgress,
        LootingBoss previously,
        LootingBoss currently,
        bool showVfx
    )
    {
        // The final boss stands at exactly 1, so an overshoot such as 1.2 still reaches it.
        float progress = Math.Clamp(normalisedProgress, 0f, 1f);
        FillAmount = progress;
        Place(_Miniboss1Transform.Value, isDailyChallenge ? 0.5f : 0.333f);
        Place(_Miniboss2Transform.Value, isDailyChallenge ? 0.5f : 0.666f);
        _VisibleMiniboss1.Value = _VisibleMiniboss2.Value = !isDailyChallenge;
        Show(miniboss1, _MiniBoss1Colour, _Miniboss1Effect);
        Show(miniboss2, _MiniBoss2Colour, _Miniboss2Effect);
        Show(boss, _BossColour, _BossEffect);
        // Stored last, because the Show calls above still compare against the fill of the call
        // before.
        previousProgress = progress;

        void Show(LootingBossConfig config, ContextSetter<Color> colour, ContextSetter<int> effect)
        {
            colour.Value = GetBossIconColour(config, previously, currently, progress);
            if (showVfx && HasPassedNewlyCompletedBoss(config, progress, previously, currently))
                effect.Value = 0;
        }
    }

    /// <summary>
    /// An icon that is not bound yet is skipped. On a bar 300 wide, a fraction of 0.5 gives x =
    /// 150.
    /// </summary>
    private void Place(RectTransform? icon, float fraction) =>
        icon?.AnchoredPosition = new Vector2(fraction * _BarSize.Value.X, 0f);

    /// <summary>A boss, and the fill at which it stands.</summary>
    public readonly record struct LootingBossConfig(LootingBoss boss, float progress)
    {
        public bool IsIn(LootingBoss bosses) => (bosses & boss) != 0;
    }
}
