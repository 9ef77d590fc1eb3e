/*
 * Checks the daily login calendar and the free gift, which share one popup and keep their progress
 * in MetaSaveData. The tests move Clock by hand, claim through the panels' own handlers, then
 * compare the saved counters and next-claim times with the state each panel shows. The calendar
 * opens its next day at a 03:00 UTC reset, while the gift waits a span that grows with each claim.
 * Call OnShow before tapping a calendar day, and RefreshState before reading the gift's state.
 */
using Claim = com.quorvane.KOVA.ui.DailyLoginItem.ClaimState;
using Kind = com.quorvane.KOVA.DailyLoginRewards.RewardType;

namespace Kova.Tests;

public sealed class DailyGiftTests : HubTest
{
    /// <summary>
    /// These properties ask Hub on each use and cache nothing, so a test can call Restart halfway
    /// and go on with what Hub then holds.
    /// </summary>
    private FreeGiftAndDailyLoginPopup Popup => Hub.UI.FreeGiftAndDailyLoginPopup;
    private DailyLoginPanel Calendar => Popup.DailyLoginPanel;
    private FreeGiftPanel Gift => Popup.FreeGiftPanel;
    private MetaSaveData Meta => Hub.MetaSaveData;

    private DateTime Today(int hour, int minute) => Clock.UtcNow.Date.AddHours(hour).AddMinutes(minute);

    [Theory]
    [InlineData(2, 59, 0)] // before the reset: the next day opens at 03:00 the same morning
    [InlineData(3, 1, 1)] // after it: the next day opens at 03:00 tomorrow
    public void AClaimOpensTheNextDayAtTheFirstResetAfterIt(int hour, int minute, int daysLater)
    {
        Clock.UtcNow = Today(hour, minute);
        Calendar.OnShow();
        Calendar.OnItemClicked(Calendar.Day1Item);
        Assert.Equal(1, Meta.dailyLoginsClaimed);

        // Worked out before the clock moves, so the date is still that of the claim: 02:59 gives
        // 03:00 a minute later, 03:01 gives 03:00 tomorrow.
        var opens = Clock.UtcNow.Date.AddDays(daysLater).AddHours(3);
        Assert.Equal(opens, TimeUtils.EpochToUtc(Meta.dailyLoginNextClaimTime));

        // At exactly that moment the day shows as claimable, but a tap counts only once the moment has passed.
        Clock.UtcNow = opens;
        Calendar.RefreshState(opens);
        Assert.Equal(Claim.Claimable, Calendar.Day2Item.State);
        Calendar.OnItemClicked(Calendar.Day2Item);
        Assert.Equal(1, Meta.dailyLoginsClaimed);
        Clock.UtcNow = opens.AddSeconds(1);
        Calendar.OnItemClicked(Calendar.Day2Item);
        Assert.Equal(2, Meta.dailyLoginsClaimed);
    }

    // Seconds since 1970 outgrow 32 signed bits at 2038-01-19 03:14:07; a claim must still wait, however long after.
    [Theory]
    [InlineData("2027-03-08T12:00:00")]
    [InlineData("2038-01-19T03:12:00")]
    [InlineData("2061-07-01T12:00:00")]
    [InlineData("2099-12-30T12:00:00")]
    public void AfterAClaimTheCalendarAndTheGiftWaitWhateverTheYear(string date)
    {
        // The strings carry no offset, so the parse keeps their hours as written, whatever the
        // time zone of the machine.
        Clock.UtcNow = DateTime.Parse(date, null, System.Globalization.DateTimeStyles.AdjustToUniversal);
        Calendar.OnShow();
        Calendar.OnItemClicked(Calendar.Day1Item);
        Gift.OnPressClaimReward();

        Clock.UtcNow = Clock.UtcNow.AddMinutes(3);
        Calendar.OnItemClicked(Calendar.Day2Item);
        Gift.RefreshState();
        Assert.Equal((1, 1), (Meta.dailyLoginsClaimed, Meta.freeGiftRewardsClaimed));
        Assert.Equal(Claim.NotClaimedOrClaimable, Calendar.Day2Item.State);
        // State 0 means the gift can be claimed now. The first wait is four minutes, so it is
        // still closed after three and open after five.
        Assert.NotEqual(0, Gift.ClaimableState);

        Clock.UtcNow = Clock.UtcNow.AddMinutes(2);
        Gift.RefreshState();
        Assert.Equal(0, Gift.ClaimableState);
        // A day and five minutes after the claim, a 03:00 reset has passed whatever the hour of
        // the claim.
        Clock.UtcNow = Clock.UtcNow.AddDays(1);
        Calendar.OnItemClicked(Calendar.Day2Item);
        Assert.Equal(2, Meta.dailyLoginsClaimed);
    }

    [Fact]
    public void OnlyTheCurrentDayPaysAndARestartDoesNotPayItAgain()
    {
        Calendar.OnShow();
        int gold = State.Gold.Value;
        // Day 2 is tapped first and day 1 twice; only the first tap on day 1 may pay, so the gold
        // rises by one reward.
        Calendar.OnItemClicked(Calendar.Day2Item);
        Calendar.OnItemClicked(Calendar.Day1Item);
        Calendar.OnItemClicked(Calendar.Day1Item);

        var reward = Calendar.GetRewardConfig().day1;
        // The gold comparison below means something only while day 1 pays gold, so a change of its
        // kind in the config fails here first.
        Assert.Equal((Kind.Gold, 1), (reward.rewardType, Meta.dailyLoginsClaimed));
        Assert.Equal(gold + reward.amount, State.Gold.Value);

        Restart();
        Calendar.OnShow();
        Calendar.OnItemClicked(Calendar.Day2Item);
        Assert.Equal((1, gold + reward.amount), (Meta.dailyLoginsClaimed, State.Gold.Value));
        Assert.Equal([Claim.Claimed, Claim.NotClaimedOrClaimable], [Calendar.Day1Item.State, Calendar.Day2Item.State]);
    }

