namespace Kova.Authoring;

/// <summary>How difficulty and rewards rise over the stages, so that a few runs pay for the next stage's build.</summary>
internal static class Campaign
{
    // The runs in which a stage's rewards pay for the build's growth to the next stage. At four, a lost run bought
    // the balance's fighter about a hundredth more attack and health, where a won stage's crates brought five to
    // thirteen hundredths: a hero whom his crates or his weapon had left a quarter behind the others could not catch
    // up in 15 runs, and two seeds of four were held at stages 9 and 14. At two and a half, on the same curves, the
    // same seeds beat those stages in 2 and 7 runs. But then 24 to 30 of the 46 stages after the first fell at the first
    // run on most seeds, where a stage should want a few runs' worth of upgrades. At three, five whole campaigns on the
    // casts of then beat 16 to 23 of them at the first run, and two on the casts drawn by the newer figures of harm 22
    // and 23. At three and a half a hero whom the crates had favoured still won 27 of 35 at the first run, while one
    // whom they had not was held 14 runs at stage 22: past three, what a run pays no longer decides it, the luck of the
    // crates does.
    private const double RunsPerStage = 3.0;

    // What an unscaled run of average length brings, by the room drop table.
    private const double CashPerRun = 800;
    private const double BlueprintsPerRun = 8;
    private const double FoodPerRun = 28;

    // A player who spends all that the runs bring, crates and merges included, outgrows the build that the rewards
    // are counted from: the stage rewards and the crates bring items of better kinds and rarities than the build
    // counts on, and the balance's bots, spending so, stood at 1.25 to 2.3 times the build's attack on reaching stages
    // 2 to 7 and at about three times it from stage 8 on. A stage's enemies outlast the build by the factor named
    // here, so that they ask a little more of such a player than the first stage asks of a new hero, and a stage wants
    // a few runs' worth of upgrades. Until a bleed's ten stacks stopped taking a victim's whole health, nothing late
    // depended on this: with enemies twice as tough after stage 20 the bots still beat 40 to 45 of 46 stages at the
    // first run. With bleeds authored and the stages' casts evened, with the factors of then up to stage 20 (but 2.3 and 1.9
    // at stages two and three) and no rise after it, the bots beat 27 and 28 of 46 stages at the first run on two
    // seeds and never needed more than 7 runs; rooms took 9 to 34 seconds, but a hero whom the first crates gave
    // nothing (63 attack at stage 2) took 40 and 56 seconds a room at stages two and three, which now ask less. Up to
    // a tenth more from stage 8 to 20 held one seed 11 runs at stage 12 and 9 at stage 15. Then the weapons were put
    // at par in play (see WeaponPlay): the slow, hard-hitting rocket launcher and sniper rifle, which the bots had
    // worn from stage 7 on and which cleared rooms faster than the others, lost their lead, and on the factors of
    // then, which had risen by seven tenths from stage 6 to 7 and by a third again to stage 8, four seeds of five were
    // held 9 to 15 runs at stage 7 or between 11 and 18. The factors from stage 7 on are now about a quarter lower up
    // to stage 14 and a tenth lower at stage 20; from stage 30 on they are 6 % to 15 % higher than they were, as the
    // hero's rarer gear outgrows the build.
    private static readonly (int Stage, double Factor)[] Toughness =
    [
        (1, 1),
        (2, 2.0),
        (3, 1.6),
        (4, 1.55),
        (5, 1.45),
        (6, 1.6),
        (7, 2.0),
        (8, 2.55),
        (14, 2.65),
        (20, 3.2),
        (30, 4.15),
        (40, 4.85),
        (47, 5.3),
    ];

