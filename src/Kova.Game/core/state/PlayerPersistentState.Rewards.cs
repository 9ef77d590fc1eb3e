/*
 * Splits a reward among the records: each takes its part and tells whether it changed, and the
 * slots of those that did are gathered in one mask. A single Save at the end writes them together,
 * or queues them while a QueueSavingScope is open. AddCurrencies also plays the sounds, and
 * AddMetaRewards also notes gains that a view has yet to show.
 */
namespace com.quorvane.KOVA;

public sealed partial class PlayerPersistentState
{
    public void AddReward(RewardDrop? rewardDrop, bool rewardImmediately) =>
        AddReward(_userSettingSaveData, rewardDrop, rewardImmediately);

    /// <summary>Hands each part of a reward to its record and saves the slots that changed.</summary>
    /// <param name="userSettings">Where new items are marked as new; null leaves them unmarked.</param>
    /// <param name="rewardImmediately">False when a view will count the gain up later.</param>
    public void AddReward(UserSettingsSaveData? userSettings, RewardDrop? rewardDrop, bool rewardImmediately)
    {
        if (rewardDrop == null)
            return;

        var changed = AddCurrencies(rewardDrop, rewardImmediately);
        changed |= AddMetaRewards(rewardDrop, rewardImmediately);
        if (_playerCarSaveData.AddReward(rewardDrop))
            changed |= SavingSlot.Car;
        if (_playerTokenSaveData.AddReward(rewardDrop, rewardDrop.tokenRewardSource))
            changed |= SavingSlot.Token;
        // This call is handed the meta record as well, so one success marks three slots. Leaving
        // one out could save an item without the changes that belong to it.
        if (_playerEquipmentSaveData.AddReward(userSettings, _metaSaveData, rewardDrop))
            changed |= SavingSlot.Meta | SavingSlot.Hero | SavingSlot.PlayerEquipmentData;
        if (_playerGrowthFundSaveData.AddReward(rewardDrop))
            changed |= SavingSlot.GrownthFundData;
        if (_monthlyCardSaveData.AddReward(rewardDrop, UnbiasedTime.Instance))
            changed |= SavingSlot.MonthlyCardData;
        if (_seasonalEventSaveData.AddReward(rewardDrop))
            changed |= SavingSlot.SeasonalEventData;

        // These come before Save so that the tutorial flags are written together with the reward
        // that set them.
        changed |= NoteFirst(ref _tutorialData.receivedFirstHeroFood, rewardDrop.heroFood);
        changed |= NoteFirst(ref _tutorialData.receivedFirstTechPartsKey, rewardDrop.techPartsKeys);
        changed |= NoteFirst(ref _tutorialData.receivedFirstTechPart, rewardDrop.techPartsDrops.Count);
        Save(changed);
    }

    /// <summary>
    /// Marks the tutorial slot once for each flag: a first gain of 3 sets the flag and returns
    /// Tutorial, and a later 3 returns None. An amount of 0 or less leaves the flag unset.
    /// </summary>
    private static SavingSlot NoteFirst(ref bool receivedBefore, int amount)
    {
        if (receivedBefore || amount <= 0)
            return SavingSlot.None;
        receivedBefore = true;
        return SavingSlot.Tutorial;
    }

    private SavingSlot AddCurrencies(RewardDrop rewardDrop, bool rewardImmediately)
    {
        var changed = SavingSlot.None;
        if (_cash.AddCash(rewardDrop.cash, rewardImmediately))
        {
            AudioManager.Instance?.PlayOneShot(SoundLibrary.UICurrencyGainedCash);
            changed |= SavingSlot.Cash;
        }
        if (_gold.AddGold(rewardDrop.gold, rewardImmediately))
        {
            AudioManager.Instance?.PlayOneShot(SoundLibrary.UICurrencyGainedGold);
            changed |= SavingSlot.Gold;
        }

        _revives.revives += rewardDrop.revives;
        // The revive count is a plain field that reports no change, so the amount decides: 2 adds
        // the slot to the mask, and 0 leaves the mask as it was.
        return rewardDrop.revives > 0 ? changed | SavingSlot.Revives : changed;
    }

    private SavingSlot AddMetaRewards(RewardDrop rewardDrop, bool rewardImmediately)
    {
        if (!_metaSaveData.AddReward(rewardDrop))
            return SavingSlot.None;

        if (!rewardImmediately)
        {
            // The record has taken the reward by now; these counters hold what is still to be
            // shown. Math.Max keeps a negative amount from lowering them.
            UIState.unrewardedMerchantExchangeTokens += Math.Max(0, rewardDrop.merchantTokens);
            UIState.unrewardedSurvivalTokens += Math.Max(0, rewardDrop.survivalTokens);
        }
        return SavingSlot.Meta;
    }
}
