namespace Kova.Authoring;

/// <summary>The enemies that the stats and spawn tables are written from. A new hero deals 40 and has 200 health.</summary>
internal static class EnemyRoster
{
    // TODO: replace these stand-ins with the enemy library's entries, each under its position there.
    public static IReadOnlyList<EnemyKind> All { get; } =
    [
        new("walker", LibraryIndex: 0, Health: 100) { Melee = 20 },
        new("spitter", LibraryIndex: 1, Health: 80)
        {
            Melee = 10,
            Shot = 20,
            Threat = 1.5f,
            FirstRoom = 4,
        },
        new("brute", LibraryIndex: 2, Health: 900) { Melee = 35, Role = EnemyRole.Miniboss },
    ];
}
