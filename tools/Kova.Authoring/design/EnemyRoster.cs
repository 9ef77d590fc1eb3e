namespace Kova.Authoring;

/// <summary>The enemies that the stats and spawn tables are written from. A new hero deals 40 and has 200 health.</summary>
internal static class EnemyRoster
{
    public static IReadOnlyList<EnemyKind> All { get; } =
    [
        Kind("walker", health: 200) with
        {
            Melee = 30,
        },
        Kind("spitter", health: 160) with
        {
            Shot = 30,
            Threat = 1.5f,
            FirstRoom = 3,
        },
        Kind("charger", health: 280) with
        {
            Melee = 28,
            CustomMelee = new() { [EnemyBuilder.Touch] = 40 },
            Threat = 2,
            FirstRoom = 6,
        },
        Kind("leaper", health: 160) with
        {
            Melee = 34,
            Threat = 1.5f,
            FirstRoom = 12,
        },
        Kind("drone", health: 150) with
        {
            Melee = 28,
            Threat = 1.3f,
            FirstRoom = 7,
        },
        Kind("foreman", health: 1400) with
        {
            Melee = 55,
            CustomMelee = new() { [EnemyBuilder.Touch] = 45 },
            Role = EnemyRole.Miniboss,
        },
        Kind("stoker", health: 1300) with
        {
            Melee = 45,
            Shot = 28,
            Role = EnemyRole.Miniboss,
        },
        Kind("dreadnought", health: 3600) with
        {
            Melee = 35,
            Shot = 34,
            Role = EnemyRole.Placed,
        },
        Kind("matriarch", health: 4200) with
        {
            Melee = 50,
            CustomMelee = new() { [EnemyBuilder.Touch] = 45 },
            Role = EnemyRole.Placed,
        },
        Kind("keeper", health: 3800) with
        {
            Melee = 40,
            Shot = 26,
            Role = EnemyRole.Placed,
        },
        Kind("worm", health: 4000) with
        {
            Melee = 40,
            Shot = 30,
            CustomMelee = new() { [EnemyBuilder.Touch] = 40 },
            Role = EnemyRole.Placed,
        },
        Kind("hornet", health: 3600) with
        {
            Melee = 30,
            Shot = 24,
            CustomMelee = new() { [EnemyBuilder.Touch] = 30 },
            Role = EnemyRole.Placed,
        },
    ];

    private static EnemyKind Kind(string name, float health) =>
        Array.FindIndex(LootingEnemies.Library.enemyEntries, entry => entry.name == name) is >= 0 and var index
            ? new(name, index, health)
            : throw new ArgumentException($"The enemy library has no {name}");
}
