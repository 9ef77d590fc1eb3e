/*
 * Remembers an enemy's entry, prefab, area and theme, and gives its stationary spot back when it
 * is destroyed.
 */
namespace com.quorvane.KOVA;

/// <summary>Where a spawned enemy came from.</summary>
public sealed class SpawnInfoComponent : Behaviour
{
    public LootingEnemyLibrary.EnemyEntry? enemyEntry;
    public GameObject? prefab;
    public LootingEnemySpawnArea? spawnArea;
    public WorldTheme worldTheme;

    public void CopyFrom(SpawnInfoComponent? other)
    {
        // With no living source, the present values stay.
        if (!other.Exists())
            return;
        enemyEntry = other.enemyEntry;
        prefab = other.prefab;
        spawnArea = other.spawnArea;
        worldTheme = other.worldTheme;
    }

    // Frees the spot for another stationary enemy.
    protected override void OnDestroy()
    {
        if (!spawnArea.Exists() || enemyEntry is not { IsStationary: true })
            return;
        // Matches on this very object, so a component filled by CopyFrom does not free the spot of
        // the enemy it copied.
        int index = spawnArea.StationaryEnemyTakenSpace.FindIndex(space => space.enemyInstance == GameObject);
        if (index >= 0)
            spawnArea.StationaryEnemyTakenSpace.RemoveAtSwapBack(index);
    }
}
