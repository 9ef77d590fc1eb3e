namespace Kova.Content;

/// <summary>Sizes a road's pools so that none has to grow during a drive.</summary>
public static class RoadPools
{
    // Three sections are in reach at once. Pieces go back in the order they were placed, so one that the car drags
    // along holds up the rest: on the longer roads a zombie may ride along for several sections.
    private const int SectionsAtOnce = 12;
    private const int ZombiesOfAKind = 36;

    public static IEnumerable<LevelSceneConfig.LevelPoolableConfigEntry> For(RoadPlan plan)
    {
        var sections = plan.Sections.Select(PiecesOf).ToArray();
        var placed = Enumerable
            .Range(0, sections.Length)
            .SelectMany(first =>
                sections.Skip(first).Take(SectionsAtOnce).SelectMany(pieces => pieces).CountBy(piece => piece)
            );
        var drawn = DrivingZombies.Library.enemyEntries.Select(enemy =>
            KeyValuePair.Create(enemy.prefab, ZombiesOfAKind)
        );
        return placed.Concat(drawn).GroupBy(need => need.Key, need => need.Value, Entry);
    }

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
