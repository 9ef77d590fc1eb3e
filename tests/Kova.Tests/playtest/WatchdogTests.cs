using Kova.Playtest;

namespace Kova.Tests;

/// <summary>
/// The watchdog ends a life stuck in one frame, in bounded real time, and spares one that a busy machine only slows.
/// </summary>
public sealed class WatchdogTests
{
    private sealed class Life
    {
        public int Frame;
        public double GameSeconds;
        public TimeSpan RealNow;
        public string? Stuck;

        public Watchdog Watch() => new(() => Frame, () => GameSeconds, () => RealNow, reason => Stuck = reason);

        /// <summary>Stays in the frame for this long, the watchdog checking each second.</summary>
        public void Hold(Watchdog watchdog, TimeSpan real)
        {
            for (var end = RealNow + real; RealNow < end; RealNow += TimeSpan.FromSeconds(1))
                watchdog.Check();
            watchdog.Check();
        }
    }

    [Theory]
    [InlineData(0, 0, 295, false)] // the first frame starts the game, which a busy machine slows most
    [InlineData(0, 0, 305, true)]
    [InlineData(0.02, 1, 295, false)] // so does the second, which makes the rest of the boot's scene
    [InlineData(0.02, 1, 305, true)]
    [InlineData(1, 60, 115, false)]
    [InlineData(1, 60, 125, true)]
    [InlineData(300, 1200, 250, false)]
    [InlineData(300, 1200, 275, true)]
    [InlineData(3600, 216000, 295, false)] // however long the life, a frame gets no more than 5 minutes
    [InlineData(3600, 216000, 305, true)]
    public void AFrameMayTakeLongerTheFurtherTheGameHasGot(double gameSeconds, int frame, int heldSeconds, bool stuck)
    {
        var life = new Life { Frame = frame, GameSeconds = gameSeconds };
        var watchdog = life.Watch();

        life.Hold(watchdog, TimeSpan.FromSeconds(heldSeconds));

        Assert.Equal(stuck, life.Stuck is not null);
    }

    [Fact]
    public void EveryFrameStartsTheWaitAgainAndTheReportNamesTheFrame()
    {
        var life = new Life { Frame = 101, GameSeconds = 1.68 };
        var watchdog = life.Watch();
        for (var frame = 0; frame < 10; frame++, life.Frame++, life.GameSeconds += 1 / 60.0)
            life.Hold(watchdog, TimeSpan.FromSeconds(100));
        Assert.Null(life.Stuck);

        life.Hold(watchdog, TimeSpan.FromSeconds(130));

        Assert.Equal(
            "Stuck in frame 111, after 1.85 s of play, for 121 real seconds (a frame may take 121 there).",
            life.Stuck
        );
    }

    [Fact]
    public void ALifeDeclaredStuckFailsThoughItsFrameThenFinishes()
    {
        var life = new Life { Frame = 120, GameSeconds = 2 };
        var watchdog = life.Watch();
        life.Hold(watchdog, TimeSpan.FromSeconds(130));
        Assert.NotNull(life.Stuck);

        // The slow frame finishes while the report is made, and the life plays on to its end.
        life.Frame++;
        watchdog.Check();

        Assert.False(watchdog.End());
        Assert.False(watchdog.End());
    }

    [Fact]
    public void ALifeThatEndsInTimeIsNotDeclaredStuckAsItShutsDown()
    {
        var life = new Life { Frame = 120, GameSeconds = 2 };
        var watchdog = life.Watch();
        life.Hold(watchdog, TimeSpan.FromSeconds(100));

        Assert.True(watchdog.End());
        life.Hold(watchdog, TimeSpan.FromSeconds(400));
        Assert.Null(life.Stuck);
    }

    [Fact]
    public async Task TheLifeEndsOnlyOnceTheReportAndItsScreenshotAreMade()
    {
        var reporting = new ManualResetEventSlim();
        var finishReport = new ManualResetEventSlim();
        var realNow = TimeSpan.Zero;
        var watchdog = new Watchdog(
            () => 7,
            () => 2,
            () => realNow,
            _ =>
            {
                reporting.Set();
                finishReport.Wait();
            }
        );
        watchdog.Check();
        realNow = TimeSpan.FromMinutes(10);
        var report = Task.Run(watchdog.Check);
        Assert.True(reporting.Wait(TimeSpan.FromSeconds(10)));

        var ending = Task.Run(watchdog.End);
        await Task.Delay(TimeSpan.FromMilliseconds(200));
        Assert.False(ending.IsCompleted);

        finishReport.Set();
        Assert.False(await ending.WaitAsync(TimeSpan.FromSeconds(10)));
        await report.WaitAsync(TimeSpan.FromSeconds(10));
    }
}
