namespace Kova.Playtest;

/// <summary>
/// The daily missions can fill every day: all three daily crates can be reached, the first day has its starters, and
/// each star pool has enough fresh missions for both passes of the draw and some rerolls.
/// </summary>
internal static class MissionLint
{
    private const int LastDailyCrate = 8; // missions done
    private const int SparePerPool = 2; // for rerolls

    [Lint("missions")]
    private static void Check(Findings findings)
    {
        MissionLibrary library = MissionCatalogue.Library;
        int total = library.GetTotalMaxMissionsPerDay();
        if (total < LastDailyCrate)
            findings.Problem($"missions: a day holds {total}, so the crate at {LastDailyCrate} can never open");
        if (library.initialDefinitions.Length < total)
            findings.Problem(
                $"missions: the first day needs {total} starters, not {library.initialDefinitions.Length}"
            );
        foreach (MissionLibrary.MissionCounts entry in library.missionCounts)
        {
            int pool = library.TryGetMissionIdPool(entry.stars, out var missions) ? missions.Length : 0;
            if (pool < 2 * entry.count + SparePerPool)
                findings.Problem(
                    $"missions: {pool} {entry.stars}-star missions, fewer than twice {entry.count} and spares"
                );
        }
        findings.RequireUnique(library.AllMissionIDs.Select(id => id.ToString()), nameof(MissionLibrary));
        if (library.AllMissions.Any(mission => mission.stars is < 1 or > 3))
            findings.Problem("missions: a mission is worth fewer than 1 or more than 3 stars");
    }
}