    [Fact]
    public void AfterTheSeventhDayAWeekWithoutLockedRewardsFollows()
    {
        // Six claimed days make day 7 the current one, so a single tap ends the week.
        Meta.dailyLoginsClaimed = 6;
        Calendar.OnShow();
        Assert.Equal(1, Meta.dailyLoginActiveListId);

        Calendar.OnItemClicked(Calendar.Day7Item);

        // Hero posters wait until heroes can be chosen, so the week with posters is passed over.
        Assert.False(Hub.HeroManager.IsHeroSelectUnlocked);
        // List 2 is the one passed over, hence 1 is followed by 3. The new week's first day still
        // has to wait for the next reset.
        Assert.Equal(3, Meta.dailyLoginActiveListId);
        Assert.Equal(Claim.NotClaimedOrClaimable, Calendar.Day1Item.State);
        Assert.DoesNotContain(Calendar.GetRewardConfig().Days, day => day.rewardType == Kind.RandomHeroPoster);
    }

    [Fact]
    public void TheGiftWaitsLongerAfterEachClaimUpToSixHours()
    {
        var waits = new List<TimeSpan>();
        for (int claim = 0; claim < 7; claim++)
        {
            // Jumps to the moment the next gift opens. Max keeps the clock from going back when
            // the saved time is already past, as it may be before the first claim.
            Clock.UtcNow = TimeUtils.EpochToUtc(Math.Max(Meta.freeGiftNextRewardTime, Now));
            Gift.GiveReward(watchedOrSkippedAd: false);
            waits.Add(TimeUtils.EpochToUtc(Meta.freeGiftNextRewardTime) - Clock.UtcNow);
        }

        // The sixth and seventh waits are both 360 minutes, which shows the cap. Rounding to whole
        // minutes absorbs differences of a few seconds.
        double[] minutes = [4, 6, 30, 60, 180, 360, 360];
        Assert.Equal(minutes, waits.Select(wait => Math.Round(wait.TotalMinutes)));
        Assert.Equal(7, Meta.freeGiftRewardsClaimed);
        Assert.True(Meta.showFreeGiftNotificationOptInPrompt, "the third claim asks for notifications");
    }

    [Fact]
    public void ATicketForAnEarlyGiftIsTakenInTheSameSaveAsTheGift()
    {
        (Meta.freeGiftRewardsClaimed, Meta.adSkipTickets) = (2, 1);
        // The gift is an hour away, so state 1, the early claim, is the only way to get it now.
        Meta.freeGiftNextRewardTime = Now + 3600;
        Gift.RefreshState();
        Assert.Equal(1, Gift.ClaimableState);

        Gift.OnPressSkipAd();

        // Closing the game at once, before the ticket's animation, keeps neither the ticket nor a second gift.
        Restart();
        Assert.Equal((0, 3, 1), (Meta.adSkipTickets, Meta.freeGiftRewardsClaimed, Meta.freeGiftAdsWatchedToday));
    }

    [Fact]
    public void AGiftClaimedWithNotificationsOnSchedulesItsReminders()
    {
        State.UserSettingsSaveData.notificationsOn = true;
        Hub.StartRoutine(Hub.LocalizationManager.Init());
        Meta.freeGiftNextRewardTime = Now + 3600;

        Gift.ScheduleNotification();
        Frames(3);

        Assert.Equal(5, Services.Notifications.Scheduled.Count(note => note.Channel == "FreeGift"));
    }

    /// <summary>
    /// Each row holds one ticket and a gift ten minutes away, so only the two counters decide
    /// between 1 (early claim offered) and 2 (wait). The reset time lies an hour ahead, so the
    /// day's count still stands.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 2)] // the early claim comes only from the second gift on
    [InlineData(2, 3, 2)] // and three times a day at most
    [InlineData(2, 0, 1)]
    public void AnEarlyClaimIsOfferedAfterTwoGiftsAndThreeTimesADay(int claimed, int early, int state)
    {
        (Meta.freeGiftRewardsClaimed, Meta.adSkipTickets) = (claimed, 1);
        (Meta.freeGiftAdsWatchedToday, Meta.freeGiftAdsWatchedResetTime) = (early, Now + 3600);
        Meta.freeGiftNextRewardTime = Now + 600;

        Gift.RefreshState();

        Assert.Equal(state, Gift.ClaimableState);
    }

    /// <summary>
    /// Halves are exact in binary, so the rounding mode alone decides. Rounding halves up would
    /// turn 25 into 13, and cutting off the fraction would turn 27 into 13.
    /// </summary>
    [Theory]
    [InlineData(25, 12)] // 12.5 goes to the even 12
    [InlineData(27, 14)] // 13.5 goes to 14
    public void TheMonthlyCardsShareRoundsHalvesToEven(int cash, int bonus) =>
        Assert.Equal(bonus, FreeGiftPanel.Bonus(0.5f, cash));
}
