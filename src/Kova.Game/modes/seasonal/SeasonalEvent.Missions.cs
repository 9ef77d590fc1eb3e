/*
 * Builds the mission rows of the event on show and pays out a mission's step when its row is
 * pressed. RefreshMissions reads the event data and the player's record; OnMissionPressed checks
 * the press against both again, changes and saves the record, then starts a routine that rebuilds
 * the rows after a pause. The claimCount in a mission's progress links the two, as it picks the
 * step both to show and to pay.
 */
namespace com.quorvane.KOVA.ui;

// The missions panel and its claims.
public sealed partial class SeasonalEvent
{
    private static readonly Wait ClaimPause = Wait.Seconds(1f);

    public void RefreshMissions()
    {
        MissionsList.Clear();
        if (EventData is not { } shown || Record is not { } record)
            return;
        var rows = new List<SeasonalEventMissionItem>();
        foreach (SeasonalEventMission mission in shown.Missions)
        {
            if (!Seasons.TryGetMissionDefinition(mission.missionId, out var definition))
                continue;
            if (
                record.GetOrCreateMissionProgress(_gameManager, definition.missionType, mission.missionId)
                is not { } progress
            )
                continue;
            // claimCount is also the index of the next step: with three targets, a count of 1
            // shows targets[1], and a count of 3 means all are claimed and the mission gets no
            // row.
            if (progress.claimCount >= mission.targets.Length)
                continue;
            SeasonalEventMission.Target target = mission.targets[progress.claimCount];
            if (!definition.TryGetDescription(_gameManager, target.targetValue, progress, out string description))
                continue;
            var row = new SeasonalEventMissionItem(mission.missionId, OnMissionPressed);
            row.ApplyTheme(shown.Theme);
            row.Show(definition.missionType, progress.progress, target, description, shown.CurrencyIcon);
            rows.Add(row);
        }
        // Claimable rows first, each group in the event's order.
        foreach (
            SeasonalEventMissionItem row in rows.Where(row => row.canClaim).Concat(rows.Where(row => !row.canClaim))
        )
            MissionsList.Add(row);
    }

    public void OnMissionPressed(SeasonalEventMissionItem row)
    {
        if (!_gameManager.UI.RequireServerTime())
            return;
        if (
            EventData is not { } shown
            || !Seasons.TryGetMissionDefinition(row.MissionID, out var definition)
            || !shown.TryGetMission(row.MissionID, out var mission)
            || Record is not { } record
            || !record.TryGetMissionProgress(row.MissionID, out var progress)
            || !SeasonalEventManager.CanClaimStep(mission, progress)
        )
            return;
        // Read before claimCount goes up, because the same index would then name the next step. A
        // count of 0 pays targets[0].reward and becomes 1.
        int reward = mission.targets[progress.claimCount].reward;
        // Tracked before the reward is added, so the balance reported is the one from before the
        // claim.
        _gameManager.Analytics.TrackSeasonalEventMissionReward(
            shown.EventId,
            shown.CurrencyAnalyticsName,
            definition.missionType,
            definition.analyticsId,
            reward,
            record.TokensBalance,
            shown.EndDate - UnbiasedTime.Instance.UtcNow
        );
        record.TokensBalance += reward;
        progress.claimCount++;
        _gameManager.PlayerState.Save(SavingSlot.SeasonalEventData);

        UIState.unrewardedSeasonalEventTokens = reward;
        _gameManager.UI.ShowLastReward(
            new RewardStats { seasonalEventTokens = [new() { eventId = shown.EventId, amount = reward }] }
        );
        RewardTextAnimation.Show(reward);
        AudioManager.Instance?.PlayOneShot(SoundLibrary.UISeasonalMissionComplete);
        row.Animator?.SetTrigger("Activate");
        // Worked out after claimCount has moved on, so the step just paid no longer counts towards
        // the alert.
        _VisibleMissionsAlert.Value = Seasons.CanClaimAnyMissionReward(shown);
        CoroutineRunner.Start(MissionPressRoutine());
    }

    /// <summary>The rows keep their looks while the claim plays, and are rebuilt after it.</summary>
    private IEnumerator MissionPressRoutine()
    {
        // The flag is up for exactly the pause, and comes down before the rebuild. Rebuilding at
        // once would clear the pressed row and cut off its animation.
        UIState.current.ClaimingSeasonalMissionReward = true;
        yield return ClaimPause;
        UIState.current.ClaimingSeasonalMissionReward = false;
        RefreshMissions();
    }
}