    // Since the heroes' levels, the items' rarities and the tech parts all bring perks, a hero kills faster than his
    // attack alone tells: on the curves above alone, fourteen plays cleared a room in about a fifth less time than
    // before up to stage 22 and in half the time or less from stage 35 on, and beat 19 to 41 of the 31 to 41 stages
    // they reached at the first run (the drone's looter, since mended, had a large part in it: the three whose fighter
    // wore the drone beat all or all but one or two). A stage's enemies outlast the perks' lead by the first factor
    // named here too, and hit harder by the second. With the first a fifteenth lower up to stage 20 than now, seven
    // whole plays beat 11 to 31 of the 46 stages after the first at the first run, two of them more than the balance
    // allows; half of stages 2 to 10 fell at the first run and three in five of stages 11 to 20, but only two in five
    // of 21 to 30. From stage 35 on the factors were a tenth lower for most of those plays' stages; raised by more than
    // they are now, stages 41 to 47 fell at the first run one time in five and held one play 14 runs. With the second
    // at 1.35 up to stage 20, 1.5 at 30 and 1.7 at 47, three of fourteen whole plays beat 34 of the 46 at the first run,
    // and stages 11 to 20 fell at once two times in three; raised to what it is now, fourteen others beat 14 to 27,
    // stages 2 to 10 fell at once about half the time, 11 to 20 three times in five, 21 to 30 two in five; of its
    // twenty-eight plays three beat 30 to 35 at once, one was held 15 runs at stage 27, and others 10 to 14 runs at
    // stages 21, 23, 26 and 27. With the stages evened by those plays (see FirstRunWinsRecast) and the second factor a
    // twelfth higher again, as now, the fourteen plays of seeds 1 to 14 beat 13 to 32 at once, none needed more than
    // 9 runs for a stage, and only one beat more than the balance allows. The hits move the first-run share little:
    // a twelfth harder left stages 11 to 20 falling at once as often; what a play's crates gave moves it most.
    private static readonly (int Stage, double Factor)[] PerksLead =
    [
        (1, 1),
        (2, 1.28),
        (14, 1.28),
        (20, 1.4),
        (26, 1.55),
        (30, 1.7),
        (35, 2.2),
        (40, 2.4),
        (47, 2.5),
    ];

    private static readonly (int Stage, double Factor)[] PerksMenace =
    [
        (1, 1),
        (2, 1.56),
        (10, 1.56),
        (11, 1.64),
        (20, 1.64),
        (30, 1.7),
        (35, 1.86),
        (47, 1.91),
    ];

    // The player's health keeps no lead on the build, yet a decent player, who dodges most but not all that comes at
    // him, got through almost every stage at the first run when enemies hit only as hard as the build alone would have
    // them. From the second stage they hit harder than that by the factor named here, so that a stage wants a lost run
    // or two before it falls. Little at first: over the first stages the crates decide most (a hero whom they gave
    // nothing still had 84 attack at stage 3, where another had 220, and did not get through it in 15 runs when
    // enemies hit half as hard again as the build has them). After stage 20 the factor rises with the toughness above.
    // The campaign tour's strong saves, which wear what a late player wears, cleared the first room of every stage with
    // both factors rising from these to 7.2 (toughness) and 7.4 (menace) at stage 47. Each stage sharpens its factor
    // (see Sharpness).
    private static readonly (int Stage, double Factor)[] Menace =
    [
        (1, 1),
        (2, 1.55),
        (4, 1.8),
        (8, 2.5),
        (14, 2.65),
        (20, 3.1),
        (30, 4.0),
        (40, 4.6),
        (47, 5.05),
    ];

    /// <summary>Never less than the stage before's: a later stage's enemies are never weaker.</summary>
    public static double EnemyHealth(int stage) =>
        Figures
            .Between(1, stage)
            .Max(earlier =>
                new Build(earlier).Attack / new Build(1).Attack * Along(Toughness, earlier) * Along(PerksLead, earlier)
            );

    /// <summary>
    /// The curve never falls below the stage before's; each stage's own cast then moves it a little either way (see
    /// Resharpening).
    /// </summary>
    public static double EnemyAttack(int stage) =>
        Figures
            .Between(1, stage)
            .Max(earlier =>
                new Build(earlier).Health / new Build(1).Health * MenaceOf(earlier) * Along(PerksMenace, earlier)
            ) * Resharpening(stage);

