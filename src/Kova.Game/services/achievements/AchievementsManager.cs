/*
 * Takes an achievement from a game event to the platform and keeps two saved lists: ids the
 * platform has accepted, and ids still waiting. Complete looks up the definition and
 * ReportProgress either sends it or queues it. After sign-in, ReplayAndListen runs the saved
 * progress through the same handlers that serve live events, subscribes them, and then retries the
 * queue once a second. The accepted list holds platform ids and the waiting list internal ids, so
 * the two must not be compared directly.
 */
using System.Diagnostics.CodeAnalysis;

namespace com.quorvane.KOVA;

/// <summary>
/// Unlocks the platform's achievements as the player progresses. What is earned while signed out waits in the save and
/// is reported, one at a time and newest first, once the player signs in.
/// </summary>
public sealed partial class AchievementsManager : Behaviour
{
    private const double Complete100 = 100.0;
    private const float TallySeconds = 2.5f;

    [Authored]
    internal GameManager _gameManager = null!;

    [Authored]
    internal AchievementDefinition[] _achievements = [];

    /// <summary>
    /// Raised before each report and lowered in its callback. RetryOneEarnedOffline sends nothing
    /// until it is back to zero.
    /// </summary>
    private int _awaitingResults; // reports sent and not yet answered

    /// <summary>The platform's achievements service is there to talk to.</summary>
    public static bool IsAvailable => Services.Achievements.IsAvailable;

    public static bool IsLoggedIn => IsAvailable && GoogleSignInManager.Instance.IsAuthenticated;

    private SocialSaveData Saved => _gameManager.PlayerState.SocialSaveData;

    public static void ShowAchievementsUI()
    {
        var signIn = GoogleSignInManager.Instance;
        if (signIn.IsAuthenticated)
        {
            Services.Achievements.Show();
            ShowTally(GameManager.Instance);
            return;
        }
        // After a successful sign-in the method calls itself again to take the signed-in branch.
        // Being static, it borrows the hub's manager to run the account-linking routine.
        signIn.ManuallySignIn(status =>
        {
            if (status != SignInStatus.Success)
                return;
            ShowAchievementsUI();
            var hub = GameManager.Instance;
            hub.AchievementsManager.StartRoutine(hub.PlayFabService.TryLinkCloudAccountAndCheckForConflict());
        });
    }

    public void Complete(string id)
    {
        if (string.IsNullOrEmpty(id))
        {
            Log.Error(string.Format("Cannot complete empty {0}", "id"));
            return;
        }
        // An id already waiting is left to the retry loop, so a repeated event does not send a
        // second report.
        if (Saved.achievementsEarntOffline.Contains(id))
            return;
        if (TryGetDefinition(id, out var definition))
            ReportProgress(definition);
        else
            Log.Error(string.Format("{0} with id {1} not found", nameof(AchievementDefinition), id));
    }

    public bool TryGetDefinition(string id, [NotNullWhen(true)] out AchievementDefinition? definition)
    {
        // The match is exact and case-sensitive, and the first definition with the id wins.
        definition = Array.Find(_achievements, achievement => achievement.internalID == id);
        return definition is not null;
    }

    public void ReportProgress(AchievementDefinition definition)
    {
        var offline = Saved.achievementsEarntOffline;
        string platformID = definition.GetPlatformSpecificID();
        // An achievement the platform has already accepted is not sent again; it only leaves the
        // queue, in case it was still waiting there.
        if (Saved.achievementsEarnt.Contains(platformID))
        {
            offline.Remove(definition.internalID);
            return;
        }
        if (!IsLoggedIn)
        {
            AddOnce(offline, definition.internalID);
            return;
        }
        // Counted before the call, so that the count stays right even if the callback runs at
        // once.
        _awaitingResults++;
        Services.Achievements.Report(
            platformID,
            Complete100,
            accepted =>
            {
                // Only an accepted report enters achievementsEarnt. A refused one goes into the
                // waiting list, where the retry loop finds it.
                if (accepted)
                {
                    offline.Remove(definition.internalID);
                    AddOnce(Saved.achievementsEarnt, platformID);
                }
                else
                    AddOnce(offline, definition.internalID);
                _awaitingResults--;
            }
        );
    }

    protected override void Start() => StartRoutine(ReplayAndListen());

