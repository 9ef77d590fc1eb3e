/*
 * Covers the discount lab's three tabs, its bonus track and its bundles paid for by video.
 * CheckTimers is the centre: it compares the clock with the reset times in MetaSaveData, renews
 * each tab that is due, picks its set and clears its purchases. Most tests therefore set
 * Clock.UtcNow first, call CheckTimers, and read the saved fields. The video tests go through
 * OpenWithVideos and then press a bundle, run frames until the ad card is up, and close it.
 */
using Tab = com.quorvane.KOVA.ui.DiscountLab.Tab;

namespace Kova.Tests;

public sealed class DiscountLabTests : HubTest
{
    private DiscountLabManager Lab => Hub.DiscountLabManager;
    private MetaSaveData Meta => State.MetaSaveData;

    private static DateTime Utc(int year, int month, int day, int hour = 0, int minute = 0, int second = 0) =>
        new(year, month, day, hour, minute, second, DateTimeKind.Utc);

    [Fact]
    public void ANewSaveRenewsAllThreeTabsAtOnceWithTheSetsThatThePlayerCanUse()
    {
        Clock.UtcNow = Utc(2027, 3, 10, 12);
        int renewals = 0;
        Lab.onTimersRefreshedEvent.AddListener(() => renewals++);
        // The alerts are cleared first, so finding them set afterwards proves that the renewal
        // raised them.
        Meta.discountLabDailyAlert = Meta.discountLabWeeklyAlert = Meta.discountLabMonthlyAlert = false;

        Assert.True(Lab.CheckTimers());
        // The second check finds all deadlines in the future and does nothing, so the listener
        // hears one event for three renewed tabs, not three.
        Assert.False(Lab.CheckTimers());

        Assert.Equal(1, renewals);
        Assert.Equal(Utc(2027, 3, 11), TimeUtils.EpochToUtc(Meta.discountLabDailyResetTime));
        Assert.Equal(Utc(2027, 3, 15), TimeUtils.EpochToUtc(Meta.discountLabWeeklyResetTime)); // the coming Monday
        Assert.Equal(Utc(2027, 4, 1), TimeUtils.EpochToUtc(Meta.discountLabMonthlyResetTime));
        Assert.True(Meta.discountLabDailyAlert && Meta.discountLabWeeklyAlert && Meta.discountLabMonthlyAlert);
        Assert.Equal(2, Meta.discountLabDailySetId); // the first holds tech parts, locked below stage 5
        Assert.Equal(2, Meta.discountLabBonusesSetId); // the first holds hero posters, locked without hero select
        // Set 2 fills the four places in order, and the same bundle may stand in two of them.
        Assert.Equal(["daily_a", "daily_b", "daily_c", "daily_c"], Lab.GetActiveBundles(Tab.Daily).Select(b => b!.id));
    }

    /// <summary>
    /// The deadline lies strictly ahead: on Monday the 8th it is the 15th, not the day already
    /// begun, while from Sunday the 14th it is only a day away.
    /// </summary>
    [Theory]
    [InlineData(8, 1, 15)] // a Monday: a full week ahead
    [InlineData(14, 0, 15)] // a Sunday: the next day
    [InlineData(10, 12, 15)]
    public void TheWeeklyTabRenewsOnTheComingMonday(int day, int hour, int nextDay)
    {
        Clock.UtcNow = Utc(2027, 3, day, hour, 0, 1);
        Lab.CheckTimers();
        Assert.Equal(Utc(2027, 3, nextDay), TimeUtils.EpochToUtc(Meta.discountLabWeeklyResetTime));
    }

    [Fact]
    public void EachRenewalForgetsOnlyItsOwnTabsPurchasesAndTheMonthAlsoItsBonusTrack()
    {
        // The last day of January tests the step into a shorter month: the deadline is the first
        // of February.
        Clock.UtcNow = Utc(2027, 1, 31, 10);
        Lab.CheckTimers();
        Assert.Equal(Utc(2027, 2, 1), TimeUtils.EpochToUtc(Meta.discountLabMonthlyResetTime));

        // This check sets the deadlines to 31 March for the day, 5 April for the week and 1 April
        // for the month, so the two later checks each catch different tabs.
        Clock.UtcNow = Utc(2027, 3, 30, 10); // a Tuesday: the week runs on past the month's end
        Lab.CheckTimers();
        Meta.discountLabPurchasedBundles.AddRange(["daily_a", "weekly_a", "monthly_a", "daily_a"]);
        Meta.discountLabTotalPurchases = 4;
        Meta.discountLabBonusesClaimed.Add(1);

        Clock.UtcNow = Utc(2027, 3, 31, 10);
        Assert.True(Lab.CheckTimers());
        // Both copies of "daily_a" go, and the purchase total stays at 4 because it belongs to the
        // month.
        Assert.Equal(["weekly_a", "monthly_a"], Meta.discountLabPurchasedBundles);
        Assert.Equal(4, Meta.discountLabTotalPurchases);

        Clock.UtcNow = Utc(2027, 4, 1, 0, 0, 1);
        Assert.True(Lab.CheckTimers());
        // The month's turn drops "monthly_a" and resets the bonus track, while "weekly_a" survives
        // until Monday.
        Assert.Equal(["weekly_a"], Meta.discountLabPurchasedBundles);
        Assert.Equal(0, Meta.discountLabTotalPurchases);
        Assert.Empty(Meta.discountLabBonusesClaimed);
        Assert.Equal(Utc(2027, 5, 1), TimeUtils.EpochToUtc(Meta.discountLabMonthlyResetTime));
    }

