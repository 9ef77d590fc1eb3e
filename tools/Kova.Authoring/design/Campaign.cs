namespace Kova.Authoring;

/// <summary>How difficulty and rewards rise over the stages, so that a few runs pay for the next stage's build.</summary>
internal static class Campaign
{
    private const double RunsPerStage = 4;

    // What an unscaled run of average length brings, by the room drop table.
    private const double CashPerRun = 800;
    private const double BlueprintsPerRun = 8;
    private const double FoodPerRun = 28;

    // A player outgrows the build that the stages expect in the middle stages: from the sixth, enemies gain on it with
    // each stage, so that a stage wants the upgrades that the runs before it paid for. Past the eighteenth they give it
    // back, a little slower than the build grows, as from the mid-twenties the build alone asks for a few runs' worth
    // of upgrades; stronger enemies there made a stage unbeatable on what its runs pay.
    private const int FirstPressedStage = 6;
    private const int LastFullyPressedStage = 18;
    private const double RisePerStage = 0.03;
    private const double FallPerStage = 0.045;
    private const double MostPressure = 0.3;

    /// <summary>Enemies hit harder by only a third of what they gain in health: a hero who dies early learns little.</summary>
    private const double PressureOnAttack = 0.35;

    /// <summary>Never less than the stage before's: a later stage's enemies are never weaker.</summary>
    public static double EnemyHealth(int stage) =>
        Figures
            .Between(1, stage)
            .Max(earlier => new Build(earlier).Attack / new Build(1).Attack * (1 + Pressure(earlier)));

    public static double EnemyAttack(int stage) =>
        Figures
            .Between(1, stage)
            .Max(earlier =>
                new Build(earlier).Health / new Build(1).Health * (1 + PressureOnAttack * Pressure(earlier))
            );

    /// <summary>The share by which a stage's enemies last longer than the build alone would make them.</summary>
    private static double Pressure(int stage)
    {
        double rising = RisePerStage * (stage - FirstPressedStage + 1);
        double falling = MostPressure - FallPerStage * (stage - LastFullyPressedStage);
        return Math.Clamp(Math.Min(rising, falling), 0, MostPressure);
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
