/*
 * Checks the waiting time between interstitials, with a manager that reads the test's clock
 * through a delegate. Each test extends the deadline, moves Clock.UtcNow where needed and reads
 * TimeRemaining or HasTimerExpired.
 */
namespace Kova.Tests;

public sealed class InterstitialCooldownTests : HubTest
{
    private InterstitialAdCooldownManager Cooldown() => new(Hub, () => Clock.UtcNow, Services.Ads);

    /// <summary>
    /// 500 seconds ahead plus 300 would be 800, cut to 600. A deadline 100 seconds past is ignored,
    /// so 300 counts from now.
    /// </summary>
    [Theory]
    [InlineData(500, 300, 600)] // capped
    [InlineData(-100, 300, 300)] // from now, not from the old deadline
    [InlineData(100, 300, 400)]
    public void AnIncreaseAddsToTheDeadlineUpToTheCap(int aheadSeconds, int increase, int expected)
    {
        var cooldown = Cooldown();
        cooldown.IncreaseTimer(TimeSpan.FromSeconds(Math.Max(aheadSeconds, 0)));
        // A negative case sets the deadline at now, then moves the clock beyond it.
        if (aheadSeconds < 0)
            Clock.UtcNow += TimeSpan.FromSeconds(-aheadSeconds);

        cooldown.IncreaseTimer(TimeSpan.FromSeconds(increase));

        Assert.Equal(TimeSpan.FromSeconds(expected), cooldown.TimeRemaining);
    }

    [Fact]
    public void TheTimerExpiresOnlyAfterItsDeadline()
    {
        var cooldown = Cooldown();
        Assert.True(cooldown.HasTimerExpired);
        cooldown.IncreaseTimer(cooldown.InitialCooldownTimer);

        Clock.UtcNow += TimeSpan.FromSeconds(300);
        // At exactly 300 seconds nothing remains, yet the timer has not expired.
        Assert.False(cooldown.HasTimerExpired);
        Assert.Equal(TimeSpan.Zero, cooldown.TimeRemaining);
        Clock.UtcNow += TimeSpan.FromSeconds(1);
        Assert.True(cooldown.HasTimerExpired);
        Assert.Equal(TimeSpan.Zero, cooldown.TimeRemaining);
    }

    [Fact]
    public void RemoteConfigurationSetsTheTimesAndInterstitialsAreOffWithoutIt()
    {
        var cooldown = Cooldown();
        Assert.False(cooldown.IsEnabled);
        State.ZivuRemoteConfig.interstitialsEnabled = true;
        // The configured maximum also limits the increase after a rewarded video, leaving 50
        // seconds.
        State.ZivuRemoteConfig.interstitialMaximumTimer = 50;

        cooldown.OnRewardedAdDismissedEvent();

        Assert.True(cooldown.IsEnabled);
        Assert.Equal(TimeSpan.FromSeconds(50), cooldown.TimeRemaining);
    }
}
