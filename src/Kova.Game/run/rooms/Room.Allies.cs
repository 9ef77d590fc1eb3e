/*
 * Adds allies to a fight and, while the run still has a machine to repair, puts a broken machine
 * in place of one more ally. SpawnAllies runs after the first wave is placed and calls
 * TrySpawnHackedEnemy for each attempt, which hooks EnemySpawn.onEnemySpawned just for the length
 * of its own spawn. RunStats.brokenEnemyIndex serves both as the number of extra allies and as the
 * index of the machine to place.
 */
namespace com.quorvane.KOVA;

public sealed partial class Room
{
    private LootingEnemyLibrary.HackedEnemySettings HackedSettings => spawnContext.enemyLibrary.hackedEnemySettings;

    private bool HasMachineToRepair =>
        RunStats.brokenEnemyIndex >= 0 && RunStats.brokenEnemyIndex < HackedSettings.brokenMachineSegmentCounts.Length;

    /// <summary>Places the run's next ally that fits, or a broken machine in its stead.</summary>
    public void TrySpawnHackedEnemy(bool isBroken)
    {
        if (enemySpawnAreas.Length == 0)
            return;
        EnemySpawn.onEnemySpawned.AddListener(ApplyHackedEnemyModifications);
        if (isBroken)
            EnemySpawn.onEnemySpawned.AddListener(ReplaceHackedEnemyWithBroken);

        var allies = _skillLooting.hackedEnemies;
        // Starts where the last success stopped. An ally that fits nowhere is passed over once a
        // later one fits: if 0 fails and 1 fits, the next call starts at 2. If none fits, the
        // index stays and the next call tries them again.
        for (int index = _hackedEnemyCurrentIndex; index < allies.Count; index++)
        {
            if (
                !EnemySpawn.TrySpawnInRandomArea(
                    ref spawnContext,
                    allies[index],
                    enemySpawnAreas,
                    spawnWithEffect: false,
                    isBroken
                )
            )
                continue;
            _hackedEnemyCurrentIndex = index + 1;
            break;
        }

        EnemySpawn.onEnemySpawned.RemoveListener(ReplaceHackedEnemyWithBroken);
        EnemySpawn.onEnemySpawned.RemoveListener(ApplyHackedEnemyModifications);
    }

    private void SpawnAllies()
    {
        // With brokenEnemyIndex 2 and three segment counts, up to four attempts are made: one
        // plain ally, two repaired ones and one broken machine. At -1 just the first remains.
        if (_skillLooting.hackedEnemies.Count > 0)
            TrySpawnHackedEnemy(isBroken: false);
        for (int repaired = 0; repaired < RunStats.brokenEnemyIndex; repaired++)
            TrySpawnHackedEnemy(isBroken: false);
        if (HasMachineToRepair)
            TrySpawnHackedEnemy(isBroken: true);
    }

    private void ApplyHackedEnemyModifications(GameObject instance)
    {
        if (instance.TryGetComponent(out AttackStatsComponent? stats))
            stats.cooldownModifiers.hackedMachine = HackedSettings.hackedEnemyAttackSpeedMultiplier;
    }

    private void ReplaceHackedEnemyWithBroken(GameObject instance)
    {
        // The machine keeps the ally as its HackedReplacement, so the ally is switched off here
        // and not destroyed.
        if (HasMachineToRepair)
            PlaceBrokenMachine(instance, RunStats.brokenEnemyIndex);
        instance.SetActive(false);
    }

    private void PlaceBrokenMachine(GameObject ally, int index)
    {
        // Needs the component filled first, which SpawnEnemyInstance does through RecordOrigin
        // before it dispatches onEnemySpawned.
        if (!ally.TryGetComponent(out SpawnInfoComponent? info) || !info.spawnArea.Exists())
        {
            Log.Warning(
                $"No {nameof(SpawnInfoComponent)} found on {ally.Name} (or {nameof(info.spawnArea)} not set on it), cannot spawn broken machine"
            );
            return;
        }
        GameObject? prefab = null;
        HackedSettings.brokenMachineEntry?.GetPrefabAndRotation(info.worldTheme, info.spawnArea, out prefab, out _);
        var position = ally.Transform.Position;
        // A missing enemy entry makes this comparison false, so the machine then stays at the
        // ally's own position.
        bool isAirborne = (info.enemyEntry?.enemySpawnAreaType & EnemySpawnTypeConsts.airTypes) > 0;
        bool isFlying = isAirborne && TryLowerToGround(ref position);

        var placed = prefab?.Clone(position, Quaternion.Identity, ally.Transform.Parent);
        if (placed?.GetComponent<BrokenMachine>() is not { } machine)
        {
            placed?.Destroy();
            Log.Warning($"No {nameof(BrokenMachine)} found on {ally.Name}, cannot spawn broken machine");
            return;
        }
        // HasMachineToRepair has checked the index against the counts; the spacing array is read
        // at the same index and must keep in step.
        machine.SegmentCount = HackedSettings.brokenMachineSegmentCounts[index];
        machine.SegmentSpacing = HackedSettings.brokenMachineSegmentSpacing[index];
        machine.HackedReplacement = ally;
        machine.IsFlying = isFlying;
    }

    private static bool TryLowerToGround(ref Vector3 position)
    {
        bool found = GroundDetectorSystem.RaycastGround(position.XY, out var ground, includeBreakablePlatforms: true);
        if (found)
            position = ground.ToVector3();
        else
            Log.Warning("Could not find ground beneath hacked enemy, spawning broken machine in air");
        return found;
    }
}
