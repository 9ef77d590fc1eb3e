/*
 * Compares what the spawn table asks for with what the rooms can hold. Check goes through each
 * stage's dealt rooms, then the tutorial's, then the pieces of each theme. CheckRoom spawns a copy
 * of a room, has its areas sample their points, and hands them to Misfits wave by wave, which
 * fills the areas' own caches as a trial. The copy is therefore destroyed only after the last wave
 * is packed.
 */
namespace Kova.Playtest;

/// <summary>Checks the stages' rooms against the spawn table, since the game drops an enemy that fits nowhere in silence.</summary>
internal static class RoomLint
{
    [Lint("rooms")]
    private static void Check(Findings findings)
    {
        var library = LootingEnemies.Library;
        foreach (var stage in StageRooms.All)
        {
            // Index counts from 0 and the table's rooms from 1, so the first dealt room is looked
            // up as room 1.
            foreach (var (index, room) in stage.Deal().Index())
                CheckRoom(findings, room, stage.Number, index + 1, library);
            if (Rows(stage.Number, RoomConsts.mainBossRoomNumber).Count == 0)
                findings.Problem($"Stage {stage.Number}: the boss room has no row");
        }
        // The tutorial's rooms are held against the rows of stage 1.
        foreach (var (index, room) in Rooms.Tutorial.Index())
            CheckRoom(findings, room, stage: 1, index + 1, library);
        foreach (var theme in RoomThemes.All)
            CheckPieces(findings, theme.Skin.Asset);
    }

    private static List<EnemySpawnConfig> Rows(int stage, int room) =>
        [.. EnemySpawnConfig.Entities.Where(row => row.Stage == stage && row.Room == room)];

    private static void CheckRoom(
        Findings findings,
        Template template,
        int stage,
        int number,
        LootingEnemyLibrary library
    )
    {
        string where = $"Stage {stage} room {number} ({template.GameObject.Name})";
        var rows = Rows(stage, number);
        if (rows.Count == 0)
            findings.Problem($"{where} has no rows");
        // A safe room still needs its rows, but it is not spawned and its waves are not packed.
        if (RoomUtils.IsSafeRoom(template.Get<Room>()))
            return;

        var room = template.Spawn();
        var areas = room.GetComponentsInChildren<LootingEnemySpawnArea>();
        foreach (var area in areas)
        {
            area.SampleSpawnPoints();
            if (area.SpawnPoints.Length == 0)
                findings.Problem($"{template.GameObject.Name}: '{area.Name}' finds no spawn point");
        }
        foreach (var row in rows)
        {
            foreach (string problem in Misfits(row, areas, library))
                findings.Problem($"{where} wave {row.Wave}: {problem}");
        }
        room.DestroyImmediate();
    }

    /// <summary>Packs the whole wave into the areas, in the order in which the game does.</summary>
    private static IEnumerable<string> Misfits(
        EnemySpawnRow row,
        LootingEnemySpawnArea[] areas,
        LootingEnemyLibrary library
    )
    {
        // The caches belong to the areas and carry over between calls, so without the clearing an
        // earlier wave's enemies would still take up space.
        var caches = areas.Select(area => area.spawnLogicCache).ToList();
        caches.ForEach(cache => cache.Clear());
        if (row.SpawnConfig is not { Count: > 0 } weights)
            return ["it has no enemies"];
        List<string> problems =
        [
            .. weights.Keys.Except(library.enemySpawnPriorities).Select(index => $"the library has no enemy {index}"),
        ];
        // Follows the library's priorities, not the order within the row: an enemy placed early
        // can take the space that a later one needs.
        foreach (int index in library.enemySpawnPriorities.Where(weights.ContainsKey))
        {
            var entry = library.enemyEntries[index];
            // With WeightCount the weight itself is the number, cut to a whole one, so 2.7 gives 2
            // enemies. Otherwise MaxCount applies to each kind, so 5 with two kinds packs 10.
            for (int count = row.WeightCount ? (int)weights[index] : row.MaxCount; count > 0; count--)
            {
                if (caches.Find(cache => EnemySpawn.CanSpawnEnemy(cache, entry)) is { } free)
                    free.AddEnemy(entry);
                else
                    problems.Add($"no spawn area takes '{entry.name}'");
            }
        }
        return problems;
    }

    private static void CheckPieces(Findings findings, LevelReskinnableTemplate skin)
    {
        foreach (var (piece, _) in RoomPieces.Counts._entries)
        {
            if (!skin.TryGetLevelReskinnablePrefab(piece, out _))
                findings.Problem($"Theme {skin.worldTheme} has no piece '{piece}'");
        }
    }
}
