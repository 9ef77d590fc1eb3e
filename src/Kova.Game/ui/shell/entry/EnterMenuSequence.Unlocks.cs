/*
 * Announces newly available features and stages, waiting for each popup to close before the next.
 * A feature is announced when its unlock test passes and its saved flag is still unset, which
 * IsNews checks and sets in one go. A stage is pending through latestUnlockedLevelID instead,
 * which is cleared by AnnounceStage or, for a stage still to come, by ShowClosingNotice.
 */
using static com.quorvane.KOVA.FeatureManager;

namespace com.quorvane.KOVA.ui;

public sealed partial class EnterMenuSequence
{
    /// <summary>
    /// Welcome leaves this stage unannounced and offers a pack instead.
    /// </summary>
    private const string FirstStageID = "Looting_01";

    /// <summary>The stage that has been unlocked but not yet announced.</summary>
    private LootingLevelConfig? NewStage =>
        _gameManager.SceneLoader.SceneCollection.TryGetLevelConfigByLevelID(
            Levels.latestUnlockedLevelID,
            LootingGameMode.Standard,
            out var stage
        )
            ? stage
            : null;

    private IEnumerator AnnounceFeatures()
    {
        int starLevel = EndSessionProgress.currentLevelDef?.displayLevel ?? 0;
        // The unlock test has to stand before IsNews, here and below: the other way round, the
        // flag would be used up while the feature is still locked and the announcement lost.
        if (PlayerGrowthFundSaveData.HasUnlocked(starLevel) && IsNews(ref Meta.starPassUnlockShown))
            yield return Announce(Feature.StarPass);
        if (PlayerGrowthFundSaveData.HasUnlockedElite(starLevel) && IsNews(ref Meta.eliteStarPassUnlockShown))
            yield return Announce(Feature.EliteStarPass);
        if (_gameManager.HeatModeManager.IsUnlocked && IsNews(ref Meta.heatModeUnlockShown))
            yield return Announce(Feature.HeatMode);
        // The index counts from 0, so 1 is the second stage.
        string? stageTwo = _gameManager.SceneLoader.SceneCollection.GetLevelConfigAt(1)?.id;
        if (Levels.IsLootingLevelUnlocked(stageTwo) && IsNews(ref Meta.monthlyCardUnlockShown))
        {
            _mainUIBinding.MonthlyCardPanel.showUnlockedNotification = true;
            yield return Announce(Feature.MonthlyCard);
        }
        if (_gameManager.DailyChallengeManager.IsUnlocked && IsNews(ref Meta.dailyChallengeUnlockShown))
            yield return Announce(Feature.DailyChallenge);
    }

    private IEnumerator Announce(Feature feature)
    {
        _mainUIBinding.FeatureUnlockedPopup.Show(_gameManager.FeatureManager[feature]);
        yield return While(() => _mainUIBinding.FeatureUnlockedPopup.Visible);
    }

    /// <summary>A stage that is still to come is left to the closing notice.</summary>
    private IEnumerator AnnounceStage(LootingLevelConfig stage)
    {
        // Leaves the pending ID in place, since ShowClosingNotice needs it to find the stage.
        if (LevelUtils.IsComingSoon(stage))
            yield break;
        _mainUIBinding.StageUnlockedPopup.Show(stage);
        yield return While(() => _mainUIBinding.StageUnlockedPopup.Visible);
        _mainUIBinding.MainMenu.MainLevelPanel.Select(stage);
        // Cleared only after the popup has closed, so a sequence stopped while it is open can
        // announce the stage again.
        Levels.latestUnlockedLevelID = "";
        _mainUIBinding.MainMenu.MainLevelPanel.LevelProgress.SetProgress(0f, showEffects: false);
    }

    /// <summary>True the first time only: it sets the flag.</summary>
    private static bool IsNews(ref bool shown)
    {
        // Copied before the write, because the parameter refers to the caller's own field. An
        // unset flag gives true and is then set, so the next call gives false.
        bool news = !shown;
        shown = true;
        return news;
    }
}