    /// <summary>
    /// Each kind of progress is replayed from the save first and subscribed to straight after, with
    /// no yield in between, so nothing earned in that gap is missed. Nothing is subscribed before
    /// sign-in; what the player does until then is picked up from the save by the replay.
    /// </summary>
    private IEnumerator ReplayAndListen()
    {
        Log.Info("[AchievementsManager] Waiting for user authentication");
        var signIn = GoogleSignInManager.Instance;
        yield return signIn.WaitInitialized();
        while (!signIn.IsAuthenticated)
            yield return YieldConsts.waitQuarterSecond;
        Log.Info("[AchievementsManager] User authentication complete");

        var levels = _gameManager.PlayerState.PlayerLevelSaveData;
        // Having a save record counts as unlocked here. The loop walks a copy, so a change to the
        // saved list meanwhile cannot break the enumeration.
        foreach (var level in levels.LootingLevelSaveData.ToList())
            OnLootingLevelUnlocked(level.levelID);
        levels.onLevelNewlyUnlocked.AddListener(OnLootingLevelUnlocked);

        // The star levels cannot be looked up until the mission database exists, so this checks
        // again each frame.
        while (_gameManager.MissionSystem.DatabaseWrapper is null)
            yield return null;
        _gameManager.MissionSystem.DatabaseWrapper.GetCurrentAndNextStarLevel(
            _gameManager.PlayerState.MissionSaveData.missionStars,
            out var current,
            out _
        );
        // At display level 12 this calls the handler for 1 to 12, and 10 earns "Prestige 10". With
        // no current level the bound is 0 and nothing is called.
        for (int level = 1; level <= (current?.displayLevel ?? 0); level++)
            OnPrestigeLevelReached(level);
        MissionLevelUp.onReachLevel += OnPrestigeLevelReached;

        ReplayDrivingMilestones(levels);
        DrivingLevelState.onAcquiredMilestoneIndexReward.AddListener(OnAcquiredDrivingMilestoneIndexReward);

        // One level with heat mode beaten is enough, as the handler only asks whether the
        // difficulty is above zero.
        if (levels.LootingLevelSaveData.Find(level => level.heatModeCompleted > 0) is { } heat)
            OnHeatModeCompleted(heat, heat.heatModeCompleted);
        LevelSaveData.onHeatModeCompleted += OnHeatModeCompleted;

        while (true)
        {
            RetryOneEarnedOffline();
            yield return YieldConsts.waitSecond;
        }
    }

    private void RetryOneEarnedOffline()
    {
        var offline = Saved.achievementsEarntOffline;
        // Waiting for open answers keeps the retries to one at a time and stops an id from being
        // sent again while its report is pending.
        if (_awaitingResults > 0 || offline.Count == 0 || !IsLoggedIn)
            return;
        string id = offline[^1];
        if (TryGetDefinition(id, out var definition))
            ReportProgress(definition);
        else
            offline.Remove(id);
    }

    private void ReplayDrivingMilestones(PlayerLevelSaveData levels)
    {
        var scenes = _gameManager.SceneLoader.SceneCollection;
        foreach (var record in levels.DrivingLevelSaveData)
        {
            if (!scenes.TryGetDrivingLevelConfig(record.levelID, out var config))
                continue;
            // Replays each checkpoint within the best distance, the exact distance included. With
            // checkpoints at 100, 200 and 300 and a best of 250, indexes 0 and 1 are replayed and
            // 2 is not.
            for (int index = 0; index < config.checkPointDistances.Count; index++)
            {
                if (config.checkPointDistances[index] <= record.HighestDistance)
                    OnReachedDrivingMilestoneIndex(config, index);
            }
        }
    }

    /// <summary>
    /// The first three events are static and outlive this object, so handlers left on them would
    /// still be called after it is destroyed. The game manager may already be gone by now, hence
    /// the null check.
    /// </summary>
    protected override void OnDestroy()
    {
        MissionLevelUp.onReachLevel -= OnPrestigeLevelReached;
        LevelSaveData.onHeatModeCompleted -= OnHeatModeCompleted;
        DrivingLevelState.onAcquiredMilestoneIndexReward.RemoveListener(OnAcquiredDrivingMilestoneIndexReward);
        _gameManager
            .OrNull()
            ?.PlayerState.PlayerLevelSaveData.onLevelNewlyUnlocked.RemoveListener(OnLootingLevelUnlocked);
    }

    /// <summary>The platform's own screen stays with the platform; the game says how many are unlocked.</summary>
    private static void ShowTally(GameManager hub)
    {
        var manager = hub.AchievementsManager;
        // Counts the defined achievements that were accepted, not the saved ids, so the tally
        // cannot exceed the total shown beside it.
        int unlocked = manager._achievements.Count(a =>
            manager.Saved.achievementsEarnt.Contains(a.GetPlatformSpecificID())
        );
        string text = hub.LocalizationManager.GetUILocalizedText(
            UI_Text.achievements_tally,
            unlocked,
            manager._achievements.Length
        );
        hub.UI.Notification.AddMessage(text, visibleTick: unlocked > 0, TallySeconds, 0f);
    }

    /// <summary>
    /// Keeps the saved lists free of duplicates. An id already present keeps its place, which
    /// matters for the waiting list because retries start from its end.
    /// </summary>
    private static void AddOnce(List<string> list, string id)
    {
        if (!list.Contains(id))
            list.Add(id);
    }
}
