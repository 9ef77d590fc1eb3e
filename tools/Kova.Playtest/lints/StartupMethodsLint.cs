namespace Kova.Playtest;

/// <summary>The list of methods that the game compiles ahead at the start must still name them.</summary>
internal static class StartupMethodsLint
{
    // Past this share of lines that name nothing, the list has fallen too far behind the code to be worth its reading.
    private const double MostlyStale = 0.1;

    [Lint("startup-methods")]
    private static void Check(Findings findings)
    {
        var file = Path.Combine(Host.ContentRoot, StartupMethods.FileName);
        if (!File.Exists(file))
        {
            findings.Problem($"there is no content/{StartupMethods.FileName}: {Rewrite}");
            return;
        }
        var entries = StartupMethods.Read(File.ReadAllLines(file));
        var stale = entries.FindAll(entry => entry.Find().Count == 0);
        if (entries.Count == 0 || stale.Count > entries.Count * MostlyStale)
            findings.Problem(
                $"content/{StartupMethods.FileName}: {stale.Count} of {entries.Count} lines name nothing any more; {Rewrite}"
            );
        else if (stale.Count > 0)
            findings.Note(
                $"content/{StartupMethods.FileName}: {stale.Count} of {entries.Count} lines name nothing any more"
            );
    }

    private const string Rewrite = $"write it anew with ./playtest trace-start content/{StartupMethods.FileName}";
}
