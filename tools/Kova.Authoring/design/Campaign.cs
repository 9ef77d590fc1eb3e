namespace Kova.Authoring;

/// <summary>How difficulty and rewards rise over the stages, so that a few runs pay for the next stage's build.</summary>
internal static class Campaign
{
    private const double RunsPerStage = 4;

    // What an unscaled run of average length brings, by the room drop table.
    private const double CashPerRun = 800;
    private const double BlueprintsPerRun = 8;
    private const double FoodPerRun = 28;

    // A player outgrows the build that the stages expect: from the middle stages on, enemies gain on it with each
    // stage, so that a stage wants the upgrades that the runs before it paid for.
    private const int FirstPressedStage = 6;
    private const double PressurePerStage = 0.04;
    private const double MostPressure = 0.8;

    /// <summary>Enemies hit harder by only a third of what they gain in health: a hero who dies early learns little.</summary>
    private const double PressureOnAttack = 0.35;

    public static double EnemyHealth(int stage) =>
        new Build(stage).Attack / new Build(1).Attack * (1 + Pressure(stage));

    public static double EnemyAttack(int stage) =>
        new Build(stage).Health / new Build(1).Health * (1 + PressureOnAttack * Pressure(stage));

    /// <summary>The share by which a stage's enemies last longer than the build alone would make them.</summary>
    private static double Pressure(int stage) =>
        Math.Min(MostPressure, PressurePerStage * Math.Max(0, stage - FirstPressedStage + 1));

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
