/*
 * Grants the free gift, whether it is ready or claimed early with a video or a ticket. The three
 * routes meet in GiveReward, which works out the amounts, grants them, sets the next wait and
 * saves. The early routes first raise the day's count of early claims, so that GiveReward's save
 * includes it. Afterwards each route triggers the panel animation and refreshes, which shows the
 * reward kept in _lastReward. The ticket route holds refreshes back until its animation has ended.
 */
namespace com.quorvane.KOVA.ui;

// Claiming the gift: for free when it is ready, or early for a video or a ticket.
public sealed partial class FreeGiftPanel
{
    private const int HeroFoodBase = 60;
    private const int EquipmentFromStage = 5;
    private const float FeedbackDelaySeconds = 0.86f;
    private const float RefreshAfterTicketSeconds = 1f / 30f;

    // The wait before the next gift, by the claims before this one; the last holds from then on.
    private static readonly TimeSpan[] Intervals =
    [
        TimeSpan.FromMinutes(4),
        TimeSpan.FromMinutes(6),
        TimeSpan.FromMinutes(30),
        TimeSpan.FromHours(1),
        TimeSpan.FromHours(3),
        TimeSpan.FromHours(6),
    ];

    // The claim counts after which the player is asked once more to allow notifications.
    private static readonly int[] NotificationPromptClaims = [3, 10, 25, 50, 75, 100];

    public void OnPressClaimReward()
    {
        GiveReward(watchedOrSkippedAd: false);
        _PanelAnimator.Value?.SetTrigger(AnimatorConsts.activateTrigger);
        RefreshState();
    }

    public void OnPressWatchAd()
    {
        var ads = _gameManager.AdNetworkFacade;
        // Nothing is granted here: the gift comes only from the OnVideoWatched callback, and
        // without an available video the press does nothing.
        if (ads.RewardVideoAvailable)
            ads.ShowRewardedVideo(OnVideoWatched, null, null, "IdleReturn");
    }

    public void OnVideoWatched()
    {
        Meta.freeGiftAdsWatchedToday++;
        GiveReward(watchedOrSkippedAd: true);
        _PanelAnimator.Value?.SetTrigger(AnimatorConsts.activateTrigger);
        RefreshState();
        AdNetworkUtils.onRewardedVideoWatched?.Invoke(
            RewardedVideoPlacement.IdleReturn,
            _rewardDrop,
            Analytics.FreeAdUsage.None
        );
    }

    /// <summary>
    /// The ticket is taken in the same save as the gift, before the animation, so that closing the game while the
    /// ticket tears can neither keep the ticket nor give the gift twice.
    /// </summary>
    public void OnPressSkipAd()
    {
        if (ClaimableState != 1 || !AdSkipAvailable || Meta.adSkipTickets < 1)
            return;
        // The popup refreshes this panel about once a second, which would reveal the new gift
        // while the ticket is still tearing. RefreshState does nothing until the delayed call
        // below clears this flag.
        _ignoreRefresh = true;
        // Read before the ticket is deducted, so the animation starts from the count the player
        // had: with 3 tickets it is given 3 while the save holds 2.
        int ticketsShown = Meta.adSkipTickets;
        Meta.freeGiftAdsWatchedToday++;
        Meta.adSkipTickets--;
        GiveReward(watchedOrSkippedAd: true);
        var input = UIState.current;
        input.SkippingAd = true;
        // Without an animation component the end handler runs directly, since it is the only place
        // that releases SkippingAd and the refresh lock.
        if (_AdSkipAnimatorGO.Value?.GetComponent<PlayAdSkipAnimation>() is { } ticket)
            ticket.Play(ticketsShown, OnTicketTorn);
        else
            OnTicketTorn();

        void OnTicketTorn()
        {
            input.SkippingAd = false;
            _PanelAnimator.Value?.SetTrigger(AnimatorConsts.activateTrigger);
            AdNetworkUtils.onRewardedVideoWatched?.Invoke(
                RewardedVideoPlacement.IdleReturn,
                _rewardDrop,
                Analytics.FreeAdUsage.AdSkipTicket
            );
            Tween
                .DelayedCall(
                    RefreshAfterTicketSeconds,
                    () =>
                    {
                        // The flag has to be cleared before the call, or RefreshState would return
                        // at once and the old state would stay on screen.
                        _ignoreRefresh = false;
                        RefreshState();
                    }
                )
                .IgnoreTimeScale();
        }
    }

    public void OnPressEquipment()
    {
        if (_lastReward.equipment is { } drop)
            _gameManager.UI.EquipmentInfoPanel.ShowEquipment(drop.config, drop.rarity, drop.level);
    }

