namespace Kova.Playtest;

/// <summary>What it took to finish one stage or one road: the runs played, and what was owned at the end.</summary>
public sealed record Attempt
{
    public int Runs;
    public bool Finished;

    /// <summary>For a stage, the hero's attack as the first run began.</summary>
    public int FirstAttack;

    /// <summary>For a stage, the hero's attack and health as the last run began.</summary>
    public int Attack;
    public int Health;

    /// <summary>For a stage, the cash left unspent once the stage was over.</summary>
    public int Cash;

    /// <summary>For a stage, the hero's level as shown, as the last run began.</summary>
    public int HeroLevel;

    /// <summary>For a stage, the room that the last lost run reached; for a road, the share of it driven first.</summary>
    public float Furthest;

    /// <summary>For a stage, the seconds played in the rooms that its runs left through their door, and those rooms.</summary>
    public float RoomSeconds;
    public int RoomsLeft;

    /// <summary>For a stage, the runs given up in a room that the fighter could not finish.</summary>
    public int GivenUp;

    /// <summary>For a stage, the runs in which the hero was brought back by the revive offer's video or an ad-skip ticket.</summary>
    public int RevivedByVideo;

    /// <summary>For a road, the share of it driven last, and the most of it driven by any drive.</summary>
    public float Last;
    public float Best;

    /// <summary>For a road, the drives after the first that got no visibly further than the best before them.</summary>
    public int Stalled;

    /// <summary>
    /// For a road, the drives that ended visibly short of the best before them, stuck or overturned on the way, which
    /// says nothing of the upgrades.
    /// </summary>
    public int FellShort;

    /// <summary>For a road, whether its last drive was one of those.</summary>
    public bool LastFellShort;

    /// <summary>For a road, the seconds that its last drive took.</summary>
    public float Seconds;

    /// <summary>For a road, the share of the car's upgrade levels bought on its last drive.</summary>
    public float Upgraded;

    /// <summary>
    /// For a road, the share bought on the last drive that ended short of the station, not stuck or overturned on the
    /// way: the car needs more than this. What it has bought when it arrives can be much more, as the scrap that it
    /// picks up on the way, and what it brought from the road before, are all spent before the next drive.
    /// </summary>
    public float ShortWith;
}

/// <summary>
/// The feel that the campaign is tuned to, and the table that shows it: a stage falls within three runs at first
/// and within a few runs' worth of upgrades later (most stages after the first want at least one); the first drive,
/// which a new player's car makes as it comes, arrives; every later car starts unable to finish its road, gets visibly
/// further with each upgrade, and finishes before it is fully built, needing well short of all its levels.
/// </summary>
internal static class Tally
{
    /// <summary>No stage or road may take more runs than this.</summary>
    public const int MostRuns = 15;

    /// <summary>The first stage falls within this many runs.</summary>
    public const int FirstStageRuns = 3;

    /// <summary>A car needs no more than this share of its levels to arrive.</summary>
    public const float MostUpgraded = 0.9f;

    /// <summary>A car may get stuck on its road once, as anyone may; more often, the road is at fault.</summary>
    public const int MostShortDrives = 2;

    /// <summary>The new player's first drive lasts about a minute: from this many seconds to the next.</summary>
    private const float FirstDriveLeast = 40f;
    private const float FirstDriveMost = 90f;

    /// <summary>A drive after an upgrade gets at least this share of the road further than any before it.</summary>
    public const float VisiblyFurther = 0.02f;

    /// <summary>
    /// Where a drive gets visibly further than the best before it: by the step above, or by half of what is left of
    /// the road where less than the step is left, so that a car that ran dry just short of the station can still show
    /// its upgrade.
    /// </summary>
    public static float VisiblyFurtherThan(float best) => MathF.Min(best + VisiblyFurther, (1f + best) / 2f);

    public static string StagesTable(IReadOnlyList<Attempt?> stages) =>
        Table(
            "| Stage | Runs | Attack, first run | Attack, last run | Health, last run | Last lost run ended in room | Runs given up | Runs revived by a video | Cash unspent | Seconds a room |",
            stages,
            (number, attempt) =>
                $"| {number} | {Runs(attempt)} | {attempt.FirstAttack} | {attempt.Attack} | {attempt.Health} | {(attempt.Runs > 1 || !attempt.Finished ? $"{attempt.Furthest:0}" : "")} | {attempt.GivenUp} | {attempt.RevivedByVideo} | {attempt.Cash} | {attempt.RoomSeconds / Math.Max(1, attempt.RoomsLeft):0} |"
        );

    /// <summary>The cars from the first, the new player's, whose only drive is the first of the game.</summary>
    public static string CarsTable(IReadOnlyList<Attempt?> cars) =>
        Table(
            "| Car | Drives | First drive | Last drive | Upgrades bought by then | Upgrades of the last drive short | Drives no further | Drives short of the best | Last drive's seconds |",
            cars,
            (number, attempt) =>
                $"| {number} | {Runs(attempt)} | {attempt.Furthest:P0} | {attempt.Last:P0} | {attempt.Upgraded:P0} | {attempt.ShortWith:P0} | {attempt.Stalled} | {attempt.FellShort} | {attempt.Seconds:0} |",
            first: 0
        );

