using System.IO.Enumeration;

namespace Kova.Playtest;

/// <summary>Plays the entries that a verb was asked for, and reports on them.</summary>
internal static class Batch
{
    /// <param name="names">Names, in which * matches anything; none stands for all.</param>
    /// <param name="atOnce">How many lives may be played at once, each in a process of its own.</param>
    /// <param name="seeds">
    /// Each entry is played on each of these seeds, in place of the options' own, and each report names its seed.
    /// </param>
    /// <param name="stop">An interrupt: the lives that are playing are ended, and no other is started.</param>
    /// <returns>The exit code.</returns>
    public static async Task<int> Play<TKind>(
        string[] names,
        PlayOptions options,
        int atOnce,
        TextWriter status,
        CancellationToken stop,
        IReadOnlyList<int>? seeds = null
    )
        where TKind : EntryAttribute
    {
        var all = Entry.All<TKind>();
        if (names.FirstOrDefault(name => !all.Any(entry => Matches(name, entry))) is { } unknown)
        {
            Console.Error.WriteLine(
                $"Nothing is called \"{unknown}\". There are: {string.Join(' ', all.Select(e => e.Name))}"
            );
            return 2;
        }

        var chosen = InOrder(all.Where(entry => names.Length == 0 || names.Any(name => Matches(name, entry))));
        var plays = Deal(chosen, seeds ?? [options.Seed]);
        var failedOn = new SortedDictionary<int, List<string>>();
        var (passed, failed) = (0, 0);
        var reporting = new Lock();
        try
        {
            await Parallel.ForEachAsync(
                plays,
                new ParallelOptions { MaxDegreeOfParallelism = atOnce, CancellationToken = stop },
                async (play, _) =>
                {
                    var result = await StoryRunner.Play(play.Entry, options with { Seed = play.Seed }, stop);
                    lock (reporting)
                    {
                        if (result.Interrupted)
                            return;
                        if (result.Passed)
                            passed++;
                        else
                        {
                            failed++;
                            (failedOn.TryGetValue(play.Seed, out var those) ? those : failedOn[play.Seed] = []).Add(
                                result.Name
                            );
                        }
                        Report(result, seeds is null ? null : play.Seed, status);
                    }
                }
            );
        }
        catch (OperationCanceledException) when (stop.IsCancellationRequested) { }
        if (stop.IsCancellationRequested)
        {
            lock (reporting)
                status.WriteLine(
                    $"Interrupted, with {plays.Count - passed - failed} unfinished: {passed} passed, {failed} failed"
                );
            return Interrupted;
        }
        if (seeds is not null)
        {
            foreach (var (seed, those) in failedOn)
                status.WriteLine($"Failed on seed {seed}: {string.Join(' ', those.Order())}");
        }
        status.WriteLine($"{plays.Count - failed} passed, {failed} failed");
        return failed == 0 ? 0 : 1;
    }

    /// <summary>What a batch that was interrupted exits with, as a shell reports a command that Ctrl-C ended.</summary>
    public const int Interrupted = 130;

    /// <summary>
    /// The order in which entries are started as places free up: the longest parts first, so that none is left to run
    /// alone at the end, and the rest as they come.
    /// </summary>
    public static List<Entry> InOrder(IEnumerable<Entry> entries) =>
        [.. entries.OrderByDescending(entry => entry.Length)];

    /// <summary>Each entry on each seed, the longest entries first on every seed.</summary>
    public static List<(Entry Entry, int Seed)> Deal(List<Entry> inOrder, IReadOnlyList<int> seeds) =>
        [.. from entry in inOrder from seed in seeds select (entry, seed)];

    /// <summary>How many different seeds <see cref="Draw"/> has to draw from.</summary>
    public const int MostSeeds = 999_999;

    /// <summary>
    /// The seeds of <c>--seeds</c>: as many as asked for, all different, drawn from one seed, so that the same seed
    /// draws them again.
    /// </summary>
    public static int[] Draw(int count, int from)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(count, MostSeeds);
        var draw = new Random(from);
        var seeds = new List<int>(count);
        while (seeds.Count < count)
        {
            var seed = draw.Next(1, MostSeeds + 1);
            if (!seeds.Contains(seed))
                seeds.Add(seed);
        }
        return [.. seeds];
    }

    // The whole's name plays all its parts.
    private static bool Matches(string name, Entry entry) =>
        FileSystemName.MatchesSimpleExpression(name, entry.Name)
        || FileSystemName.MatchesSimpleExpression(name, entry.Whole);

    private static void Report(StoryResult result, int? seed, TextWriter status)
    {
        var name = seed is null ? result.Name : $"{result.Name} on seed {seed}";
        status.WriteLine($"{(result.Passed ? "ok  " : "FAIL")} {name} ({result.Duration.TotalSeconds:0.0} s)");
        if (result.Output.Length > 0)
            (result.Passed ? Console.Out : status).WriteLine(result.Output);
    }
}
