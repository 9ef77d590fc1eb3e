/*
 * Builds a one-room stage from the authored test configuration when the behaviour is created, and
 * gives it to the current SkillLooting if there is one. TestRoomConfig supplies the room and the
 * look level supplies the theme. The enemy waves are not worked out here: the stage carries a
 * delegate that calls FindWaves once an enemy library is passed to it.
 */
namespace com.quorvane.KOVA;

/// <summary>Hands the run a stage of one test room.</summary>
public sealed class TestLootingSceneBehaviour : Behaviour
{
    [Authored]
    internal SkillLootingTestConfig _testConfig = null!;

    protected override void OnCreate()
    {
        if (_testConfig.roomPrefab is not { } room)
            return;
        // A missing look falls back to a default level config, so the room can be tried without
        // choosing a theme.
        SkillLootingLevelConfig look = _testConfig.look ?? new();
        StageConfig stage = StageConfig.Of(
            new TestRoomConfig(room),
            look.WorldTheme,
            look.SubWorldTheme,
            look.LevelReskinnableTintColorProfileCollection
        );
        SkillLooting
            .Instance.OrNull()
            ?.stageConfig = stage with { getSpawnConfigCandidates = (_, _, _, library, _) => FindWaves(library) };
    }

    private LootingEnemySpawnConfigCandidate[] FindWaves(LootingEnemyLibrary library)
    {
        if (_testConfig.HasSpawnConfigProfile)
            return _testConfig.enemySpawnConfigProfile!.EnemySpawnConfigCandidates;
        var (stage, room) = _testConfig.enemySpawnLevel;
        List<LootingEnemySpawnConfigCandidate> rows = [];
        // The authored numbers count from 1 and this lookup takes them from 0, so stage 3, room 1
        // is asked for as 2 and 0.
        LootingEnemySpawnConfigCandidate.GetDatabaseCandidates(stage - 1, room - 1, library, rows);
        return LootingEnemySpawnConfigCandidate.GetWaveBasedCandidates(rows);
    }

    /// <summary>A sequence of one room that is already in memory.</summary>
    public sealed class TestRoomConfig(Room roomPrefab) : ILootingRoomConfig
    {
        private readonly Room _roomPrefab = roomPrefab;

        public int TutorialRoomCount => 0;
        public int RoomCount => 1;
        public IEnumerable<StandardRoomData> AllRooms => [];

        public void SetupLevel() { }

        public void GetRoomData(in ILootingRoomConfig.RoomDataInput input, out ILootingRoomConfig.RoomDataOutput output)
        {
            output = new(input) { roomPrefab = _roomPrefab.GameObject };
            // With a RoomCount of 1, the room handed out is also the last, whatever the input
            // says.
            output.roomStats.isFinalRoom = true;
            output.roomStats.isBossRoom = _roomPrefab.RoomType == RoomType.Boss; // with its entrance and its death
        }
    }
}
