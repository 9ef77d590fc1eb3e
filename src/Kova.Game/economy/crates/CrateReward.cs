namespace com.quorvane.KOVA.ui;

/// <summary>Opens a crate and reveals what was in it.</summary>
// TODO: the reveal and its titles. Until then the contents are listed in the you-received popup.
public sealed class CrateReward(GameManager gameManager) : IContext
{
    public void ShowLootingLevelRewardDrop(
        RewardDrop rewardDrop,
        int stageNumber,
        int roomNumber,
        Action? onComplete
    ) => List(rewardDrop, onComplete);

    public void ShowDrivingLevelRewardDrop(RewardDrop rewardDrop, string carName, int distance, Action? onComplete) =>
        List(rewardDrop, onComplete);

    public void ShowMissionCrateRewardDrop(RewardDrop rewardDrop) => List(rewardDrop, onComplete: null);

    public void ShowStarLevelUpRewardDrop(RewardDrop rewardDrop) => List(rewardDrop, onComplete: null);

    public bool Visible => gameManager.UI.YouReceivedPopup.Visible;

    private void List(RewardDrop rewardDrop, Action? onComplete) =>
        gameManager.UI.YouReceivedPopup.Show(rewardDrop, groupBlueprints: false, onComplete, animate: false);
}
