using Kova.Playtest;

namespace Kova.Tests;

/// <summary>A bench measures only once the runtime has stopped compiling, however short its frames.</summary>
public sealed class WarmUpTests
{
    /// <summary>
    /// A warm-up of frames that each take <paramref name="frameMs"/>, while the runtime compiles what
    /// <paramref name="compiles"/> gives for each moment (methods and milliseconds of compiling, by then); returns
    /// the frames and the time that it played, and whether it had settled.
    /// </summary>
    private static (int Frames, double Ms, bool Settled) Warm(
        double frameMs,
        Func<double, (long Methods, double Ms)> compiles,
        int leastFrames = WarmUp.SettleFrames
    )
    {
        var warmUp = new WarmUp(leastFrames);
        var now = 0.0;
        while (true)
        {
            var (methods, compilingMs) = compiles(now);
            if (!warmUp.GoesOn(TimeSpan.FromMilliseconds(now), methods, TimeSpan.FromMilliseconds(compilingMs)))
                return (warmUp.Frames, now, warmUp.Settled);
            now += frameMs;
        }
    }

    // Waves of optimising as the runtime gives them: a hundred methods, 40 ms of compiling, each 300 ms until the last.
    private static Func<double, (long, double)> Waves(double lastMs) =>
        now =>
        {
            var waves = (long)(Math.Min(now, lastMs) / 300) + 1;
            return (1000 + 100 * waves, 60 + 40 * waves);
        };

    [Theory]
    [InlineData(0.5)] // a scene without drawing: the pauses between waves last hundreds of frames
    [InlineData(30)] // a drawn scene: the waves come within a few frames of each other
    public void TheWarmUpOutlastsThePausesBetweenTheRuntimesWaves(double frameMs)
    {
        var (_, ms, settled) = Warm(frameMs, Waves(lastMs: 1200));

        // Quiet since the last wave for a second and for a hundred frames, whichever is longer.
        var quiet = Math.Max(WarmUp.SettleTime.TotalMilliseconds, WarmUp.SettleFrames * frameMs);
        Assert.True(settled);
        Assert.InRange(ms, 1200 + quiet, 1200 + quiet + frameMs);
    }

    [Fact]
    public void OneLargeMethodOptimisedIsNoSettledRuntime()
    {
        // Nothing else compiles, but at 0.6 s one method takes 9 ms.
        var (_, ms, settled) = Warm(0.5, now => now < 600 ? (2000, 100) : (2001, 109));

        Assert.True(settled);
        Assert.InRange(ms, 600 + WarmUp.SettleTime.TotalMilliseconds, 600 + WarmUp.SettleTime.TotalMilliseconds + 1);
    }

    [Fact]
    public void AFewSmallMethodsASecondDoNotHoldItBack()
    {
        var (_, ms, settled) = Warm(0.5, now => (2000 + 2 * (long)(now / 300), 100 + (long)(now / 300)));

        Assert.True(settled);
        Assert.InRange(ms, WarmUp.SettleTime.TotalMilliseconds, WarmUp.SettleTime.TotalMilliseconds + 1);
    }

    [Theory]
    [InlineData(0.5, 20_000, 10_000.0)] // short frames go on for the time
    [InlineData(30, 1500, 45_000.0)] // long ones for the frames
    public void ARuntimeThatNeverSettlesStopsAtTheCeiling(double frameMs, int frames, double ms)
    {
        var warmed = Warm(frameMs, now => ((long)now, now / 10));

        Assert.Equal((frames, ms, false), warmed);
    }

    [Fact]
    public void ItPlaysAtLeastTheFramesAskedForOnASettledRuntime()
    {
        Assert.Equal((600, 18_000, true), Warm(30, _ => (5000, 300), leastFrames: 600));
    }
}
