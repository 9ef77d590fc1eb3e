/*
 * Shows experience in three fills: the main one for what is banked, an effect fill for the room's
 * gains, and an overflow fill for what reaches past the next level. Reset measures the bar and
 * must run before ShowHeld, which places the fill's root by that width. AddEffectExperience then
 * shows gains as they come, and LevelUpAnimation pours them into the main fill. It changes the
 * display alone and leaves the LevelComponent as it is.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>The hero's level and experience. A room's gains show as a second fill until the room is cleared.</summary>
public sealed partial class PlayerExperienceBar : IContext
{
    private const float StepSeconds = 0.5f;

    private readonly ContextSetter<bool> _Visible = new(false);
    private readonly ContextSetter<int> _PlayerLevel = new();
    private readonly ContextSetterGetter<float> _PlayerExperienceFill = new();
    private readonly ContextSetter<float> _PlayerExperienceFillEffect = new();
    private readonly ContextSetter<float> _PlayerExperienceFillOverflow = new();
    private readonly ContextSetter<bool> _VisibleEffect = new(false);
    private readonly ContextSetter<bool> _VisibleReadyToLevelUp = new(false);
    private readonly ContextSetter<Vector3> _FillRootPosition = new();
    private readonly ContextGetter<Vector2> _BarSize = new();
    private readonly ContextSetter<bool> _IncreaseFeedback = new();
    private readonly ContextSetter<bool> _FullFeedback = new();
    private readonly ContextGetter<GameObject?> _BarEdge = new();
    private float experienceEffect; // gained in this room and not yet banked
    /// <summary>
    /// The main fill from which LevelUpAnimation starts.
    /// </summary>
    private float cachedProgress;
    /// <summary>
    /// Turns a fill into a position: 200 wide at a fill of 0.25 puts the root at 50.
    /// </summary>
    private float barWidth;
    private Tween? _fillTween;
    private BarEdge? _edge;

    public void Reset()
    {
        _fillTween?.Kill();
        barWidth = _BarSize.Value.X;
        _PlayerExperienceFillEffect.Value = _PlayerExperienceFillOverflow.Value = PlayerExperienceFill = 0f;
        _FillRootPosition.Value = Vector3.Zero;
        ForgetGains();
    }

    /// <summary>Fills the bar with what the hero holds as a run starts: nothing in a new run, what a resumed one kept.</summary>
    public void ShowHeld(LevelComponent level)
    {
        float held = Share(level.Experience, level.GetExperienceNeededForLevel(level.Level));
        // Both fills get the same share, so no gain shows before the first pickup.
        PlayerExperienceFill = _PlayerExperienceFillEffect.Value = cachedProgress = held;
        _FillRootPosition.Value = new Vector3(barWidth * held, 0f, 0f);
    }

    public void AddEffectExperience(LevelComponent level, int experience)
    {
        experienceEffect += experience;
        AudioManager.Instance?.PlayOneShot(SoundLibrary.UILevelBarIncrement);
        // With 40 banked, 30 gained and a need of 100, the effect fill goes to 0.7. With 80 banked
        // and 50 gained, the level-up is pending with 30 to spare.
        float total = level.Experience + experienceEffect;
        int need = level.GetExperienceNeededForLevel(level.Level);
        // Taken before ShowLevelUpPending empties the main fill.
        cachedProgress = PlayerExperienceFill;
        if (total > need)
            ShowLevelUpPending(level, total - need);
        else
        {
            _PlayerExperienceFillOverflow.Value = 0f;
            _PlayerExperienceFillEffect.Value = Share(total, need);
        }
        _IncreaseFeedback.Value = true;
    }

    /// <summary>Pours the cleared room's experience into the bar, a level at a time.</summary>
    public IEnumerator LevelUpAnimation(LevelComponent level)
    {
        yield return Wait.Seconds(StepSeconds);
        // Counts the room's gains from the LevelComponent, not from experienceEffect, which serves
        // the display.
        int total = level.ExperienceAcquiredCurrentRoom + level.Experience;
        _VisibleEffect.Value = true;
        PlayerExperienceFill = cachedProgress;
        // The loop walks its own step and total. At level 3 with a total of 250 and needs of 100
        // and 200, it fills to 1, empties, then fills to 0.75 and stops.
        for (int step = level.Level; step < LevelComponent.PlayerMaxLevel; step++)
        {
            int need = level.GetExperienceNeededForLevel(step);
            float target = Share(total, need);
            barWidth = _BarSize.Value.X;
            // On the first level the effect fill already marks the target. On later levels the
            // overflow fill does.
            _PlayerExperienceFillOverflow.Value = step == level.Level ? 0f : target;
            // Skips the tween when the bar already stands at the target, for instance after a room
            // without gains.
            if (PlayerExperienceFill < target)
                yield return FillTo(target);

            bool levelled = total >= need;
            if (levelled)
            {
                UpdateFill(0f);
                _FullFeedback.Value = true;
                // The effect fill belonged to the level just completed. What is left shows in the
                // overflow fill.
                _PlayerExperienceFillEffect.Value = 0f;
                total -= need;
            }
            yield return Wait.Seconds(StepSeconds);
            if (!levelled)
                break;
        }
        ForgetGains();
    }

    /// <summary>
    /// Serves as the tween's callback and empties the bar after a full level, so fill and root
    /// position move together.
    /// </summary>
    public void UpdateFill(float fill)
    {
        PlayerExperienceFill = fill;
        _FillRootPosition.Value = new Vector3(barWidth * fill, 0f, 0f);
        AudioManager.Instance?.PlayOneShot(SoundLibrary.UILevelBarFull);
    }

    /// <summary>
    /// Looks again on each call until the edge is found, then keeps it.
    /// </summary>
    public BarEdge? GetBarEdge() => _edge ??= _BarEdge.Value?.GetComponent<BarEdge>();

    /// <summary>
    /// Experience is a float so that 50 of 200 gives 0.25 and not an integer 0. A need of zero or
    /// less gives an empty bar instead of a division by zero.
    /// </summary>
    private static float Share(float experience, int need) => need > 0 ? Maths.Clamp01(experience / need) : 0f;

    private void ShowLevelUpPending(LevelComponent level, float rest)
    {
        AudioManager.Instance?.PlayOneShot(SoundLibrary.UILevelBarReady);
        _VisibleReadyToLevelUp.Value = true;
        _PlayerExperienceFillEffect.Value = 1f;
        PlayerExperienceFill = 0f;
        // Passes over levels that the rest also pays for, and the last write stands. A rest of 150
        // against needs of 120 and 200 leaves 30, so the overflow ends at 0.15.
        for (int next = level.Level + 1; next < LevelComponent.PlayerMaxLevel; next++)
        {
            int need = level.GetExperienceNeededForLevel(next);
            _PlayerExperienceFillOverflow.Value = Share(rest, need);
            if (rest < need)
                break;
            rest -= need;
        }
    }

    private IEnumerator FillTo(float target)
    {
        BarEdge? edge = GetBarEdge();
        edge?.isTweening = true;
        _fillTween = Tween.Value(PlayerExperienceFill, target, StepSeconds, UpdateFill);
        // Feeds the edge its progress frame by frame and holds LevelUpAnimation until the tween is
        // done.
        while (_fillTween.IsActive)
        {
            edge?.progress = _fillTween.ElapsedFraction;
            yield return null;
        }
        edge?.isTweening = false;
    }

    private void ForgetGains()
    {
        experienceEffect = cachedProgress = 0f;
        _VisibleEffect.Value = _VisibleReadyToLevelUp.Value = false;
        GetBarEdge()?.isTweening = false;
    }
}
