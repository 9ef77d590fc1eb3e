namespace Kova.Authoring;

/// <summary>How difficulty and rewards rise over the stages, so that a few runs pay for the next stage's build.</summary>
internal static class Campaign
{
    private const double RunsPerStage = 4;

    // What an unscaled run of average length brings, by the room drop table.
    private const double CashPerRun = 800;
    private const double BlueprintsPerRun = 8;
    private const double FoodPerRun = 28;

    public static double EnemyHealth(int stage) => new Build(stage).Attack / new Build(1).Attack;

    public static double EnemyAttack(int stage) => new Build(stage).Health / new Build(1).Health;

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
