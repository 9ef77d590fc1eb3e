/*
 * Runs four of the game's timers from several dates and checks that each stays quiet after a
 * minute and is due once its period has passed. Start claims or resets the named timer at the
 * clock's current time and hands back its period with a function that asks whether it is due. The
 * test then moves the clock and calls that function, so the clock must be set before Start and
 * before each question.
 */
namespace Kova.Tests;

// Seconds since 1970 outgrow 32 signed bits at 2038-01-19 03:14:07. Every claim, offer and reset that the save times
// must still wait its period after that, to the last year that the game's clock reads.
public sealed class TimersAcrossTheYearsTests : MenuTest
{
    /// <summary>Before the edge, a wait that crosses it, just after it, and far on.</summary>
    public static readonly string[] Dates =
    [
        "2027-03-08T12:00:00",
        "2038-01-19T03:12:00",
        "2038-01-19T03:20:00",
        "2061-07-01T12:00:00",
        "2099-09-20T12:00:00",
    ];

    /// <summary>
    /// Must stay below Dates: static fields are initialised in the order they are written, and
    /// Dates would still be null above it. Four timers with five dates make 20 cases.
    /// </summary>
    public static readonly TheoryData<string, string> Cases = Cross(
        ["merchant exchange", "discount lab", "free crate", "free ad pack"],
        Dates
    );

    public static readonly TheoryData<string> Years = [.. Dates];

    /// <summary>
    /// The dates carry no offset, so parsing does not shift them and the hours stay as written.
    /// </summary>
    public static DateTime Utc(string date) =>
        DateTime.Parse(date, null, System.Globalization.DateTimeStyles.AdjustToUniversal);

    private static TheoryData<string, string> Cross(string[] timers, string[] dates)
    {
        var data = new TheoryData<string, string>();
        foreach (var timer in timers)
        foreach (var date in dates)
            data.Add(timer, date);
        return data;
    }

    private MerchantExchangeSaveData Exchange => State.MerchantExchangeSaveData;

    [Theory]
    [MemberData(nameof(Cases))]
    public void EachTimerWaitsItsPeriodWhateverTheYear(string timer, string date)
    {
        var start = Utc(date);
        (Meta.utcOffsetHours, Meta.utcOffsetSet) = (0f, true);
        Clock.UtcNow = start;
        var (period, due) = Start(timer);

        // For the date at 03:12:00 this is still before the edge, while the end of the period lies
        // beyond it, so that row compares times from both sides.
        Clock.UtcNow = start.AddMinutes(1);
        // Asking may itself reset the timer, so the clock has to move forward between questions.
        Assert.False(due(), $"{timer} came round again a minute after {start:u}");
        // Exactly one period later, without a margin: the timer must be due at the limit itself.
        Clock.UtcNow = start + period;
        Assert.True(due(), $"{timer} did not come round {period} after {start:u}");
    }

    /// <summary>Claims or resets the timer now; gives the period that it then waits, and whether it is due again.</summary>
    private (TimeSpan Period, Func<bool> Due) Start(string timer)
    {
        switch (timer)
        {
            case "merchant exchange":
                Hub.DailyChallengeManager._settings = new() { merchantExchangePrizeList = [] };
                // Starts without a valid reset time, so that the update on the next line sets one
                // from the current clock.
                Exchange.resetTime = -1;
                UI.MerchantExchange.UpdateTimers(Clock.UtcNow);
                return (
                    TimeSpan.FromDays(92),
                    () =>
                    {
                        // The update is judged by its effect: a changed reset time means that a
                        // new period has begun.
                        long before = Exchange.resetTime;
                        UI.MerchantExchange.UpdateTimers(Clock.UtcNow);
                        return Exchange.resetTime != before;
                    }
                );
            case "discount lab":
                // This first call starts the period and its result is dropped. The same method
                // then serves as the question, since it returns whether a timer has run out.
                Hub.DiscountLabManager.CheckTimers();
                return (TimeSpan.FromDays(1), Hub.DiscountLabManager.CheckTimers);
            case "free crate":
                // One rarity with all the weight leaves the crate nothing to chance.
                var crate = new CrateItem(
                    Hub,
                    new IAPCratePack
                    {
                        gachaType = CrateGachaType.Premium,
                        openOptions = [new() { openCount = 1 }],
                        contents = new()
                        {
                            dropRates = new() { values = [GachaDropRarity.Common], probabilities = [1f] },
                        },
                    }
                );
                // Uses up the claim at the start date, so that the crate must refuse another a
                // minute later.
                crate.GiveVideoReward(skipped: false);
                return (TimeSpan.FromDays(1), () => crate.CanWatchAd(Clock.UtcNow));
            case "free ad pack":
                UI.Shop.InitialiseItems();
                var pack = new WatchAdPackItem(Hub, new Database.AdsShop { RewardType = WatchAdPackItemType.Gold });
                pack.Initialise();
                // No video is available in the update below, so the ticket is what lets the press
                // count as a claim.
                Meta.adSkipTickets = 1;
                pack.Update(rewardedVideoAvailable: false, cooldownSecondsLeft: 0);
                pack.OnPressed();
                return (
                    TimeSpan.FromDays(1),
                    () =>
                    {
                        // The shop's update clears the count of used packs when the day is over,
                        // so a count of zero means the pack is free again.
                        UI.Shop.UpdateWatchAdPacks(Clock.UtcNow);
                        return Meta.shopGoldAdsUsed == 0;
                    }
                );
            default:
                // A misspelt timer name in the cases fails loudly instead of testing nothing.
                throw new ArgumentOutOfRangeException(nameof(timer), timer, null);
        }
    }
}
