/*
 * Runs the end screen after a drive. ShowEndDrivingGameStats starts the ShowDriving coroutine,
 * which opens the screen, lists the rewards, writes the distance and then plays the goal bar.
 * RefreshDrivingGoal goes through the goals one at a time and leaves each fill to FillTowards,
 * which takes about a second. The continue button is offered last, so it waits for both the bar
 * and the reward tiles.
 */
namespace com.quorvane.KOVA.ui;

public sealed partial class EndGame
{
    private const float FeetPerMetre = 3.28084f;

    private readonly ContextSetter<int> _VisibleFailReason = new();
    private readonly ContextGetter<Vector2> _ProgressBarSize = new();
    private readonly ContextSetter<Vector3> _PlayerDistanceBarPosition = new();
    private readonly ContextSetter<bool> _VisibleHighestDistance = new();
    private readonly ContextSetter<float> _DrivingProgressFill = new();
    private readonly ContextSetter<string> _DrivingDistanceText = new();
    private readonly ContextSetterGetter<int> _DrivingLevelRewardCount = new();
    private readonly ContextSetter<bool> _VisibleDrivingLevelRewardCount = new();
    private readonly ContextSetter<int> _DrivingLevelRewardAnimation = new();
    private readonly ContextSetter<bool> _VisibleLevelRewardRoot = new();

    public void ShowEndDrivingGameStats(RewardDrop rewardDrop) =>
        CoroutineRunner.Start(ShowDriving(DrivingGameStats.instance, rewardDrop));

    private IEnumerator ShowDriving(DrivingGameStats stats, RewardDrop rewardDrop)
    {
        Open(stats.reachedLootingStation ? EndScreenStyle.SuccessDriving : EndScreenStyle.FailedDriving);
        _VisibleFailReason.Value = (int)stats.failReason;
        MissionsProgressBar.Visible = false;
        if (stats.failReason == FailReason.NotFail)
            OnSuccess();
        // Returns a time and does not wait, so the tiles pop in while the bar fills.
        float rewardsEnd = ShowRewards(rewardDrop);
        // Rounded down, so the text never claims a foot not yet covered: 100 metres are 328.08
        // feet and show as 328.
        int feet = (int)MathF.Floor(stats.DistanceTravelled * FeetPerMetre);
        _DrivingDistanceText.Value = gameManager.LocalizationManager.GetUILocalizedText(UI_Text.distance_ft, feet);
        yield return RefreshDrivingGoal(stats);
        yield return OfferButton(rewardsEnd);
    }

    /// <summary>Fills the bar towards each goal in turn, from the last one beaten before to the first still ahead.</summary>
    private IEnumerator RefreshDrivingGoal(DrivingGameStats stats)
    {
        float[] goals = DrivingLevelState.distanceBarMarkerDistances;
        var (before, reached) = (stats.lastBeatenMilestoneIndex, stats.currentBeatenMilestoneIndex);
        int start = Math.Max(0, before);
        // One past the furthest goal beaten, kept within the list. With five goals, 1 beaten
        // before and 3 now, the bar runs through goals 1 to 4: goal 1 is old, 2 and 3 add a reward
        // each, and 4 is left part full. A before of -1 starts at goal 0.
        int end = Math.Min(goals.Length - 1, Math.Max(before, reached) + 1);
        _DrivingLevelRewardCount.Value = 0;
        _VisibleDrivingLevelRewardCount.Value = false;

        for (int i = start; i <= end; i++)
        {
            // Goals up to the last one beaten before are filled again for show, without a reward.
            bool isNew = before < i;
            _VisibleLevelRewardRoot.Value = isNew;
            yield return FillTowards(goals[i], stats);
            if (!isNew || stats.DistanceTravelled < goals[i] || start == end)
                continue;
            _DrivingLevelRewardAnimation.Value = 0;
            _DrivingLevelRewardCount.Value++;
            _VisibleDrivingLevelRewardCount.Value = true;
            yield return YieldConsts.waitQuarterSecondRealtime;
        }
    }

    private IEnumerator FillTowards(float goal, DrivingGameStats stats)
    {
        // The earlier best as a share of this goal: 300 towards 400 puts the marker at 0.75 of the
        // bar's width.
        float best = Maths.Clamp01(stats.previousHighestDistance / goal);
        // Hidden when there is no earlier best, or when it lies at or past the goal.
        _VisibleHighestDistance.Value = best is > 0f and < 1f;
        _PlayerDistanceBarPosition.Value = new Vector3(best * _ProgressBarSize.Value.X, 0f, 0f);
        for (float seconds = 0f; seconds < 1f; )
        {
            seconds += Time.DeltaTime;
            // Distance share times time share: a drive at 0.8 of the goal shows 0.4 after half a
            // second. The clamp on the seconds makes the last frame end on exactly 0.8.
            _DrivingProgressFill.Value = Maths.Clamp01(stats.DistanceTravelled / goal) * Maths.Clamp01(seconds);
            yield return null;
        }
    }
}
