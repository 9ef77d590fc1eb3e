using Kova.Playtest;

namespace Kova.Tests;

public sealed class PatienceTests
{
    // Something that a quiet machine does in so many seconds, waited for under a patience of 90 s on a machine that many
    // threads want each processor of: the wait is as long as what it waits for, or ends in vain once the patience,
    // counted at the machine's busyness, has run out.
    [Theory]
    [InlineData(1, 60, true)]
    [InlineData(1, 100, false)]
    [InlineData(0.3, 100, false)] // a machine with processors to spare counts real time as it is
    [InlineData(4, 240, true)] // four times as busy, the same thing takes four times as long, and is waited for
    [InlineData(4, 400, false)]
    [InlineData(8, 290, true)] // however busy the machine, or however wrongly its load is told, no wait lasts over 5 minutes
    [InlineData(8, 600, false)]
    public void APatienceLastsAsMuchLongerAsTheMachineIsBusier(double busyness, int takesSeconds, bool comes)
    {
        var now = TimeSpan.Zero;
        var patience = new Patience(TimeSpan.FromSeconds(90), () => busyness, () => now);

        var came = patience.Until(slice =>
        {
            now += slice;
            return now >= TimeSpan.FromSeconds(takesSeconds);
        });

        Assert.Equal(comes, came);
        Assert.Equal(comes ? takesSeconds : Math.Min(Math.Max(1, busyness) * 90, 300), now.TotalSeconds, precision: 6);
    }

    // The load is read again as the wait goes on: a minute at four times the processors counts as 15 quiet seconds.
    [Fact]
    public void APatienceCountsEachStretchOfTheWaitAtTheBusynessOfThen()
    {
        var now = TimeSpan.Zero;
        var patience = new Patience(TimeSpan.FromSeconds(90), () => now < TimeSpan.FromSeconds(60) ? 4 : 1, () => now);

        Assert.False(patience.Until(slice => (now += slice) > TimeSpan.FromMinutes(10)));

        Assert.Equal(60 + 75, now.TotalSeconds, precision: 6);
        Assert.StartsWith(
            "135 real seconds, as long as 90 on a quiet machine (at most 4.0 threads",
            patience.ToString()
        );
    }

    [Theory]
    [InlineData("112.50 80.27 50.20 131/1272 14874", 15, 7.5)]
    [InlineData("3.10 2.00 1.00 2/300 99", 15, 1)]
    [InlineData("30 1 1 1/1 1", 0, 30)]
    [InlineData("", 15, 1)]
    [InlineData(null, 15, 1)]
    public void TheBusynessIsTheLastMinutesLoadForEachProcessor(
        string? loadAverages,
        int processors,
        double busyness
    ) => Assert.Equal(busyness, Patience.Busyness(loadAverages, processors), precision: 6);
}
