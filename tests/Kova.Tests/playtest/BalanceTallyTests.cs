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
        // The first stage is left out: it may well fall at once.
        Attempt?[] stages = [.. Enumerable.Range(0, 11).Select(_ => Beaten(runs: 1))];
        foreach (int stage in new[] { 1, 3, 5, 7 })
            stages[stage] = Beaten(runs: 2);

        Assert.Equal(
            "6 of the 10 stages after the first fell in their first run, without the upgrades between runs",
            Assert.Single(Tally.StageFaults(stages))
        );
        stages[9] = Beaten(runs: 3);
        Assert.Empty(Tally.StageFaults(stages));
        Assert.Empty(Tally.StageFaults(stages[..5]));
    }

    [Theory]
    [InlineData(1, true, 0.2f, 1f, 0.5f, false, "car 1 reached its station as it came, without an upgrade")]
    [InlineData(4, true, 0.2f, 1f, 0.6f, false, "")]
    [InlineData(6, true, 0.2f, 1f, 0.95f, false, "car 1 needed 95% of its upgrades")]
    [InlineData(3, false, 0.2f, 0.2f, 0.3f, false, "car 1 got no further with 30% of its upgrades")]
    [InlineData(3, false, 0.2f, 0.5f, 0.3f, false, "")]
    [InlineData(3, false, 0.2f, 0.5f, 0.3f, true, "car 1 did not reach its station in 3 runs")]
    [InlineData(15, false, 0.2f, 0.9f, 0.8f, false, "car 1 did not reach its station in 15 runs")]
    [InlineData(0, false, 0f, 0f, 0f, false, "")]
    [InlineData(0, false, 0f, 0f, 0f, true, "car 1 was never driven")]
    public void CarsFailWithoutUpgradesThatTakeThemFurther(
        int runs,
        bool finished,
        float first,
        float last,
        float upgraded,
        bool whole,
        string fault
    )
    {
        Attempt?[] cars =
        [
            runs == 0
                ? null
                : new()
                {
                    Runs = runs,
                    Finished = finished,
                    Furthest = first,
                    Last = last,
                    Upgraded = upgraded,
                },
        ];

        Assert.Equal(fault, string.Join("; ", Tally.CarFaults(cars, whole)).Replace(" %", "%"));
    }

    [Fact]
    public void TheTableHasARowForEveryStageReachedOrNot()
    {
        string table = Tally.StagesTable([Beaten(runs: 2), null]);

        Assert.Equal(
            [
                "| Stage | Runs | Attack, first run | Attack, last run | Health, last run | Last lost run ended in room | Runs given up | Cash unspent |",
                "|---|---|---|---|---|---|---|---|",
                "| 1 | 2 | 35 | 40 | 200 | 7 | 0 | 120 |",
                "| 2 | not reached |",
            ],
            table.Split('\n')
        );
    }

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
        };
}
