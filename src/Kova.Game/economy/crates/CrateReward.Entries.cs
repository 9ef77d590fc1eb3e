/*
 * Maps a kind of earned reward to a crate id, an entry kind and an optional description, then
 * passes them through Show to ShowRewardDrop, which runs the reveal. The entry kind matters beyond
 * this point: HasSummary and IsShopCrate read it to decide how the crate opens. A star level does
 * more after Show succeeds: it turns on its own panel, fills one missions bar and starts a routine
 * that later moves a second one.
 */
namespace com.quorvane.KOVA.ui;

// The ways in. Each looks its crate up in the library, and without it shows nothing and never calls back.
public sealed partial class CrateReward
{
    /// <summary>
    /// These ids must match ids in the authored crate definitions, since Show finds a crate by id
    /// alone.
    /// </summary>
    private const int DrivingCrate = 11;
    private const int LootingCrate = 5;
    private const int MissionCrate = 12;
    private const int StarLevelCrate = 13;
    private const int TokenPackCrate = 6;
    private const int MysteryAdBundleCrate = 10;
    private const int NormalChallengeCrate = 19;
    private const int HardChallengeCrate = 14;
    private const int ApocalypseChallengeCrate = 20;

    private CrateLibrary Library => _gameManager.CrateSystem.Library;

    /// <summary>
    /// EquipmentCrate is the entry kind that IsShopCrate tests, so a bundle shown from here is
    /// revealed item by item and can be skipped.
    /// </summary>
    public void ShowEquipmentCrateRewardDrop(RewardDrop rewardDrop, int crateID, Action? onComplete) =>
        Show(rewardDrop, crateID, EntryFrom.EquipmentCrate, description: null, onComplete);

    public void ShowDrivingLevelRewardDrop(RewardDrop rewardDrop, string carName, int distance, Action? onComplete) =>
        Show(
            rewardDrop,
            DrivingCrate,
            EntryFrom.LevelReward,
            Texts.GetUILocalizedText(UI_Text.driving_rewards, carName, distance.ToString()),
            onComplete
        );

    public void ShowLootingLevelRewardDrop(
        RewardDrop rewardDrop,
        int stageNumber,
        int roomNumber,
        Action? onComplete
    ) =>
        Show(
            rewardDrop,
            LootingCrate,
            EntryFrom.LevelReward,
            Texts.GetUILocalizedText(UI_Text.room_stage_rewards, stageNumber.ToString(), roomNumber.ToString()),
            onComplete
        );

    public void ShowMissionCrateRewardDrop(RewardDrop rewardDrop) =>
        Show(rewardDrop, MissionCrate, EntryFrom.MissionReward, description: null, onComplete: null);

    /// <summary>
    /// Entering as Shop leaves IsShopCrate false, so a pack of several opens straight onto its
    /// summary.
    /// </summary>
    public void ShowTokenPackDrop(RewardDrop rewardDrop, Action? onComplete) =>
        Show(rewardDrop, TokenPackCrate, EntryFrom.Shop, description: null, onComplete);

    public void ShowMysteryAdBundleRewardDrop(RewardDrop rewardDrop, Action? onComplete) =>
        Show(rewardDrop, MysteryAdBundleCrate, EntryFrom.MysteryAdBundle, description: null, onComplete);

    public void ShowDailyChallengeRewardDrop(
        RewardDrop rewardDrop,
        ChallengeModeDifficulty difficulty,
        Action? onComplete
    )
    {
        // A difficulty without its own arm gets the normal challenge crate.
        int crateID = difficulty switch
        {
            ChallengeModeDifficulty.Hard => HardChallengeCrate,
            ChallengeModeDifficulty.Apocalypse => ApocalypseChallengeCrate,
            _ => NormalChallengeCrate,
        };
        // The lower-cased enum name is the text key, so Hard looks up "hard" and renaming a member
        // changes the key.
        string level = Texts.GetUILocalizedText(difficulty.ToString().ToLowerInvariant());
        Show(
            rewardDrop,
            crateID,
            EntryFrom.DailyChallenge,
            Texts.GetUILocalizedText(UI_Text.daily_challenge_x_reward, level),
            onComplete
        );
    }

    /// <summary>A star level's reward, which always ends on the summary, with the missions bar rising to it.</summary>
    public void ShowStarLevelUpRewardDrop(RewardDrop rewardDrop)
    {
        // Show has to run first: it hides the star level panel and stops the level-up routine,
        // which would undo the steps below.
        if (!Show(rewardDrop, StarLevelCrate, EntryFrom.StarLevelUp, description: null, onComplete: null))
            return;
        _VisibleStarLevelUp.Value = true;
        _PanelAnimator.Value?.SetTrigger("StarLevelUp");
        if (_gameManager.MissionSystem.DatabaseWrapper is not { } levels)
            return;
        int stars = _gameManager.PlayerState.MissionSaveData.missionStars;
        levels.GetCurrentAndNextStarLevel(stars, out var current, out var next);
        levels.GetPreviousStarLevel(stars, out var previous);
        // With no next level there is no range to fill, so the first bar is left alone and the
        // routine never starts.
        if (current is not null && next is not null)
        {
            _missionsProgressBarLevelUp.Refresh(stars, current, next);
            // The count is the width of the new level: if current needs 30 stars and next needs
            // 50, the bar ends on 20.
            _levelUpAnimationRoutine ??= Routines.Start(
                LevelUpAnimationRoutine(current.displayLevel, next.starsRequired - current.starsRequired)
            );
        }
        if (current is null)
            return;
        // The animated bar starts at the level just left and rises to the new one after a beat.
        var animated = _missionsProgressBarLevelUpAnimation;
        animated.StarLevel = previous is null ? "1" : previous.displayLevel.ToString();
        // The width of the level just left: with previous at 10 and current at 30 it shows 20.
        // Without a previous level it counts from zero and shows 30.
        animated.StarCount = (current.starsRequired - (previous?.starsRequired ?? 0)).ToString();
    }

    /// <summary>
    /// Waits a delay given in frames at 60 a second, so 30 frames is half a second, then writes the
    /// values fixed when the routine was started.
    /// </summary>
    private IEnumerator LevelUpAnimationRoutine(int starLevel, int starsRequired)
    {
        yield return Wait.Seconds(
            _gameManager.UI.UISettings.missionLevelUpAnimationProgressBarAnimationDelayFrame / SAMPLE_FPS
        );
        _missionsProgressBarLevelUpAnimation.StarLevel = starLevel.ToString();
        _missionsProgressBarLevelUpAnimation.StarCount = starsRequired.ToString();
        _levelUpAnimationRoutine = null;
    }

    private LocalizationManager Texts => _gameManager.LocalizationManager;

    /// <summary>
    /// Returns false before any state changes, so a missing crate leaves the screen as it was; the
    /// star level entry relies on that result. A null description only hides the text.
    /// </summary>
    private bool Show(RewardDrop rewardDrop, int crateID, EntryFrom entry, string? description, Action? onComplete)
    {
        if (!Library.TryGetDefinition(crateID, out var crate))
            return false;
        _VisibleRewardDescription.Value = description is not null;
        if (description is not null)
            _RewardDescription.Value = description;
        ShowRewardDrop(rewardDrop, entry, crate, onComplete);
        return true;
    }
}
