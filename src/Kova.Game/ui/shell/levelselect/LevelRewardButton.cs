/*
 * Offers the crates earned by distance on one road. Refresh chooses the road and must come before
 * a press, since the press works on the road it stored. A press claims the first crate that is
 * ready and reveals it, or else prompts with the distance still to reach. After the reveal the
 * button refreshes itself, and gives way to the garage's unlocked panel once the road has no crate
 * left.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>The garage's button for the crates that a road's distances earn.</summary>
public sealed partial class LevelRewardButton(GameManager gameManager) : IContext, ILevelRewardButton
{
    private readonly ContextSetter<bool> _Visible = new();
    private readonly ContextSetter<int> _VisibleUnlockStatus = new();
    private readonly ContextSetterGetter<string> _PromptText = new();
    private readonly ContextSetterGetter<float> _PromptScale = new();
    private readonly ContextSetter<int> _PromptEffect = new();
    private string _levelID = "";

    private DrivingRewardManager Rewards => gameManager.DrivingRewardManager;
    private SceneCollection Levels => gameManager.SceneLoader.SceneCollection;

    /// <summary>Serves this road from now on. True if it has no crate left to give.</summary>
    public bool Refresh(string levelID)
    {
        _levelID = levelID;
        // A crate ready now is looked for first, as HasUnclaimedReward alone does not tell whether
        // its distance has been reached.
        var status =
            Rewards.TryGetFirstDrivingUnclaimedReward(levelID, out _) ? MilestoneStatus.ReadyToClaim
            : Rewards.HasUnclaimedReward(levelID) ? MilestoneStatus.StillAhead
            : MilestoneStatus.AllClaimed;
        (_Visible.Value, _PromptScale.Value, _VisibleUnlockStatus.Value) = (true, 0f, (int)status);
        return status == MilestoneStatus.AllClaimed;
    }

    public void OnLevelRewardButtonPressed()
    {
        // The claim can fail even when a crate was found. The press then falls through to the
        // prompt, which appears if a next distance is known.
        if (
            Rewards.TryGetFirstDrivingUnclaimedReward(_levelID, out var milestone)
            && Rewards.TryClaimDrivingProgressReward(milestone.levelID, out var drop)
        )
            Grant(drop, milestone);
        else if (
            Rewards.HasUnclaimedReward(_levelID) && Rewards.TryGetNextMilestoneDistance(_levelID, out float metres)
        )
            Prompt(Feet(metres));
    }

    private void Grant(RewardDrop drop, DrivingRewardManager.DrivingRewardRequirement milestone)
    {
        // The reward is entered in the player's state before the save and before the screens are
        // told to update, while showing it is left to the reveal.
        gameManager.PlayerState.AddReward(drop, rewardImmediately: false);
        gameManager.PlayerState.Save(SavingSlot.Level);
        gameManager.UI.onResourceChanged.Dispatch();
        // A stage index outside the list gives null here instead of an exception, and CarNameOf
        // accepts null.
        string carName = CarNameOf(Levels.DrivingLevelConfigs.ElementAtOrDefault(milestone.stageIndex));
        gameManager.UI.CrateReward.ShowDrivingLevelRewardDrop(
            drop,
            carName,
            Feet(milestone.distance),
            () => OnRevealed(drop)
        );
    }

    /// <summary>
    /// Runs when the crate has been revealed. Refresh makes the button visible again, so hiding it
    /// for a finished road has to come after.
    /// </summary>
    private void OnRevealed(RewardDrop drop)
    {
        gameManager.UI.ShowLastReward(drop);
        if (!Refresh(_levelID))
            return;
        gameManager.UI.GarageContext.GarageUnlockedPanelTriggerIndex = 1;
        Visible = false;
    }

    /// <summary>
    /// The car is named when the road's config is found; otherwise a general text carries the
    /// distance alone.
    /// </summary>
    private void Prompt(int feet)
    {
        LocalizationManager texts = gameManager.LocalizationManager;
        _PromptText.Value = Levels.TryGetDrivingLevelConfig(_levelID, out var road)
            ? texts.GetUILocalizedText(UI_Text.beat_driving_level_distance, CarNameOf(road), feet)
            : texts.GetUILocalizedText(UI_Text.next_distance_reward, feet);
        _PromptEffect.Value = 0;
    }

    private string CarNameOf(SceneCollection.DrivingLevelConfig? road) =>
        gameManager.GarageData.TryGetConfig(road?.carID, out var car)
            ? gameManager.LocalizationManager.GetCarName(car)
            : "";

    /// <summary>
    /// Rounds down to whole feet: 100 metres, about 328.08 feet, becomes 328.
    /// </summary>
    private static int Feet(float metres) => (int)MathF.Floor(metres * Utils.MeterToFeet);
}
