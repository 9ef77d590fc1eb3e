using Kova.Playtest;

namespace Kova.Tests;

/// <summary>The balance fails wherever the campaign stops feeling right, and only there.</summary>
public sealed class BalanceTallyTests
{
    [Theory]
    [InlineData(1, true, false, "")]
    [InlineData(3, true, false, "")]
    [InlineData(4, true, false, "stage 1 took 4 runs, more than 3")]
    [InlineData(15, false, false, "stage 1 was not beaten in 15 runs")]
    [InlineData(2, true, true, "stage 2 was never reached")]
    public void StagesFailWhenOneIsNotBeatenSoonEnough(int runs, bool finished, bool secondMissing, string fault)
    {
        Attempt?[] stages = [new() { Runs = runs, Finished = finished }, secondMissing ? null : Beaten(runs: 5)];

        Assert.Equal(fault, string.Join("; ", Tally.StageFaults(stages)));
    }

    [Fact]
    public void StagesThatMostlyFallAtOnceNeverAskedForAnUpgrade()
    {
        // The first stage is left out: it may well fall at once. Of ten, a campaign that wants an upgrade for half of
        // them still shows eight at once now and then, but nine only about one play in a hundred.
        Attempt?[] stages = [.. Enumerable.Range(0, 11).Select(_ => Beaten(runs: 1))];
        stages[1] = Beaten(runs: 2);

        Assert.Equal(
            "9 of the 10 stages after the first fell in their first run, without the upgrades between runs",
            Assert.Single(Tally.StageFaults(stages))
        );
        stages[9] = Beaten(runs: 3);
        Assert.Empty(Tally.StageFaults(stages));
        Assert.Empty(Tally.StageFaults(stages[..5]));
    }

    /// <summary>The counts that half the stages falling at once exceeds in no more than one play of twenty.</summary>
    [Theory]
    [InlineData(5, 4)]
    [InlineData(10, 8)]
    [InlineData(20, 14)]
    [InlineData(30, 19)]
    [InlineData(46, 29)]
    public void OnePlayMayShowMoreThanHalfByTheLuckOfItsRuns(int stages, int most) =>
        Assert.Equal(most, Tally.MostAtOnceOf(stages));

    // A car that arrived at its fourth drive, its third having run dry with 40 % of its levels bought; and one that is
    // still on its way after three. Each case below says only how it differs from one of them.
    private static readonly Attempt Arrived = new()
    {
        Runs = 4,
        Finished = true,
        Furthest = 0.2f,
        Last = 1f,
        Upgraded = 0.6f,
        ShortWith = 0.4f,
    };

    private static readonly Attempt OnItsWay = new()
    {
        Runs = 3,
        Furthest = 0.2f,
        Last = 0.5f,
        Upgraded = 0.3f,
        ShortWith = 0.3f,
    };

    public static TheoryData<Attempt?, bool, string> Cars =>
        new()
        {
            {
                Arrived with
                {
                    Runs = 1,
                    Upgraded = 0f,
                    ShortWith = 0f,
                },
                false,
                "car 1 reached its station as it came, without an upgrade"
            },
            { Arrived, false, "" },
            // The scrap that a drive picks up buys the next one nearly every level: it arrives, and needed far less.
            { Arrived with { Runs = 3, Upgraded = 0.96f, ShortWith = 0.6f }, false, "" },
            {
                Arrived with
                {
                    Upgraded = 0.97f,
                    ShortWith = 0.92f,
                },
                false,
                "car 1 needed more than 92% of its upgrades"
            },
            { Arrived with { Upgraded = 1f }, false, "car 1 reached its station only once fully upgraded" },
            { OnItsWay, false, "" },
            { OnItsWay with { Stalled = 1 }, false, "car 1 got no visibly further on 1 of its 3 drives" },
            { OnItsWay with { Runs = 4, FellShort = 1 }, false, "" },
            { OnItsWay with { Runs = 4, FellShort = 2 }, false, "car 1 fell short of its best on 2 of its 4 drives" },
            { OnItsWay, true, "car 1 did not reach its station in 3 drives" },
            { OnItsWay with { Runs = 15 }, false, "car 1 did not reach its station in 15 drives" },
            { null, false, "" },
            { null, true, "car 1 was never driven" },
        };

    [Theory]
    [MemberData(nameof(Cars))]
    public void CarsFailWithoutUpgradesThatTakeThemFurther(Attempt? car, bool whole, string fault) =>
        Assert.Equal(
            fault,
            string.Join("; ", Tally.CarFaults([FirstDrive(arrived: true), car], whole)).Replace(" %", "%")
        );

    // The new player's car is never upgraded: its one drive arrives as it is.
    [Theory]
    [InlineData(true, 60f, "")]
    [InlineData(false, 60f, "the first drive did not reach its station")]
    [InlineData(true, 30f, "the first drive took 30 s, not about a minute")]
    [InlineData(true, 100f, "the first drive took 100 s, not about a minute")]
    public void TheFirstDriveArrivesWithoutAnUpgradeInAboutAMinute(bool arrived, float seconds, string fault)
    {
        Assert.Equal(
            fault,
            string.Join("; ", Tally.CarFaults([FirstDrive(arrived) with { Seconds = seconds }], whole: true))
        );
    }

    [Fact]
    public void TheCarsTableCountsFromTheFirstCar()
    {
        string table = Tally.CarsTable([FirstDrive(arrived: true), null]);

        Assert.Equal(
            ["| 0 | 1 | 100% | 100% | 0% | 0% | 0 | 0 | 60 |", "| 1 | not reached |"],
            table.Replace(" %", "%").Split('\n')[2..]
        );
    }

    [Theory]
    [InlineData(0.5f, 0.52f)]
    [InlineData(0.97f, 0.985f)]
    [InlineData(0.99f, 0.995f)]
    [InlineData(1f, 1f)]
    public void ADriveShowsItsUpgradeByTheStepOrByHalfOfWhatIsLeft(float best, float further) =>
        Assert.Equal(further, Tally.VisiblyFurtherThan(best), 4);

    [Fact]
    public void TheTableHasARowForEveryStageReachedOrNot()
    {
        string table = Tally.StagesTable([Beaten(runs: 2), null]);

        Assert.Equal(
            [
                "| Stage | Runs | Attack, first run | Attack, last run | Health, last run | Last lost run ended in room | Runs given up | Runs revived by a video | Cash unspent | Seconds a room |",
                "|---|---|---|---|---|---|---|---|---|---|",
                "| 1 | 2 | 35 | 40 | 200 | 7 | 0 | 0 | 120 | 23 |",
                "| 2 | not reached |",
            ],
            table.Split('\n')
        );
    }

    private static Attempt FirstDrive(bool arrived) =>
        new()
        {
            Runs = 1,
            Finished = arrived,
            Furthest = arrived ? 1f : 0.7f,
            Last = arrived ? 1f : 0.7f,
            Seconds = 60f,
        };

    private static Attempt Beaten(int runs) =>
        new()
        {
            Runs = runs,
            Finished = true,
            FirstAttack = 35,
            Attack = 40,
            Health = 200,
            Furthest = 7,
            Cash = 120,
            RoomSeconds = 690,
            RoomsLeft = 30,
        };
}
