/*
 * Handles a card's button according to the callback RefreshCardState last gave it: buy, claim from
 * an active card, or claim from an expired one. The claim handlers change the card's record first
 * and then call RefreshCardState, so the card shows its new state and gets its next callback. Gold
 * from a claim is paid through RewardGold, and the card data is saved apart from the gold.
 * Reminders go through ScheduleWithOptIn, which may ask the player about notifications first.
 */
namespace com.quorvane.KOVA.ui;

// Buying a card, claiming its days, and the reminders of its gold.
public sealed partial class MonthlyCardPanel
{
    private const float RewardDelaySeconds = 0.4f;
    /// <summary>
    /// Compared with the record's count just after a claim, so the fifth daily claim is the one
    /// that arms the prompt.
    /// </summary>
    private const int OptInPromptClaim = 5;
    /// <summary>
    /// Upfront and DailyLogin tell analytics the purchase gold from a daily claim.
    /// </summary>
    private const string Upfront = "Upfront";
    private const string DailyLogin = "DailyLogin";

    private void OnPurchaseableCardPressed(
        MonthlyCard card,
        MonthlyCardSaveData.CardType type,
        int daily,
        int instant,
        IAPMonthlyCard item
    )
    {
        // Buying needs valid server time, since the card's waits and remaining days are worked out
        // from this clock.
        if (!UnbiasedTime.Instance.ServerTimeValid)
        {
            _gameManager.UI.Popup.ShowStandard("monthly_card_offline");
            return;
        }
        _gameManager.StoreManager.PurchaseProduct(
            item.billingProduct,
            StoreManager.IAPSource.monthlyCard,
            (success, reward) =>
            {
                if (!success)
                {
                    _gameManager.UI.Popup.ShowStandard("purchase_gold_pack_failed");
                    return;
                }
                VisibleConfirmPopup =
                    type == MonthlyCardSaveData.CardType.Basic ? ConfirmPopup.BasicBought : ConfirmPopup.PlusBought;
                State.Save(SavingSlot.MonthlyCardData);
                _TextInstantRewardAmount.Value = instant.ToString();
                _TextPopupComeback.Value = Texts.GetUILocalizedText(UI_Text.monthly_card_come_back, daily);
                // Swaps the buy callback for the one that fits the record's state after the
                // purchase.
                RefreshCardState(card, type, daily, instant, item);
                // Waits 0.4 seconds, so the confirmation comes up before the reward is shown.
                Tween.DelayedCall(RewardDelaySeconds, () => _gameManager.UI.ShowLastReward(reward));
                _gameManager.Analytics.TrackMonthlyCardClaimed(type, Upfront, instant, MonthlyCardSaveData.TOTAL_DAYS);
                State.MailSaveData.ClearInGameMailItemAsSent(InGameNewsItemType.MonthlyCardMultipliesRations);
                State.Save(SavingSlot.Mail);
            },
            StoreManager.IapTransaction.Context.MonthlyCard,
            null,
            null
        );
    }

