namespace Kova.Content;

/// <summary>Sizes a road's pools so that none has to grow during a drive.</summary>
public static class RoadPools
{
    // Three sections are in reach at once. Pieces go back in the order they were placed, so one that the car drags
    // along holds up the rest: on the longer roads a zombie may ride along for several sections.
    private const int SectionsAtOnce = 12;

    // A pool of drawn zombies holds what its kind's share of the tickets brings in so many sections when each draws
    // its most, and five standard deviations of the draw's luck (fewer let a few of five hundred drawn drives outgrow
    // a pool of the rarer kinds). 36 of each kind, as it was, had to grow on a slow drive of the eighth road.
    private const double DrawLuck = 5;

    public static IEnumerable<LevelSceneConfig.LevelPoolableConfigEntry> For(RoadPlan plan)
    {
        var sections = plan.Sections.Select(PiecesOf).ToArray();
        var placed = Enumerable
            .Range(0, sections.Length)
            .SelectMany(first =>
                sections.Skip(first).Take(SectionsAtOnce).SelectMany(pieces => pieces).CountBy(piece => piece)
            );
        var drawn = DrivingZombies.Library.enemyEntries.Select(enemy =>
            KeyValuePair.Create(enemy.prefab, Drawn(plan, enemy.poolID))
        );
        return placed.Concat(drawn).GroupBy(need => need.Key, need => need.Value, Entry);
    }

    /// <summary>The most zombies of one kind that the road's draws are likely to put in reach at once.</summary>
    private static int Drawn(RoadPlan plan, int kind)
    {
        var odds = plan.Sections.Select(section => Odds(section, kind)).ToArray();
        double most = Enumerable
            .Range(0, odds.Length)
            .Max(first =>
            {
                var window = odds.Skip(first).Take(SectionsAtOnce).ToList();
                double mean = window.Sum(draw => draw.Count * draw.Share);
                double variance = window.Sum(draw => draw.Count * draw.Share * (1 - draw.Share));
                return mean + DrawLuck * Math.Sqrt(variance);
            });
        return Math.Max(1, (int)Math.Ceiling(most));
    }

    /// <summary>The section's draw that brings most of the kind: its most zombies, and the kind's share of them.</summary>
    private static (int Count, double Share) Odds(SectionPlan section, int kind) =>
        DrivingEnemySpawnConfigProfile
            .GetSpawnConfigCandidates(section.Route.Index, SectionTemplate.SegmentOf(section), DrivingZombies.Library)
            .Select(candidate =>
            {
                int tickets = candidate.enemySpawnConfigs.Sum(entry => entry.weight);
                int mine = candidate.enemySpawnConfigs.Where(entry => entry.poolID == kind).Sum(entry => entry.weight);
                return (Count: candidate.maxEnemySpawn, Share: tickets > 0 ? (double)mine / tickets : 0);
            })
            .DefaultIfEmpty((Count: 0, Share: 0))
            .MaxBy(draw => draw.Count * draw.Share);

    private static GameObject[] PiecesOf(SectionPlan section) =>
        [
            .. section.Pieces.Select(piece => piece.Piece()),
            .. section.Pickups.Select(pickup => RoadPickups.Of(pickup.Kind)),
        ];

    private static LevelSceneConfig.LevelPoolableConfigEntry Entry(GameObject template, IEnumerable<int> needs)
    {
        var piece = template.GetComponent<LevelPoolable>()!;
        return new()
        {
            id = piece.ID,
            prefab = piece,
            size = needs.Max(),
        };
    }
}
