using System.IO.Enumeration;

namespace Kova.Playtest;

/// <summary>Plays the entries that a verb was asked for, and reports on them.</summary>
internal static class Batch
{
    /// <param name="names">Names, in which * matches anything; none stands for all.</param>
    /// <returns>The exit code.</returns>
    public static async Task<int> Play<TKind>(string[] names, PlayOptions options, int atOnce, TextWriter status)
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
        var failed = 0;
        var reporting = new Lock();
        await Parallel.ForEachAsync(
            chosen,
            new ParallelOptions { MaxDegreeOfParallelism = atOnce },
            async (entry, _) =>
            {
                var result = await StoryRunner.Play(entry, options);
                lock (reporting)
                {
                    failed += result.Passed ? 0 : 1;
                    Report(result, status);
                }
            }
        );
        status.WriteLine($"{chosen.Count - failed} passed, {failed} failed");
        return failed == 0 ? 0 : 1;
    }

    /// <summary>
    /// The order in which entries are started as places free up: the longest parts first, so that none is left to run
    /// alone at the end, and the rest as they come.
    /// </summary>
    public static List<Entry> InOrder(IEnumerable<Entry> entries) =>
        [.. entries.OrderByDescending(entry => entry.Length)];

    // The whole's name plays all its parts.
    private static bool Matches(string name, Entry entry) =>
        FileSystemName.MatchesSimpleExpression(name, entry.Name)
        || FileSystemName.MatchesSimpleExpression(name, entry.Whole);

    private static void Report(StoryResult result, TextWriter status)
    {
        status.WriteLine($"{(result.Passed ? "ok  " : "FAIL")} {result.Name} ({result.Duration.TotalSeconds:0.0} s)");
        if (result.Output.Length > 0)
            (result.Passed ? Console.Out : status).WriteLine(result.Output);
    }
}
