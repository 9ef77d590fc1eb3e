namespace Kova.Authoring;

/// <summary>How difficulty and rewards rise over the stages, so that a few runs pay for the next stage's build.</summary>
internal static class Campaign
{
    private const double RunsPerStage = 4;

    // What an unscaled run of average length brings, by the room drop table.
    private const double CashPerRun = 800;
    private const double BlueprintsPerRun = 8;
    private const double FoodPerRun = 28;

    // A player who spends all that the runs bring outgrows the attack of the build that the stages expect, by more
    // and more up to the teens: crates bring better items sooner than the build counts on. A stage's enemies outlast
    // the build by the share that its pressure names, so that it wants the upgrades of a few runs before it falls.
    // The shares were set stage by stage from what the balance's fighter owned on reaching each stage. They hit no
    // harder than the build alone would have them: the player's health keeps no lead on the build, and a hero who
    // dies in the first rooms learns little.
    private static readonly (int Stage, double Share)[] Pressures =
    [
        (1, 0),
        (2, 0.15),
        (3, 0.2),
        (4, 0.15),
        (5, 0.1),
        (6, 0.35),
        (10, 0.4),
        (14, 0.4),
        (18, 0.35),
        (24, 0.3),
        (47, 0.25),
    ];

    /// <summary>Never less than the stage before's: a later stage's enemies are never weaker.</summary>
    public static double EnemyHealth(int stage) =>
        Figures
            .Between(1, stage)
            .Max(earlier => new Build(earlier).Attack / new Build(1).Attack * (1 + Pressure(earlier)));

    public static double EnemyAttack(int stage) => new Build(stage).Health / new Build(1).Health;

    /// <summary>The share by which a stage's enemies outlast the build alone: straight between the stages named.</summary>
    private static double Pressure(int stage)
    {
        int after = Array.FindIndex(Pressures, point => point.Stage >= stage);
        if (after <= 0)
            return after == 0 ? Pressures[0].Share : Pressures[^1].Share;
        var (from, to) = (Pressures[after - 1], Pressures[after]);
        return from.Share + (to.Share - from.Share) * (stage - from.Stage) / (to.Stage - from.Stage);
    }

    public static double Cash(int stage) => RewardScale(stage, build => build.CashSpent, CashPerRun, leastGain: 0.2);

    public static double Blueprints(int stage) =>
        RewardScale(stage, build => build.BlueprintsSpent, BlueprintsPerRun, leastGain: 0.04);

    public static double Food(int stage) => RewardScale(stage, build => build.FoodSpent, FoodPerRun, leastGain: 0.01);

    /// <summary>Shares the posters of rewards out among the heroes.</summary>
    public static string Hero(int turn) => HeroCatalogue.Collection.HeroDefinitions.InTurn(turn).typeID;

    /// <summary>The stage around which a car is expected to join the garage.</summary>
    public static int StageOfCar(int garageIndex) => Math.Max(1, StageCatalogue.CompletingStage[garageIndex]);

    /// <summary>Never less than the stage before: a later stage always pays better.</summary>
    private static double RewardScale(int stage, Func<Build, double> spent, double perRun, double leastGain) =>
        Figures
            .Between(2, stage)
            .Aggregate(
                1.0,
                (before, next) =>
                    Math.Max(
                        before + leastGain,
                        (spent(new Build(next + 1)) - spent(new Build(next))) / (RunsPerStage * perRun)
                    )
            );
}
