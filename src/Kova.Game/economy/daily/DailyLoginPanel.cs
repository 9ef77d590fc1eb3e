/*
 * Turns the saved number of claimed logins into a seven-day calendar and pays the reward of the
 * current day. The popup calls OnShow when the tab opens, which loads the rewards into the items
 * and then sets their states, and it repeats RefreshState while the tab stays selected. A click on
 * an item comes back to OnItemClicked, which grants the bundle, moves the calendar on and
 * refreshes. Progress lives only in MetaSaveData: the claim count, the next claim time and the
 * active calendar's ID. The items merely mirror it, so they must be refreshed after that data
 * changes.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>The login calendar: one reward a day, claimable once each daily reset has passed.</summary>
public sealed class DailyLoginPanel : IContext
{
    private const int Days = 7;

    private readonly GameManager _gameManager;
    private readonly FreeGiftAndDailyLoginPopup _popup;
    private readonly DailyLoginItem[] _items;

    public DailyLoginPanel(GameManager gameManager, FreeGiftAndDailyLoginPopup popup)
    {
        _gameManager = gameManager;
        _popup = popup;
        // The index given here is zero-based and is what later gets compared with CurrentDay. The
        // items receive this panel before _items is assigned, so an item's constructor can't reach
        // its siblings through it.
        _items = [.. Enumerable.Range(0, Days).Select(index => new DailyLoginItem(gameManager, this, index))];
    }

    public DailyLoginItem Day1Item => _items[0];
    public DailyLoginItem Day2Item => _items[1];
    public DailyLoginItem Day3Item => _items[2];
    public DailyLoginItem Day4Item => _items[3];
    public DailyLoginItem Day5Item => _items[4];
    public DailyLoginItem Day6Item => _items[5];
    public DailyLoginItem Day7Item => _items[6];

    private MetaSaveData Meta => _gameManager.MetaSaveData;
    /// <summary>
    /// The claim count keeps growing and only its remainder picks the day: 2 claims give index 2,
    /// the third day, while 7 claims give index 0 and start the next round.
    /// </summary>
    private int CurrentDay => Meta.dailyLoginsClaimed % Days;

    public void OnShow()
    {
        InitItems();
        Meta.dailyLoginPopupSeen = true;
        RefreshState(UnbiasedTime.Instance.UtcNow);
    }

    public void InitItems()
    {
        var calendar = GetRewardConfig();
        // The state set here is only a starting value. RefreshState has to follow, or days already
        // claimed would look unclaimed.
        foreach (var item in _items)
            item.Init(calendar.GetRewardForDay(item.index), DailyLoginItem.ClaimState.NotClaimedOrClaimable);
    }

    /// <summary>The calendar in use; when it is gone, the first that has nothing locked becomes the one in use.</summary>
    public DailyLoginRewards.Config GetRewardConfig()
    {
        var calendars = _gameManager.DailyLoginRewardsConfig;
        if (calendars.TryGetConfig(Meta.dailyLoginActiveListId, out var config))
            return config;
        config = calendars.GetFirstUnlockedConfig(_gameManager);
        Meta.dailyLoginActiveListId = config.ID;
        return config;
    }

    public void RefreshState(DateTime utcNow)
    {
        double remaining = SecondsUntilClaim(utcNow);
        foreach (var item in _items)
        {
            // Only the current day can be waiting. With 2 claims and time left, items 0 and 1 are
            // claimed, item 2 counts down and the later ones stay plain. Right after the seventh
            // claim the current day is 0, so no item shows as claimed.
            bool waiting = item.index == CurrentDay && remaining > 0;
            item.State =
                item.index < CurrentDay ? DailyLoginItem.ClaimState.Claimed
                : item.index == CurrentDay && !waiting ? DailyLoginItem.ClaimState.Claimable
                : DailyLoginItem.ClaimState.NotClaimedOrClaimable;
            // Rounding up keeps the countdown from showing 0 while the day is still waiting: 0.4
            // seconds left reads as 1. Null is passed for items that have no countdown.
            item.ShowCountdown(waiting ? (int)Math.Ceiling(remaining) : null);
        }
    }

    /// <summary>Only the current day, and only once the reset has passed.</summary>
    public void OnItemClicked(DailyLoginItem item)
    {
        var now = UnbiasedTime.Instance.UtcNow;
        if (item.index != CurrentDay || SecondsUntilClaim(now) >= 0)
            return;

        var reward = item.RewardItem;
        AudioManager.Instance?.PlayOneShot(SoundLibrary.UIClick);
        Log.Info(
            string.Format(
                "Giving daily login reward: day {0}, reward type: {1}, amount: {2}",
                item.index,
                reward.rewardType,
                reward.amount
            )
        );
        // Build the bundle once per claim, because BundleOf plays a sound and may draw a random
        // hero. The same bundle must be granted, shown and reported. It is also built before
        // InitItems can load the next calendar's rewards into the items.
        var bundle = BundleOf(reward);
        var state = _gameManager.PlayerState;
        // The reward and the step of the calendar are written together, so a kill keeps both or neither.
        using (new PlayerPersistentState.QueueSavingScope(state))
        {
            state.AddReward(bundle, rewardImmediately: false);
            Meta.dailyLoginsClaimed++;
            Meta.dailyLoginNextClaimTime = TimeUtils.UtcToEpoch(TimeUtils.GetNextTimerResetTime(state, now));
            if (item.index == Days - 1)
            {
                // After the last day the active ID is dropped, so unless a calendar has ID 0,
                // GetRewardConfig picks one afresh inside InitItems. A hero poster calendar that
                // was locked a week ago can then come into use.
                Meta.dailyLoginActiveListId = 0;
                InitItems();
            }
            state.Save(SavingSlot.Meta);
        }
        _gameManager.UI.onResourceChanged.Dispatch();
        RefreshState(now);
        _gameManager.UI.YouReceivedPopup.Show(
            bundle,
            groupBlueprints: false,
            () => _gameManager.UI.ShowLastReward(bundle),
            animate: true
        );
        // Analytics counts days from 1, whereas item.index and the log line above count from 0.
        _gameManager.Analytics.DailyLoginRewardClaimed(item.index + 1, bundle);
        _popup.VisibleDailyLoginAlert = false;
    }

    private double SecondsUntilClaim(DateTime utcNow) =>
        (TimeUtils.EpochToUtc(Meta.dailyLoginNextClaimTime) - utcNow).TotalSeconds;

    private RewardDrop BundleOf(DailyLoginRewards.Reward reward)
    {
        var bundle = new RewardDrop(RewardSource.DailyLogin);
        switch (reward.rewardType)
        {
            case DailyLoginRewards.RewardType.Gold:
                bundle.gold.dailyLoginReward = reward.amount;
                AudioManager.Instance?.PlayOneShot(SoundLibrary.UIDailyLoginGold);
                break;
            case DailyLoginRewards.RewardType.Revives:
                bundle.revives = reward.amount;
                AudioManager.Instance?.PlayOneShot(SoundLibrary.UIDailyLoginRevive);
                break;
            case DailyLoginRewards.RewardType.Key:
                bundle.normalGachaKey = reward.amount;
                AudioManager.Instance?.PlayOneShot(SoundLibrary.UIDailyLoginKey);
                break;
            case DailyLoginRewards.RewardType.PremiumKey:
                bundle.premiumGachaKey = reward.amount;
                AudioManager.Instance?.PlayOneShot(SoundLibrary.UIDailyLoginPremiumKey);
                break;
            case DailyLoginRewards.RewardType.RandomHeroPoster:
                // One hero is drawn and receives the whole amount as tokens. The length check
                // guards the draw, and with no heroes the bundle stays empty.
                var heroes = _gameManager.HeroManager.CollectionData.HeroDefinitions;
                if (heroes.Length > 0)
                    bundle.GetOrAddHeroDropToken(heroes.RandomElement().typeID).tokenValue += reward.amount;
                break;
        }
        return bundle;
    }
}