    /// <summary>
    /// With the switch off, four unlocked stages are not enough. With it on and three stages
    /// unlocked, four cleared rooms leave the lab closed and five open it.
    /// </summary>
    [Theory]
    [InlineData(false, 4, 0, false)]
    [InlineData(true, 3, 5, true)]
    [InlineData(true, 3, 4, false)]
    [InlineData(true, 3, 9, true)]
    public void TheLabOpensWithItsSwitchAfterTheThirdStageOrFiveOfItsRooms(bool on, int stage, int rooms, bool open)
    {
        State.ZivuRemoteConfig.discountLabActive = on;
        var levels = Hub.SceneLoader.SceneCollection;
        // Stages are unlocked by index from 0, so a count of 3 reaches index 2, the level whose
        // rooms are cleared below. A smaller count combined with rooms would leave that level
        // without save data.
        for (int index = 0; index < stage; index++)
            State.PlayerLevelSaveData.UnlockLootingLevel(levels.GetLevelConfigAt(index)?.id, index);
        for (int room = 0; room < rooms; room++)
            State.PlayerLevelSaveData.GetLootingLevelSaveData(levels.GetLevelConfigAt(2)!.id)!.OnRoomCleared(room);

        Assert.Equal(open, Lab.IsFeatureUnlocked);
    }

    /// <summary>
    /// On 20 March the monthly period ends on 1 April, so the prizes are April's.
    /// </summary>
    [Fact]
    public void TheBonusPrizesAreThoseOfTheMonthInWhichThePeriodEnds()
    {
        Clock.UtcNow = Utc(2027, 3, 20);
        Lab.CheckTimers();
        // The set is forced because a new save without hero select is given set 2, and the hero
        // prize checked below belongs to set 1.
        Meta.discountLabBonusesSetId = 1;

        var milestones = Lab.BonusRewardsMilestones;
        Assert.Equal("april_item", milestones[2].reward.equipmentId);
        Assert.Equal("hero_002", milestones[1].reward.heroId);
    }

    /// <summary>
    /// Milestones at 1, 3 and 6 purchases sit at 0.2, 0.6 and 1 on the bar, so its marks are not
    /// evenly spaced. Nine purchases stay at 1 once clamped.
    /// </summary>
    [Theory]
    [InlineData(0, 0f)]
    [InlineData(1, 0.2f)]
    [InlineData(3, 0.6f)]
    [InlineData(6, 1f)]
    [InlineData(9, 1f)]
    public void TheBonusBarPassesThroughEveryMilestone(int purchases, float fill)
    {
        DiscountLabBonusRewardMilestone[] milestones =
        [
            new() { numPurchasesRequired = 1 },
            new() { numPurchasesRequired = 3 },
            new() { numPurchasesRequired = 6 },
        ];
        Assert.Equal(fill, Maths.Clamp01(DiscountLab.BarCurve(milestones).Evaluate(purchases)), 3);
    }

    /// <summary>The lab's screen, online with videos to watch and its tabs renewed.</summary>
    private DiscountLab OpenWithVideos()
    {
        // Time, login and ad service come first, and the frames let a video load; only then are
        // the tabs renewed and the screen shown, so that the free bundle offers a video.
        UnbiasedTime.Instance.Initialise();
        Services.Backend.LogInWithDevice("device", createAccount: true, _ => { });
        Hub.AdNetworkFacade.Init(new AdNetworkConfig("key", null, false, null));
        Frames(6);
        Lab.CheckTimers();
        var lab = Hub.UI.DiscountLab;
        lab.Show();
        return lab;
    }

    [Fact]
    public void AVideoClosedEarlyFreesTheScreensAndGivesNothing()
    {
        var lab = OpenWithVideos();
        var free = lab.Bundle1;
        Assert.Equal((int)DiscountLabBundle.Payment.Video, free.ButtonState);
        int cash = State.Cash.Value;

        free.OnPurchaseButtonPressed();
        // The card appears only after some frames, so closing it at once would find none.
        Frames(3);
        Assert.True(UIState.current.WatchingAd);
        Services.Local.Ads.Card!.Close();
        Frames(4);

        Assert.False(UIState.current.WatchingAd);
        Assert.Empty(Meta.discountLabPurchasedBundles);
        Assert.Equal(cash, State.Cash.Value);
    }

    [Fact]
    public void AVideoPaysForTheBundleThatWasPressedEvenIfTheTabRenewsWhileItPlays()
    {
        var lab = OpenWithVideos();
        Assert.Equal("daily_a", lab.Bundle1.Bundle!.id);
        int cash = State.Cash.Value;
        int gold = State.Gold.Value;

        lab.Bundle1.OnPurchaseButtonPressed();
        Frames(3);
        // Set 1 is given another first bundle so that the place that was pressed really changes
        // its content during the video.
        Lab.Config.dailySettings.sets[0].bundle1Id = "daily_b";
        Meta.discountLabDailySetId = 1; // the tab renews to another set behind the video
        lab.OnDailyTabPressed();
        Assert.Equal("daily_b", lab.Bundle1.Bundle!.id);
        // Running slightly past the card's full length makes the close count as watched.
        Seconds(AdCard.Seconds + 0.2f);
        Services.Local.Ads.Card!.Close();
        Frames(4);

        // The purchase and its 100 cash follow the bundle that was pressed, although the place now
        // shows "daily_b".
        Assert.Equal(["daily_a"], Meta.discountLabPurchasedBundles);
        Assert.Equal(cash + 100, State.Cash.Value);
        Assert.Equal(gold, State.Gold.Value);
        Assert.True(Hub.UI.YouReceivedPopup.Visible);
    }
}
