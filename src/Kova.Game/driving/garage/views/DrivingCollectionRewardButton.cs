/*
 * Offers and pays out the keys for a road's full set of pickups. Refresh must come first, as it
 * stores the level that a later press acts on and shows one of three states. A press checks the
 * claim again, marks it in the level's record, adds the keys, saves and opens the received popup.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>The garage's prize for finding every pickup of a road: premium keys, once.</summary>
public sealed partial class DrivingCollectionRewardButton(GameManager gameManager)
    : IContext,
        IDrivingCollectionRewardButton
{
    private readonly ContextSetter<bool> _Visible = new();
    private readonly ContextSetterGetter<float> _PromptScale = new();
    private readonly ContextSetter<int> _VisibleUnlockStatus = new();
    private readonly ContextSetterGetter<string> _RewardValue = new();
    private string _levelID = "";

    /// <summary>
    /// Passed on as a plain number, so the order of the values matters: 0, 1, 2.
    /// </summary>
    public enum UnlockStatus
    {
        NotReadyToCollect,
        ReadyToCollect,
        Collected,
    }

    private DrivingRewardManager Rewards => gameManager.DrivingRewardManager;

    /// <summary>True when the prize has been claimed.</summary>
    public bool Refresh(string levelID)
    {
        _levelID = levelID;
        Visible = true;
        _PromptScale.Value = 0f;
        _RewardValue.Value = $"{Rewards.GetPremiumKeyCountForCollectingAllPrizes(levelID)}";
        bool claimed = Rewards.IsRewardDropForCollectingAllPrizesClaimed(levelID);
        // A claimed prize is Collected whatever the second check would say.
        var status =
            claimed ? UnlockStatus.Collected
            : Rewards.CanClaimRewardDropForCollectingAllPrizes(levelID) ? UnlockStatus.ReadyToCollect
            : UnlockStatus.NotReadyToCollect;
        _VisibleUnlockStatus.Value = (int)status;
        return claimed;
    }

    public void OnRewardButtonPressed()
    {
        if (
            !Rewards.CanClaimRewardDropForCollectingAllPrizes(_levelID)
            || !gameManager.PlayerLevelSaveData.TryGetDrivingLevelSaveData(_levelID, out var record)
        )
            return;
        var drop = new RewardDrop(RewardSource.Progress)
        {
            premiumGachaKey = Rewards.GetPremiumKeyCountForCollectingAllPrizes(_levelID),
        };
        // Leaves before the record is marked, so a prize of no keys is not used up.
        if (drop.premiumGachaKey < 1)
            return;

        // Marked before Save, so that the claim is part of the level data being written.
        record.CompletionRewardCollected = true;
        gameManager.PlayerState.AddReward(drop, rewardImmediately: true);
        gameManager.PlayerState.Save(SavingSlot.Level);
        gameManager.UI.onResourceChanged.Dispatch();
        gameManager.UI.YouReceivedPopup.Show(drop, groupBlueprints: true, onClosed: null, animate: true);
        Visible = false;
    }
}
