/*
 * Runs the end screen after a looting run. ShowLooting opens the screen, fills the room bars for a
 * second, lists the rewards, waits for the mission stars to land and then offers the button.
 * UpdateStars has to be called once a frame to move the stars, so FillRoomBars calls it while the
 * bars fill and ShowLooting goes on with it afterwards. The missions bar starts from the progress
 * at the start of the session and grows as stars land.
 */
namespace com.quorvane.KOVA.ui;

public sealed partial class EndGame
{
    private readonly ContextSetter<bool> _ProgressBarFull = new(false);

    public LootingProgress LootingProgressFailed { get; } = new();
    public LootingProgress LootingProgressFinish { get; } = new();

    private EnterMenuProgressState StartProgress => gameManager.UI.EnterMenuSequence.StartSessionProgress;

    public void ShowEndLootingGameStats(LootingGameStats lootingGameStats, RewardDrop rewardDrop) =>
        CoroutineRunner.Start(ShowLooting(lootingGameStats, rewardDrop));

    private IEnumerator ShowLooting(LootingGameStats stats, RewardDrop rewardDrop)
    {
        Open(stats.beatLootingRoom ? EndScreenStyle.SuccessLooting : EndScreenStyle.FailedLooting);
        MissionsProgressBar.Visible = true;
        RefreshMissionsBar();
        if (stats.beatLootingRoom)
            OnSuccess();

        // The run must still be loaded here, as its room counts are read below.
        SkillLooting run = gameManager.SkillLooting!;
        LootingGameMode gameMode = stats.resumeSupportedStats.gameMode;
        int total = run.RoomCount;
        // A win shows all the rooms; a loss shows the number of the room where the run ended.
        yield return FillRoomBars(
            stats.beatLootingRoom ? total : run.CurrentRoomNumber,
            total,
            gameMode == LootingGameMode.DailyChallenge
        );

        float rewardsEnd = ShowRewards(
            rewardDrop,
            gameMode == LootingGameMode.HeatMode ? RewardUtils.heatModeRewardOrder : null
        );
        while (UpdateStars())
            yield return null;
        // Waits for the last star to land, because clearing the sprites earlier would cut off its
        // flight and its count.
        gameManager.UI.TweenSprites.Clear();
        yield return OfferButton(rewardsEnd);
    }

    private IEnumerator FillRoomBars(int reached, int total, bool dailyChallenge)
    {
        LootingProgress[] bars = [LootingProgressFailed, LootingProgressFinish];
        EnterMenuProgressState endProgress = gameManager.UI.EnterMenuSequence.EndSessionProgress;
        LootingBoss previously = StartProgress.defeatedBosses;
        // Has to come before the read below, so that the bosses beaten in this run are included.
        endProgress.Refresh();
        LootingBoss currently = endProgress.defeatedBosses;
        // The cast avoids whole-number division: 6 of 8 rooms give 0.75, not 0.
        float target = (float)reached / total;

        _ProgressBarFull.Value = false;
        foreach (LootingProgress bar in bars)
        {
            // Both bars get the same values, whichever result is shown.
            bar.RoomText = $"{reached} / {total}";
            bar.SetProgress(dailyChallenge, 0f, previously, currently, showVfx: false);
            Play(SoundLibrary.UIRoomBarIncrement);
        }
        for (float seconds = 0f; seconds < 1f; )
        {
            seconds += Time.DeltaTime;
            foreach (LootingProgress bar in bars)
                bar.SetProgress(dailyChallenge, seconds * target, previously, currently, showVfx: true);
            UpdateStars();
            yield return null;
        }
        // The last frame can overshoot: at 1.02 seconds a target of 0.75 was drawn as 0.765, so
        // the exact value is set here.
        foreach (LootingProgress bar in bars)
            bar.FillAmount = target;
        _ProgressBarFull.Value = target >= 1f;
    }

    /// <summary>
    /// Reads the stars from StartProgress, which Fly raises, so it is called again after each
    /// landing.
    /// </summary>
    private void RefreshMissionsBar() =>
        MissionsProgressBar.Refresh(
            StartProgress.missionStars,
            StartProgress.currentLevelDef,
            StartProgress.nextLevelDef
        );
}