    /// <summary>The menace of a stage as the plays measured it: the curve's, sharpened, to thousandths.</summary>
    private static double MenaceOf(int stage) => Math.Round(Along(Menace, stage) * Sharpness(stage), 3);

    // Over the curves above alone, some stages fell at the first run in nearly every play and others in hardly any,
    // by their casts, their bosses and where the build's rarities step up more than by the hero: how often the
    // balance's fighter beat each stage at its first run, as (runs won, plays that reached the stage), over thirty plays
    // on these curves or close to them, twelve of them with the longer item ladders (see Growth); six went all the way.
    private static readonly (int Won, int Plays)[] FirstRunWins =
    [
        (26, 30),
        (30, 30),
        (27, 30),
        (25, 30),
        (20, 30),
        (21, 30),
        (18, 30),
        (17, 30),
        (21, 30),
        (23, 30),
        (8, 30),
        (8, 30),
        (11, 30),
        (10, 30),
        (7, 30),
        (11, 29),
        (12, 27),
        (11, 25),
        (16, 24),
        (14, 23),
        (13, 21),
        (14, 18),
        (11, 17),
        (12, 17),
        (9, 14),
        (9, 13),
        (5, 13),
        (6, 12),
        (9, 12),
        (2, 12),
        (4, 12),
        (6, 12),
        (7, 12),
        (4, 12),
        (5, 10),
        (4, 10),
        (4, 10),
        (4, 10),
        (1, 7),
        (0, 7),
        (3, 6),
        (2, 6),
        (3, 6),
        (2, 6),
        (4, 6),
        (2, 6),
        (4, 6),
    ];

    // The same count over forty-two plays on the curves sharpened by the table above, to the end of the campaign on
    // all but three (each reached stage 28 or more, one 18): the first sharpening had still left stage 27 to fall at
    // the first run in six plays of 41 and stage 33 in 29 of 40, and a play that met a stage of the few at a weak
    // moment was held by it for 15 runs.
    private static readonly (int Won, int Plays)[] FirstRunWinsSharpened =
    [
        (41, 42),
        (30, 42),
        (39, 42),
        (28, 42),
        (22, 42),
        (15, 42),
        (11, 42),
        (22, 42),
        (14, 42),
        (22, 42),
        (11, 42),
        (16, 42),
        (11, 42),
        (24, 42),
        (18, 42),
        (12, 42),
        (20, 42),
        (14, 42),
        (20, 41),
        (11, 41),
        (11, 41),
        (18, 41),
        (11, 41),
        (14, 41),
        (15, 41),
        (11, 41),
        (6, 41),
        (13, 41),
        (17, 40),
        (9, 40),
        (18, 40),
        (22, 40),
        (29, 40),
        (12, 40),
        (17, 40),
        (20, 40),
        (11, 40),
        (17, 40),
        (15, 40),
        (21, 40),
        (9, 40),
        (9, 40),
        (13, 39),
        (11, 39),
        (15, 39),
        (14, 39),
        (14, 39),
    ];

    // The same count over twenty-eight whole plays on the content as it stands, whose casts the riveter redrew and
    // whose heroes the perks strengthened: by it each stage moves as the second sharpening moves it, about the share
    // that those plays beat at once, so that the stages even out among themselves and the perks' factors above set
    // how often they fall at once overall.
    private static readonly (int Won, int Plays)[] FirstRunWinsRecast =
    [
        (28, 28),
        (15, 28),
        (22, 28),
        (12, 28),
        (11, 28),
        (15, 28),
        (17, 28),
        (10, 28),
        (14, 28),
        (16, 28),
        (20, 28),
        (14, 28),
        (14, 28),
        (16, 28),
        (19, 28),
        (24, 28),
        (16, 28),
        (20, 28),
        (15, 28),
        (14, 28),
        (12, 28),
        (8, 28),
        (10, 28),
        (12, 28),
        (12, 28),
        (9, 28),
        (6, 28),
        (14, 27),
        (16, 27),
        (9, 27),
        (14, 27),
        (13, 27),
        (19, 27),
        (14, 26),
        (18, 26),
        (13, 25),
        (12, 24),
        (8, 23),
        (13, 20),
        (9, 19),
        (6, 17),
        (4, 16),
        (9, 16),
        (5, 15),
        (3, 13),
        (7, 13),
        (5, 13),
    ];

