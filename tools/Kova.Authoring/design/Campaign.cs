namespace Kova.Authoring;

/// <summary>How difficulty and rewards rise over the stages, so that a few runs pay for the next stage's build.</summary>
internal static class Campaign
{
    private const double RunsPerStage = 4;

    // What an unscaled run of average length brings, by the room drop table.
    private const double CashPerRun = 800;
    private const double BlueprintsPerRun = 8;
    private const double FoodPerRun = 28;

    // A player who spends all that the runs bring, crates and merges included, outgrows the build that the rewards
    // are counted from: the stage rewards and the crates bring items of better kinds and rarities than the build
    // counts on. The balance's bots, spending so, stood at 1.25 to 2.3 times the build's attack on reaching stages 2
    // to 7, and at 1.45 to 2.2 times from stage 8 to 28: crate luck decides where. A stage's enemies outlast the
    // build by the factor named here, so that they ask a little more of such a player than the first stage asks of a
    // new hero: a stage then wants a few runs' worth of upgrades, and a player whom the crates favoured gets through
    // sooner. Stages four to six, where most kinds of enemy arrive, ask less. Enemy health hardly decides whether a
    // run is won: the hero's health does, against how hard the enemies hit (below). Once the bots also opened the
    // crates that premium, S-grade and tech parts keys open, claimed the roads' crates and bought the hero's stars,
    // they stood higher again (630 to 720 attack at stage 10 and 1200 to 1500 at stage 20, where they had had 460 to
    // 590 and 900 to 1100) and beat 43 and 45 of 46 stages at the first run: from stage 7 enemies outlast the build by
    // a third to half as much again as before. After stage 20 the factor stays, for the campaign tour's strong saves
    // (below).
    private static readonly (int Stage, double Factor)[] Toughness =
    [
        (1, 1),
        (2, 1.6),
        (3, 1.3),
        (4, 1.15),
        (5, 1),
        (6, 1.1),
        (7, 1.9),
        (8, 2.5),
        (20, 2.6),
        (47, 2.6),
    ];

    // The player's health keeps no lead on the build, yet a decent player, who dodges most but not all that comes at
    // him, got through almost every stage at the first run when enemies hit only as hard as the build alone would have
    // them (the balance's fighter, with a decent player's reflexes, beat 7 and 5 of stages 2 to 10 at the first run on
    // two seeds). From the second stage they hit harder than that by the factor named here, so that a stage wants a
    // lost run or two before it falls. Little at first: over the first stages the crates decide most (a hero whom they
    // gave nothing still had 84 attack at stage 3, where another had 220, and did not get through it in 15 runs when
    // enemies hit half as hard again as the build has them). From stage 8 on the factor is at the edge: four hits
    // then take a hero's health. At 1.6 from stage 8 to the end, once the balance's fighter saw rollers coming and
    // claimed the stage crates, one seed took 3 runs at most and beat 35 of 46 stages at the first run while the
    // other was held at stage 10 by gunners' nails. Shots now hit a fifth less hard (the roster), the factor is 1.7
    // from stage 8, and it rises after stage 20, where the hero's rarer gear outgrows the build. With the spending
    // above, the hero's health stood a third higher too (about 1000 at stage 10, where it had 760 to 800, and 1800 to
    // 1900 at stage 20, where it had about 1200). From 2.1 at stage 8 to 2.8 at the end, the fighter still beat 16 of
    // the 17 stages it played at the first run, on two seeds up to stages 9 and 11; from 2.4 to 3.2, 16 of 27 stages
    // on one seed, 12 of 15 and 8 of 11 on two others. From 2.6 at stage 8 to 3.1 at stage 20 a hero with the sniper
    // rifle needed a few runs a stage (8 of stages 2 to 20 at the first run, at most 6 runs), one with the launcher
    // beat 12 of 17 at the first run. After stage 20 the factor stays: the campaign tour's strong saves no longer
    // cleared the first room of stage 43 at 3.2 there, although the fighter's own hero, outgrowing the build late,
    // then beat most stages after 30 at the first run even with 3.9 by the end.
    private static readonly (int Stage, double Factor)[] Menace =
    [
        (1, 1),
        (2, 1.2),
        (4, 1.4),
        (8, 2.6),
        (20, 2.9),
        (47, 2.9),
    ];

    /// <summary>Never less than the stage before's: a later stage's enemies are never weaker.</summary>
    public static double EnemyHealth(int stage) =>
        Figures
            .Between(1, stage)
            .Max(earlier => new Build(earlier).Attack / new Build(1).Attack * Along(Toughness, earlier));

    public static double EnemyAttack(int stage) =>
        Figures
            .Between(1, stage)
            .Max(earlier => new Build(earlier).Health / new Build(1).Health * Along(Menace, earlier));

    /// <summary>A factor by stage: straight between the stages named.</summary>
    private static double Along((int Stage, double Factor)[] table, int stage)
    {
        int after = Array.FindIndex(table, point => point.Stage >= stage);
        if (after <= 0)
            return after == 0 ? table[0].Factor : table[^1].Factor;
        var (from, to) = (table[after - 1], table[after]);
        return from.Factor + (to.Factor - from.Factor) * (stage - from.Stage) / (to.Stage - from.Stage);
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
