namespace Kova.Authoring;

/// <summary>The enemies that the stats and spawn tables are written from. A new hero deals 40 and has 200 health.</summary>
internal static class EnemyRoster
{
    public static IReadOnlyList<EnemyKind> All { get; } =
    [
        Kind("walker", health: 100) with
        {
            Melee = 20,
        },
        Kind("spitter", health: 80) with
        {
            Shot = 20,
            Threat = 1.5f,
            FirstRoom = 3,
        },
        Kind("charger", health: 160) with
        {
            Melee = 18,
            CustomMelee = new() { [EnemyBuilder.Touch] = 28 },
            Threat = 2,
            FirstRoom = 6,
        },
        Kind("leaper", health: 80) with
        {
            Melee = 20,
            Threat = 1.5f,
            FirstRoom = 12,
        },
        Kind("drone", health: 70) with
        {
            Melee = 18,
            Threat = 1.3f,
            FirstRoom = 7,
        },
        Kind("foreman", health: 900) with
        {
            Melee = 40,
            CustomMelee = new() { [EnemyBuilder.Touch] = 32 },
            Role = EnemyRole.Miniboss,
        },
        Kind("stoker", health: 850) with
        {
            Melee = 32,
            Shot = 20,
            Role = EnemyRole.Miniboss,
        },
        Kind("dreadnought", health: 2600) with
        {
            Melee = 25,
            Shot = 26,
            Role = EnemyRole.Placed,
        },
    ];

    private static EnemyKind Kind(string name, float health) =>
        Array.FindIndex(LootingEnemies.Library.enemyEntries, entry => entry.name == name) is >= 0 and var index
            ? new(name, index, health)
            : throw new ArgumentException($"The enemy library has no {name}");
}
