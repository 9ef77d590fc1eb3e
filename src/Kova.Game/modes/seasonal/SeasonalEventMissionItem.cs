/*
 * Turns a mission's progress and its current step into the values bound to one row of the mission
 * list. Show computes bar, text and claim state together, and OnPress hands the row to the
 * callback only while the last Show found the step reached. The row does not claim anything or
 * update itself, so Show has to run again after progress or step changes.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>One mission of the event: its next step, how far it has come, and the currency it pays.</summary>
public sealed partial class SeasonalEventMissionItem : IContext, ISeasonalEventMissionItem
{
    private readonly ContextSetter<float> _ProgressValue = new();
    private readonly ContextSetter<string> _Description = new();
    private readonly ContextSetter<int> _RewardValue = new();
    private readonly ContextSetter<Sprite?> _CurrencyIcon = new();
    private readonly ContextSetter<string> _ProgressText = new();
    private readonly ContextSetter<bool> _VisibleReadyToClaim = new();
    private readonly ContextGetter<Animator?> _Animator = new();
    private readonly ContextSetterGetter<Color> _ThemeColorBackground = new();
    private readonly ContextSetterGetter<Color> _ThemeColorProgressBackground = new();
    private readonly ContextSetterGetter<Color> _ThemeColorProgressBorder = new();
    private readonly ContextSetterGetter<Color> _ThemeColorProgressForeground = new();
    private readonly ContextSetterGetter<Color> _ThemeColorClaimableBackground = new();
    private readonly ContextSetterGetter<Color> _ThemeColorClaimableBorder = new();
    private readonly ContextSetterGetter<Color> _ThemeColorBorder = new();
    private readonly ContextSetterGetter<Color> _ThemeColorClaimableGradient = new();
    private readonly Action<SeasonalEventMissionItem> _onPressed;

    /// <summary>
    /// False until the first Show, so a press before that does nothing.
    /// </summary>
    public bool canClaim;

    public SeasonalEventMissionItem(int missionID, Action<SeasonalEventMissionItem> onPressed)
    {
        MissionID = missionID;
        _onPressed = onPressed;
    }

    public int MissionID { get; }

    /// <summary>A heat mission shows only whether its step is done, never its numbers.</summary>
    public void Show(
        SeasonalEventMissionType kind,
        int progress,
        SeasonalEventMission.Target target,
        string description,
        Sprite? currencyIcon
    )
    {
        int value = target.targetValue;
        // Uses the uncapped progress; a target of 0 is already reached at progress 0.
        bool reached = progress >= value;
        if (kind == SeasonalEventMissionType.BeatHeatModeLevel)
        {
            // All or nothing: with a target of 5, progress 4 gives an empty bar and "0/1",
            // progress 5 a full bar and "1/1".
            _ProgressValue.Value = reached ? 1 : 0;
            _ProgressText.Value = reached ? "1/1" : "0/1";
        }
        else
        {
            // Caps the display at the target, so 12 of 10 reads "10/10".
            int shown = Math.Min(progress, value);
            // The cast prevents integer division: 3 of 4 gives 0.75 rather than 0. A target of 0
            // or less skips the division and fills the bar.
            _ProgressValue.Value = value > 0 ? shown / (float)value : 1;
            _ProgressText.Value = $"{shown}/{value}";
        }
        // The same result drives the press and the visible claim mark, which keeps the two in
        // step.
        canClaim = reached;
        _VisibleReadyToClaim.Value = reached;
        _Description.Value = description;
        _RewardValue.Value = target.reward;
        _CurrencyIcon.Value = currencyIcon;
    }

    public void ApplyTheme(SeasonalEventTheme theme)
    {
        _ThemeColorBackground.Value = theme.missionBackgroundColor;
        _ThemeColorProgressBackground.Value = theme.missionProgressBackgroundColor;
        _ThemeColorProgressBorder.Value = theme.missionProgressBorderColor;
        _ThemeColorProgressForeground.Value = theme.missionProgressForegroundColor;
        _ThemeColorClaimableBackground.Value = theme.missionClaimableBackgroundColor;
        _ThemeColorClaimableBorder.Value = theme.missionClaimableBorderColor;
        _ThemeColorBorder.Value = theme.missionBorderColor;
        _ThemeColorClaimableGradient.Value = theme.missionClaimableGradientColor;
    }

    public void OnPress()
    {
        if (canClaim)
            _onPressed(this);
    }
}
