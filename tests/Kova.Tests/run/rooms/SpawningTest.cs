/*
 * Shared ground for the spawning tests. The constructor lays the floor and records what EnemySpawn
 * reports in Spawned, while Enemy and Area build the library entries and sampled areas that tests
 * hand to the spawner.
 */
using static com.quorvane.KOVA.LootingEnemyLibrary;

namespace Kova.Tests;

/// <summary>Gives a test a floor at height 0, and makes spawn areas and bare enemies for it.</summary>
public abstract class SpawningTest : RunTest
{
    protected SpawningTest()
    {
        // Two high and centred on -1, so its top is at 0.
        Template.Named("floor").OnLayer("LandScape").Box(100f, 2f, y: -1f).Spawn();
        Action<GameObject> record = Spawned.Add;
        EnemySpawn.onEnemySpawned.AddListener(record);
    }

    protected List<GameObject> Spawned { get; } = [];

    protected static EnemyEntry Enemy(
        int hash,
        EnemySpawnType type = EnemySpawnType.MeleeGroundMovement,
        float width = 1f,
        EnemyCategory category = EnemyCategory.Normal
    ) =>
        new()
        {
            hashCode = hash,
            enemyPrefab = Template.Named($"{hash}").With<SpawnInfoComponent>(),
            enemySpawnAreaType = type,
            enemyCategory = category,
            size = new(width, 1.5f),
        };

    protected static LootingEnemySpawnArea Area(float x, float width, Action<LootingEnemySpawnArea>? change = null)
    {
        var template = Template.Named("area").At(x, 0f).With(out LootingEnemySpawnArea area);
        (area._size, area._enemySpawnAreaType) = (new(width, 4f), EnemySpawnTypeConsts.groundTypes);
        // Changes go onto the template before spawning, so the copy starts with them.
        change?.Invoke(area);
        // From here on the variable means the spawned copy, no longer the template's component.
        area = Template.Named("room").Child(template).Spawn().GetComponentInChildren<LootingEnemySpawnArea>()!;
        area.SampleSpawnPoints();
        return area;
    }
}