    private void OnActiveCardPressed(
        MonthlyCard card,
        MonthlyCardSaveData.CardType type,
        int daily,
        int instant,
        IAPMonthlyCard item
    )
    {
        var clock = UnbiasedTime.Instance;
        if (!clock.ServerTimeValid)
        {
            _gameManager.UI.Popup.ShowStandard("monthly_card_offline");
            return;
        }
        var record = Record(type);
        // The claim is recorded before the refresh, which reads the count of claimable gold from
        // this record.
        record.ClaimGold();
        RefreshCardState(card, type, daily, instant, item);
        RewardGold(daily, delay: 0f);
        State.Save(SavingSlot.MonthlyCardData);
        _gameManager.Analytics.TrackMonthlyCardClaimed(
            type,
            DailyLogin,
            daily,
            record.GetDaysRemaining(clock.UtcNow, State)
        );
        // A finished card has no next gold, so it gets the expiry notice in place of the daily
        // reminder.
        if (record.CardComplete())
        {
            ScheduleExpiredNotification();
            return;
        }
        int seconds = record.GetNextGoldClaimTime(clock.UtcNow, State);
        // Set before ScheduleWithOptIn below, which reads the flag in this same press.
        if (record.DailyGoldClaimed == OptInPromptClaim)
            _gameManager.MetaSaveData.showMonthlyCardNotificationOptInPrompt = true;
        var cards = State.MonthlyCardSaveData;
        // With both cards active, one reminder covers them and waits for the later: 3600 and 7200
        // seconds give 7200.
        if (cards.Basic.IsActive(clock, State) && cards.Plus.IsActive(clock, State))
            seconds = Math.Max(
                cards.Basic.GetNextGoldClaimTime(clock.UtcNow, State),
                cards.Plus.GetNextGoldClaimTime(clock.UtcNow, State)
            );
        var now = TimeUtils.CurrentTime;
        // A wait below one second, such as 0, becomes one hour from now, so the reminder does not
        // fall due at once.
        var time = seconds < 1 ? now.AddHours(1) : now.AddSeconds(seconds);
        ScheduleWithOptIn(() =>
            Routines.Start(_gameManager.Notification.ScheduleMonthlyCardRewardNotification(time, false))
        );
    }

    // No time check and no analytics: the days left after the card ran out are only paid out.
    private void OnExpiredCardPressed(
        MonthlyCard card,
        MonthlyCardSaveData.CardType type,
        int daily,
        int instant,
        IAPMonthlyCard item
    )
    {
        var record = Record(type);
        record.ClaimGold();
        State.Save(SavingSlot.MonthlyCardData);
        RefreshCardState(card, type, daily, instant, item);
        RewardGold(daily, delay: 0f);
        if (record.CardComplete())
            ScheduleExpiredNotification();
    }

    private void RewardGold(int amount, float delay) =>
        Tween.DelayedCall(
            delay,
            () =>
            {
                State.Gold.AddGold(new GoldReward { growthFundReward = amount }, rewardImmediately: false);
                State.Save(SavingSlot.Gold);
                _gameManager.PlayfabManager.SyncRemoteData(needSaveCloud: true);
                _gameManager.UI.ShowLastReward(new RewardStats { gold = amount });
            }
        );

    private void ScheduleExpiredNotification()
    {
        var time = TimeUtils.CurrentTime.AddDays(1);
        ScheduleWithOptIn(() => Routines.Start(_gameManager.Notification.ScheduleMonthlyCardExpiredNotification(time)));
    }

    /// <summary>Once the card has been claimed five days, a player without notifications is asked for them, once.</summary>
    private void ScheduleWithOptIn(Action schedule)
    {
        var meta = _gameManager.MetaSaveData;
        var notification = _gameManager.Notification;
        // Without a pending prompt, or with notifications already allowed, the schedule runs
        // straight away.
        if (!meta.showMonthlyCardNotificationOptInPrompt || notification.OSNotificationsAllowed)
        {
            schedule();
            return;
        }
        // Cleared before the popup opens, so later calls schedule directly unless a claim arms the
        // flag again.
        meta.showMonthlyCardNotificationOptInPrompt = false;
        _gameManager.UI.Popup.ShowYesNo(
            new PopupDefinition
            {
                alreadyLocalised = true,
                id = "",
                type = PopupDefinition.PopupType.YesNo,
                title = Texts.GetUILocalizedText(UI_Text.notification_prompt_title),
                message = Texts.GetUILocalizedText(UI_Text.notification_prompt_monthly_card),
                visibleCloseButton = false,
            },
            () =>
            {
                State.UserSettingsSaveData.notificationsOn = true;
                if (notification.HasUserSeenOSNotificationOptInPrompt)
                    notification.OpenAppSettingsPage();
                // Reached on a yes alone, since the schedule is handed to no other callback.
                schedule();
            }
        );
    }
}
