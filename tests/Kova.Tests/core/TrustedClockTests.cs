/*
 * Checks how UnbiasedTime decides which time to believe, from the device's clock, its uptime, the
 * server and an offset kept in the preferences. The tests set those sources first, then call
 * Initialise, and use pause, resume and quit notices to make it measure again or store its offset.
 */
namespace Kova.Tests;

public sealed class TrustedClockTests : EngineTest
{
    private static UnbiasedTime Trusted => UnbiasedTime.Instance;

    [Theory]
    [InlineData(1060, 60)] // the uptime shows that only a minute passed
    [InlineData(5, 86_460)] // a reboot: nothing vouches for the clock
    public void ClockMovedWhileAwayIsCaughtByTheUptime(long uptimeOnReturn, int secondsBelieved)
    {
        DateTime start = LeaveAndMoveTheClock(uptimeOnReturn);

        Assert.Equal(start.AddSeconds(secondsBelieved), Trusted.UtcNow);
        Assert.False(Trusted.ServerTimeValid);
    }

    [Fact]
    public void ServerTimeNeedsALoginAndIsAskedAgainAfterABreak()
    {
        Trusted.Initialise();
        Frames(10);
        Assert.False(Trusted.ServerTimeValid);

        Services.Local.Backend.ClockOffset = TimeSpan.FromHours(-1);
        LogIn();
        Assert.True(Trusted.ServerTimeValid);
        // The offset is device time less server time, so a server one hour behind gives +3600,
        // which is then taken off the device's clock.
        Assert.Equal(3600, Trusted.ServerTimeOffset, tolerance: 0.1);
        Assert.Equal(Clock.UtcNow.AddHours(-1), Trusted.UtcNow, TimeSpan.FromSeconds(0.1));

        GameLoop.NotifyPause(true);
        GameLoop.NotifyPause(false);
        Assert.False(Trusted.ServerTimeValid);
        Frames(5);
        Assert.True(Trusted.ServerTimeValid);
    }

    /// <summary>
    /// A stored offset of a day goes when server and device differ by 2 seconds, but stays at 4.
    /// </summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(4, 86_400)]
    public void OfflineOffsetIsDroppedOnlyWhenTheServerAgreesWithTheDevice(int deviceError, long offsetKept)
    {
        Services.Preferences.SetString("UT_offset", "86400");
        Services.Local.Backend.ClockOffset = TimeSpan.FromSeconds(deviceError);
        Trusted.Initialise();
        LogIn();
        GameLoop.NotifyQuit();

        Assert.Equal(offsetKept.ToString(), Services.Preferences.GetString("UT_offset"));
    }

    [Fact]
    public void FailuresAreRetriedAfterGrowingWaits()
    {
        LogIn();
        Services.Local.Backend.Line.Condition = ServiceCondition.Failing;
        List<float> failures = [];
        Log.Sink = _ => failures.Add(Time.RealNow);

        Trusted.Initialise();
        Seconds(50f);

        // Waits grow by 5 seconds and stop at 15, so 50 seconds hold five failures and four gaps.
        // The added 0.1 keeps a gap just under a whole second from being cut down by the cast.
        Assert.Equal([5, 10, 15, 15], failures.Zip(failures.Skip(1), (last, next) => (int)(next - last + 0.1f)));
    }

    private DateTime LeaveAndMoveTheClock(long uptimeOnReturn)
    {
        DateTime start = Clock.UtcNow;
        Services.Local.Device.UptimeSeconds = 1000;
        Trusted.Initialise();
        GameLoop.NotifyPause(true);

        // The clock leaps a day and a minute. Uptime going from 1000 to 1060 vouches for 60
        // seconds of it; a drop to 5 vouches for nothing.
        Clock.UtcNow = start.AddSeconds(86_460);
        Services.Local.Device.UptimeSeconds = uptimeOnReturn;
        GameLoop.NotifyPause(false);
        return start;
    }

    private static void LogIn()
    {
        Services.Backend.LogInWithDevice("device", createAccount: true, _ => { });
        Frames(6);
    }
}