    // The second sharpening moves each stage by half as much for a part of its plays as the first, within narrower
    // bounds, as it measures what is left once the first has moved the stages most of the way. With forty plays each
    // stage stands on its own.
    private const double ResharpeningPerShare = SharpnessPerShare / 2;
    private const double LeastResharpening = 0.85;
    private const double MostResharpening = 1.15;

    // A stage's enemies hit harder by this for each part of its plays beyond the aimed part that beat it at the first
    // run, and softer for each part below; never by more than the bounds.
    private const double SharpnessPerShare = 1.4;
    private const double AimedFirstRunShare = 0.35;
    private const double LeastSharpness = 0.85;
    private const double MostSharpness = 1.7;

    // Up to this stage each is measured by some thirty plays and stands on its own; later ones, measured by fewer, take
    // the mean of their own and their neighbours'.
    private const int LastWellMeasuredStage = 5;

    /// <summary>
    /// How much harder a stage's enemies hit than the curve has them, so that every stage falls at the first run about
    /// as often as the others. The first stage, which teaches, is left as it is. On the curve alone, four plays beat 20
    /// to 30 of the 46 later stages at the first run; sharpened, the same four beat 20 to 23. Of thirteen plays so
    /// sharpened, nine passed the balance's check, two beat 24 stages at the first run, and two were held 15 runs at
    /// stage 20, whose sentries wall a hero who comes to it a sixth behind the others' attack. A second sharpening, by
    /// the plays on the sharpened curves, evens out what the first left (see Resharpening).
    /// </summary>
    private static double Sharpness(int stage)
    {
        static double Own(int stage)
        {
            var (won, plays) = FirstRunWins[stage - 1];
            double share = (double)won / plays;
            return Math.Clamp(1 + SharpnessPerShare * (share - AimedFirstRunShare), LeastSharpness, MostSharpness);
        }

        stage = Math.Min(stage, FirstRunWins.Length);
        if (stage == 1)
            return 1;
        if (stage <= LastWellMeasuredStage)
            return Own(stage);
        return Figures.Between(stage - 1, Math.Min(stage + 1, FirstRunWins.Length)).Average(Own);
    }

    /// <summary>
    /// How much harder a stage's enemies hit than the sharpened curve, which no stage after falls below, has them: a
    /// stage of its own, whose cast asks more or less than its neighbours', does not carry that into theirs.
    /// </summary>
    private static double Resharpening(int stage) =>
        stage == 1
            ? 1
            : Evened(FirstRunWinsSharpened, stage, AimedFirstRunShare)
                * Evened(FirstRunWinsRecast, stage, MeanShare(FirstRunWinsRecast));

    /// <summary>
    /// A stage's factor by one count of its first-run wins: harder for each part of its plays beyond the aimed part
    /// that beat it at once, softer below.
    /// </summary>
    private static double Evened((int Won, int Plays)[] wins, int stage, double aimed)
    {
        var (won, plays) = wins[Math.Min(stage, wins.Length) - 1];
        return Math.Clamp(
            1 + ResharpeningPerShare * ((double)won / plays - aimed),
            LeastResharpening,
            MostResharpening
        );
    }

    /// <summary>The share of the stages after the first that a count's plays beat at the first run.</summary>
    private static double MeanShare((int Won, int Plays)[] wins) =>
        wins.Skip(1).Sum(stage => stage.Won) / (double)wins.Skip(1).Sum(stage => stage.Plays);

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
