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
        public string? Doing; // outside a frame; none while it plays one
        public double GameSeconds;
        public TimeSpan RealNow;
        public string? Stuck;
        public int Awaiting; // which wait, outside a frame, for something with a patience of its own; 0 for none

        public Watchdog Watch() =>
            new(() => Frame, () => Doing, () => GameSeconds, () => RealNow, reason => Stuck = reason, () => Awaiting);

        /// <summary>Stays in the frame for this long, the watchdog checking each second.</summary>
        public void Stay(Watchdog watchdog, TimeSpan real)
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

        life.Stay(watchdog, TimeSpan.FromSeconds(heldSeconds));

        Assert.Equal(stuck, life.Stuck is not null);
    }

    [Fact]
    public void EveryFrameStartsTheWaitAgainAndTheReportNamesTheFrame()
    {
        var life = new Life { Frame = 101, GameSeconds = 1.68 };
        var watchdog = life.Watch();
        for (var frame = 0; frame < 10; frame++, life.Frame++, life.GameSeconds += 1 / 60.0)
            life.Stay(watchdog, TimeSpan.FromSeconds(100));
        Assert.Null(life.Stuck);

        life.Stay(watchdog, TimeSpan.FromSeconds(130));

        Assert.Equal(
            "Stuck in frame 111, after 1.85 s of play, for 121 real seconds (a frame may take 121 there).",
            life.Stuck
        );
    }

    [Theory]
    [InlineData(111, null, "Stuck in frame 111, after 1.85 s of play, for 121 real seconds")]
    [InlineData(
        111,
        "in the script",
        "Stuck after frame 111, in the script, after 1.85 s of play, for 121 real seconds"
    )]
    [InlineData(111, "at the life's end", "Stuck after frame 111, at the life's end, after 1.85 s of play, for 121")]
    [InlineData(0, "starting the game", "Stuck before the first frame, starting the game, for 301 real seconds")]
    public void TheReportSaysWhetherTheLifeWasStuckInAFrameOrBetweenThem(int frame, string? doing, string report)
    {
        var life = new Life
        {
            Frame = frame,
            Doing = doing,
            GameSeconds = frame == 0 ? 0 : 1.85,
        };
        var watchdog = life.Watch();

        life.Stay(watchdog, TimeSpan.FromSeconds(frame == 0 ? 310 : 130));

        Assert.StartsWith(report, life.Stuck);
    }

    // Waiting for another process under a patience of its own, which a busy machine lengthens past what a frame may
    // take, the game thread is not stuck; once it goes back to the script, the wait starts again from then.
    [Fact]
    public void AWaitWithAPatienceOfItsOwnIsNotCountedAgainstTheLife()
    {
        var life = new Life { Frame = 111, GameSeconds = 1.85 };
        var watchdog = life.Watch();
        var reports = new List<string?>();
        foreach (
            var (awaiting, doing, seconds) in new[]
            {
                (true, "waiting for a second copy of the game to end", 295),
                (false, "in the script", 115),
                (false, "in the script", 10),
            }
        )
        {
            (life.Awaiting, life.Doing) = (awaiting ? 1 : 0, doing);
            life.Stay(watchdog, TimeSpan.FromSeconds(seconds));
            reports.Add(life.Stuck);
        }

        Assert.Equal([null, null], reports[..2]);
        Assert.StartsWith(
            "Stuck after frame 111, in the script, after 1.85 s of play, for 121 real seconds",
            reports[2]
        );
    }

    // No patience lasts more than five minutes, so a wait that goes on past them, and the frame's own patience after, is
    // stuck in what it waits for, or in what it does once it has given up.
    [Theory]
    [InlineData(415, false)]
    [InlineData(425, true)]
    public void AWaitThatOutlastsEveryPatienceIsStuck(int heldSeconds, bool stuck)
    {
        var life = WaitingForACopy();
        var watchdog = life.Watch();

        life.Stay(watchdog, TimeSpan.FromSeconds(heldSeconds));

        Assert.Equal(stuck, life.Stuck is not null);
        if (stuck)
            Assert.StartsWith(StuckWaitingForACopy, life.Stuck);
    }

    // The game thread may begin one wait straight after another, before the watchdog has looked again: the second has a
    // patience of its own too, and is counted from its own start.
    [Fact]
    public void AWaitBegunStraightAfterAnotherIsCountedFromItsOwnStart()
    {
        var life = WaitingForACopy();
        var watchdog = life.Watch();
        var reports = new List<string?>();
        foreach (var (wait, seconds) in new[] { (1, 230), (2, 230), (2, 200) })
        {
            life.Awaiting = wait;
            life.Stay(watchdog, TimeSpan.FromSeconds(seconds));
            reports.Add(life.Stuck);
        }

        Assert.Equal([null, null], reports[..2]);
        Assert.StartsWith(StuckWaitingForACopy, reports[2]);
    }

    private const string StuckWaitingForACopy =
        "Stuck after frame 111, waiting for a second copy of the game to end, after 1.85 s of play, for 421 real seconds";

    private static Life WaitingForACopy() =>
        new()
        {
            Frame = 111,
            GameSeconds = 1.85,
            Doing = "waiting for a second copy of the game to end",
            Awaiting = 1,
        };

    [Fact]
    public void ALifeDeclaredStuckFailsThoughItsFrameThenFinishes()
    {
        var life = new Life { Frame = 120, GameSeconds = 2 };
        var watchdog = life.Watch();
        life.Stay(watchdog, TimeSpan.FromSeconds(130));
        Assert.NotNull(life.Stuck);

        // The slow frame finishes while the report is made, and the life ends, or is killed, before it plays another.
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
        life.Stay(watchdog, TimeSpan.FromSeconds(100));

        Assert.True(GoesOn(watchdog));
        Assert.True(watchdog.End());
        life.Stay(watchdog, TimeSpan.FromSeconds(400));
        Assert.Null(life.Stuck);
        Assert.True(GoesOn(watchdog));
    }

    /// <summary>Whether the game thread gets past the watchdog's hold, as it does in every frame.</summary>
    private static bool GoesOn(Watchdog watchdog) => Task.Run(watchdog.Hold).Wait(TimeSpan.FromSeconds(10));

    [Fact]
    public async Task TheLifeEndsOnlyOnceTheReportAndItsScreenshotAreMade()
    {
        var reporting = new ManualResetEventSlim();
        var finishReport = new ManualResetEventSlim();
        var realNow = TimeSpan.Zero;
        var watchdog = ReportingUntilLetGo(() => 7, () => realNow, reporting, finishReport);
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

    [Fact]
    public async Task AFrameThatFinishesWhileTheReportIsMadeIsTheLifesLast()
    {
        var reporting = new ManualResetEventSlim();
        var finishReport = new ManualResetEventSlim();
        var (frame, realNow) = (7, TimeSpan.Zero);
        var watchdog = ReportingUntilLetGo(() => frame, () => realNow, reporting, finishReport);
        watchdog.Check();
        realNow = TimeSpan.FromMinutes(10);
        var report = Task.Run(watchdog.Check);
        Assert.True(reporting.Wait(TimeSpan.FromSeconds(10)));

        // The stuck frame finishes now, and the game thread goes where a life goes after a frame: it would draw what
        // the frame left, play the next one, and, failing, save its own picture over the report's.
        var afterTheFrame = new List<string>();
        var game = new Thread(() =>
        {
            watchdog.Hold();
            afterTheFrame.Add("drawn");
            watchdog.Hold();
            frame++;
            afterTheFrame.Add("next frame");
            watchdog.Hold();
            afterTheFrame.Add("failure picture");
        })
        {
            IsBackground = true,
        };
        game.Start();
        finishReport.Set();
        await report.WaitAsync(TimeSpan.FromSeconds(10));

        Assert.False(game.Join(TimeSpan.FromMilliseconds(300)));
        Assert.Empty(afterTheFrame);
        Assert.Equal(7, frame);
    }

    // A watchdog at 2 s of play whose report says it has begun and then waits until it is let go.
    private static Watchdog ReportingUntilLetGo(
        Func<int> frame,
        Func<TimeSpan> realNow,
        ManualResetEventSlim reporting,
        ManualResetEventSlim letGo
    ) =>
        new(
            frame,
            () => null,
            () => 2,
            realNow,
            _ =>
            {
                reporting.Set();
                letGo.Wait();
            }
        );
}