    /// <summary>What breaks the feel, one line each; none when it holds.</summary>
    public static IEnumerable<string> StageFaults(IReadOnlyList<Attempt?> stages)
    {
        for (int index = 0; index < stages.Count; index++)
        {
            if (stages[index] is not { } attempt)
                yield return $"stage {index + 1} was never reached";
            else if (!attempt.Finished)
                yield return $"stage {index + 1} was not beaten in {attempt.Runs} runs";
            else if (index == 0 && attempt.Runs > FirstStageRuns)
                yield return $"stage 1 took {attempt.Runs} runs, more than {FirstStageRuns}";
        }
        // A few stages are enough to show whether upgrades are needed: most stages after the first want some.
        var later = stages.Skip(1).OfType<Attempt>().ToList();
        int atOnce = later.Count(attempt => attempt is { Finished: true, Runs: 1 });
        if (later.Count >= StagesThatShowNeed && atOnce > MostAtOnceOf(later.Count))
            yield return $"{atOnce} of the {later.Count} stages after the first fell in their first run, without the upgrades between runs";
    }

    /// <summary>The share of the stages after the first that may fall in their first run, as plays go on average.</summary>
    private const double MostAtOnce = 0.5;

    /// <summary>
    /// How seldom a play of a campaign that holds may still show more. A stage falls at its first run or not by the luck
    /// of that run as much as by the hero, so one play's count scatters about the campaign's share: fourteen plays on
    /// one set of tables beat from a quarter to more than half of the stages that they reached at the first run. Were
    /// every stage to fall at each run with one and the same chance, fourteen plays would all keep to half at the first
    /// run and to 15 runs a stage at best one time in three, whatever that chance: the lower it is, the fewer plays beat
    /// too many stages at once, and the more are held 15 runs by some stage. Judged so, a campaign whose stages fell
    /// at once six times in ten would still fail one play of fourteen or more, ninety-nine times in a hundred.
    /// </summary>
    private const double Luck = 0.05;

    /// <summary>
    /// The most stages of so many that may fall at their first run: the count that a campaign whose share is
    /// <see cref="MostAtOnce"/> exceeds in no more than <see cref="Luck"/> of its plays.
    /// </summary>
    public static int MostAtOnceOf(int stages)
    {
        for (int most = 0; ; most++)
        {
            if (ChanceOfMore(stages, most) <= Luck)
                return most;
        }
    }

    /// <summary>The chance that more than so many of the stages fall at once, each with the chance <see cref="MostAtOnce"/>.</summary>
    private static double ChanceOfMore(int stages, int most)
    {
        double chance = 0;
        for (int count = most + 1; count <= stages; count++)
            chance += Choose(stages, count) * Math.Pow(MostAtOnce, count) * Math.Pow(1 - MostAtOnce, stages - count);
        return chance;
    }

    private static double Choose(int n, int k)
    {
        double ways = 1;
        for (int i = 1; i <= k; i++)
            ways = ways * (n - k + i) / i;
        return ways;
    }

    private const int StagesThatShowNeed = 5;

    /// <param name="whole">Whether the whole campaign was played, so that every road should have been finished.</param>
    public static IEnumerable<string> CarFaults(IReadOnlyList<Attempt?> cars, bool whole)
    {
        // The new player's car is never upgraded, and never driven again.
        if (cars is [var first, ..])
        {
            if (first is not { Finished: true })
                yield return "the first drive did not reach its station";
            else if (first.Seconds is < FirstDriveLeast or > FirstDriveMost)
                yield return $"the first drive took {first.Seconds:0} s, not about a minute";
        }
        for (int car = 1; car < cars.Count; car++)
        {
            if (cars[car] is not { } attempt)
            {
                if (whole)
                    yield return $"car {car} was never driven";
            }
            else if (attempt.Finished && attempt.Runs == 1)
                yield return $"car {car} reached its station as it came, without an upgrade";
            else if (attempt.Finished && attempt.Upgraded >= 1f)
                yield return $"car {car} reached its station only once fully upgraded";
            else if (attempt.Finished && attempt.ShortWith > MostUpgraded)
                yield return $"car {car} needed more than {attempt.ShortWith:P0} of its upgrades";
            else if (attempt.Stalled > 0)
                yield return $"car {car} got no visibly further on {attempt.Stalled} of its {attempt.Runs} drives";
            else if (attempt.FellShort >= MostShortDrives)
                yield return $"car {car} fell short of its best on {attempt.FellShort} of its {attempt.Runs} drives";
            else if (!attempt.Finished && (whole || attempt.Runs >= MostRuns))
                yield return $"car {car} did not reach its station in {attempt.Runs} drives";
        }
    }

    private static string Runs(Attempt attempt) => attempt.Finished ? $"{attempt.Runs}" : $"not in {attempt.Runs}";

    private static string Table(
        string head,
        IReadOnlyList<Attempt?> rows,
        Func<int, Attempt, string> line,
        int first = 1
    )
    {
        int columns = head.Count(c => c == '|') - 1;
        var lines = new List<string> { head, "|" + string.Concat(Enumerable.Repeat("---|", columns)) };
        for (int index = 0; index < rows.Count; index++)
            lines.Add(rows[index] is { } attempt ? line(index + first, attempt) : $"| {index + first} | not reached |");
        return string.Join('\n', lines);
    }
}
