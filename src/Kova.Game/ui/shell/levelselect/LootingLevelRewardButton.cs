/*
 * Offers the crates earned by clearing rooms. Refresh shows whether one is ready, still ahead or
 * no longer to be had. A press either claims the first ready crate and opens its reveal, or
 * prompts with the next room to beat, and then reports to the tutorial. Unlike the road's button
 * it keeps no level of its own: the reward manager is asked each time.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>The home page's button for the crates that a stage's rooms earn.</summary>
public sealed partial class LootingLevelRewardButton(GameManager gameManager) : IContext, ILootingLevelRewardButton
{
    private readonly ContextSetter<bool> _Visible = new();
    private readonly ContextSetter<int> _VisibleUnlockStatus = new();
    private readonly ContextSetter<string> _PromptText = new();
    private readonly ContextSetter<float> _PromptScale = new();
    private readonly ContextSetter<int> _PromptEffect = new();
    private readonly ContextGetter<RectTransform> _TutorialFocus = new();

    public RectTransform? TutorialFocus => _TutorialFocus.Value;

    private LootingRewardManager Rewards => gameManager.LootingRewardManager;

    public void Refresh()
    {
        // A ready crate is tested first and so wins over the search for the next level.
        var status =
            Rewards.TryGetFirstLootingUnclaimedReward(out _) ? MilestoneStatus.ReadyToClaim
            : Rewards.GetNextLootingRewardLevelID() == "" ? MilestoneStatus.AllClaimed
            : MilestoneStatus.StillAhead;
        (_Visible.Value, _PromptScale.Value, _VisibleUnlockStatus.Value) = (true, 0f, (int)status);
    }

    public void OnPressed()
    {
        bool claimed = false;
        if (Rewards.TryGetFirstLootingUnclaimedReward(out var milestone))
        {
            claimed = TryClaim(milestone);
            // Refreshed whether or not the claim gave anything, so the button already shows the
            // new state while the crate is being revealed. OnRevealed does it once more
            // afterwards.
            Refresh();
        }
        else
            PromptNextMilestone();
        // Reported after the claim and for a mere prompt as well; the flag is true when a crate
        // was really handed out.
        gameManager.Tutorial.HandleEvent(ExternalEventType.LootingLevelRewardPressed, claimed);
    }

    /// <summary>
    /// True if a crate came out. The reveal runs on after this returns, and finishes in OnRevealed.
    /// </summary>
    private bool TryClaim(LootingRewardManager.LootingRewardRequirement milestone)
    {
        var (drop, rewardIndex) = Rewards.ClaimLootingProgressReward(milestone.levelID, milestone.stageIndex);
        // Without a drop nothing is tracked, added or shown, and the press counts as not claimed.
        if (drop is null)
            return false;
        gameManager.PlayerState.Save(SavingSlot.Level);
        gameManager.Analytics.TrackBeatRoomReward(milestone.levelID, rewardIndex, drop);
        gameManager.PlayerState.AddReward(drop, rewardImmediately: false);
        gameManager.UI.onResourceChanged.Dispatch();
        // The stage index counts from 0 and the player's stages from 1, so index 2 is shown as
        // stage 3. The room is passed on as it is.
        gameManager.UI.CrateReward.ShowLootingLevelRewardDrop(
            drop,
            milestone.stageIndex + 1,
            milestone.roomIndex,
            () => OnRevealed(drop)
        );
        return true;
    }

    /// <summary>
    /// The reward itself was added at the claim; this shows it and brings the button up to date.
    /// </summary>
    private void OnRevealed(RewardDrop drop)
    {
        gameManager.UI.ShowLastReward(drop);
        Refresh();
    }

    private void PromptNextMilestone()
    {
        string levelID = Rewards.GetNextLootingRewardLevelID();
        if (levelID == "")
            return;
        int room = Rewards.GetNextMilestoneRoomNumber(levelID);
        LocalizationManager texts = gameManager.LocalizationManager;
        // The stage is named when its config is found among the standard levels. Otherwise the
        // text gives the room number alone.
        _PromptText.Value = gameManager.SceneLoader.SceneCollection.TryGetLevelConfigByLevelID(
            levelID,
            LootingGameMode.Standard,
            out var level
        )
            ? texts.GetUILocalizedText(UI_Text.beat_stage_room, level.stageData.levelIndex + 1, room)
            : texts.GetUILocalizedText(UI_Text.next_beat_room_reward, room);
        _PromptEffect.Value = 0;
    }
}