    /// <summary>Grants one gift and starts the wait for the next; everything it changes is written in one save.</summary>
    public void GiveReward(bool watchedOrSkippedAd)
    {
        var state = _gameManager.PlayerState;
        var clock = UnbiasedTime.Instance;
        // A copy of the card data at the time of the claim, so the bonus shown later is worked out
        // from the cards that applied to this gift.
        _monthlyCardSaveDataSnapshot = state.MonthlyCardSaveData.Clone();

        // The claim count is also the row index, so early gifts have fixed cash amounts. Once the
        // count reaches the number of rows, the cash is drawn at random.
        int cash =
            Meta.freeGiftRewardsClaimed < Database.FreeGiftRewards.CountEntities
                ? Database.FreeGiftRewards.GetEntity(Meta.freeGiftRewardsClaimed).Cash
                : RandomCash();
        float multiplier = _gameManager.MonthlyCardManager.GetFreeGiftMultipler(_monthlyCardSaveDataSnapshot, clock);
        // The multiplier is the extra share and not the total: 0.5 on 200 cash adds 100 and gives
        // 300.
        int cashWithBonus = cash + Bonus(multiplier, cash);
        int level = _gameManager.PlayerLevelSaveData.HighestLootingLevelNumber;
        int unlock = _gameManager.HeroManager.UnlockAfterStageNumber;
        // Food starts one level past the hero unlock and grows by one per level: with the unlock
        // at 3, level 3 gives 0 and level 5 gives 60 + 2 = 62, before the bonus.
        int food = level > unlock ? HeroFoodBase + (level - unlock) : 0;
        int foodWithBonus = food + Bonus(multiplier, food);

        // The same drop object is reused for each claim, so it must be emptied first. Anyone
        // holding LastRewardDrop sees its contents change with the next gift.
        _rewardDrop.Reset();
        _rewardDrop.cash.freeGiftReward += cashWithBonus;
        _rewardDrop.heroFood += foodWithBonus;
        EquipmentDrop? equipment = null;
        bool firstEquipment = false;
        // The draw runs only if the previous claim set the flag. If it finds nothing, the gift
        // goes out without equipment, and the flag is decided anew below.
        if (Meta.freeGiftNextRewardEquipment && TryDrawEquipment(out equipment))
        {
            _rewardDrop.equipmentDrops.Add(equipment);
            firstEquipment = !Meta.freeGiftEquipmentFtueShown;
        }

        using (new PlayerPersistentState.QueueSavingScope(state))
        {
            state.AddReward(_rewardDrop, rewardImmediately: false);
            _lastReward.Set(cash, food, equipment);
            // This has to come before the next gift time is set: the minutes reported belong to
            // the wait that led to this claim, 0 for a gift that was ready.
            if (!watchedOrSkippedAd)
                _gameManager.Analytics.FreeGiftClaimed(
                    MAX_AD_WATCHES - Meta.freeGiftAdsWatchedToday,
                    MinutesToNextGift(),
                    _rewardDrop
                );
            // The count before this claim selects the wait: 0 gives 4 minutes, 2 gives 30 minutes,
            // and 5 or more gives 6 hours. From that last step on, and from level 5, the next gift
            // has an even chance of equipment.
            int before = Meta.freeGiftRewardsClaimed++;
            var interval = Intervals[Math.Min(before, Intervals.Length - 1)];
            Meta.freeGiftNextRewardTime = TimeUtils.UtcToUnsignedEpoch(clock.UtcNow + interval);
            Meta.freeGiftNextRewardEquipment =
                before >= Intervals.Length - 1 && level >= EquipmentFromStage && Rng.Value < 0.5f;
            // The count is already raised here, so the third claim matches 3. The popup reads this
            // flag when it closes.
            if (firstEquipment || NotificationPromptClaims.Contains(Meta.freeGiftRewardsClaimed))
                Meta.showFreeGiftNotificationOptInPrompt = true;
            state.Save(SavingSlot.Meta | SavingSlot.Token);
        }

        var feedback = new RewardStats { cash = cashWithBonus, heroFood = foodWithBonus };
        Tween.DelayedCall(FeedbackDelaySeconds, () => _gameManager.UI.ShowLastReward(feedback)).IgnoreTimeScale();
        if (_gameManager.Notification.OSNotificationsAllowed)
            ScheduleNotification();
        _gameManager.UI.onResourceChanged.Dispatch();
        _gameManager.SeasonalEventManager.TryIncrementMissionProgress(SeasonalEventMissionType.OpenFreeGifts, 1);
        _popup.VisibleFreeGiftAlert = false;
    }

    /// <summary>A reminder for when the next gift is ready.</summary>
    public void ScheduleNotification()
    {
        // Only the length of the wait comes from the unbiased clock. It is added to CurrentTime,
        // and an overlong wait is clamped to the int range instead of wrapping.
        int seconds = int.CreateSaturating(Meta.SecondsToFreeGift(UnbiasedTime.Instance.UtcNow));
        var delivery = TimeUtils.CurrentTime.AddSeconds(seconds);
        Routines.Start(_gameManager.Notification.ScheduleFreeGiftNotification(delivery, debugReminders: false));
    }

    private int RandomCash()
    {
        var range = Database.FreeGiftRanges.GetEntity("Cash");
        int cash = range is null ? 0 : Rng.Range(range.Min, range.Max + 1);
        return LevelConfigDatabaseUtils.GetCashScaled(_gameManager, cash);
    }

    private bool TryDrawEquipment([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out EquipmentDrop? drop)
    {
        drop = null;
        var slots = EquipmentCollectionData.EQUIPMENT_TYPE_ORDER;
        if (slots.Length == 0)
            return false;
        // Slot first, then item: slots are equally likely however many items they hold, and an
        // empty slot means no equipment instead of another draw.
        var configs = _gameManager.EquipmentCollectionData.GetConfigs(slots.RandomElement(), EquipmentRank.Normal);
        if (configs.Count == 0)
            return false;
        drop = new EquipmentDrop
        {
            config = configs.RandomElement(),
            rarity = EquipmentRarity.Common,
            level = 0,
        };
        return true;
    }
}
