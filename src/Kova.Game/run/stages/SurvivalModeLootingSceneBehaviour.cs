/*
 * Feeds a survival level into the current run, using the same StageConfig as standard levels. The
 * nested room config presents the arena as a sequence of one room, and the defaults of
 * StageConfig.Of remain, so the stage supplies no waves of its own.
 */
namespace com.quorvane.KOVA;

/// <summary>Hands a survival level's configuration to the run.</summary>
public sealed class SurvivalModeLootingSceneBehaviour : Behaviour
{
    [Authored]
    internal SurvivalModeLevelConfig _levelConfig = null!;

    public SurvivalModeLevelConfig LevelConfig => _levelConfig;

    /// <summary>
    /// Without a run the right-hand side is not evaluated, so neither the room config nor the tint
    /// cache is built.
    /// </summary>
    protected override void OnCreate() =>
        SkillLooting
            .Instance.OrNull()
            ?.stageConfig = StageConfig.Of(
                new SurvivalModeRoomConfig(_levelConfig.roomData),
                _levelConfig.worldTheme,
                _levelConfig.subWorldTheme,
                _levelConfig.reskinnableTintProfileCollection
            );

    protected override void OnDestroy() => SkillLooting.Instance.OrNull()?.stageConfig.Clear();

    /// <summary>A sequence of one room: the arena.</summary>
    public sealed class SurvivalModeRoomConfig(StandardRoomData roomData) : ILootingRoomConfig
    {
        public int TutorialRoomCount => 0;
        public int RoomCount => 1;
        public IEnumerable<StandardRoomData> AllRooms => [roomData];

        public void SetupLevel() { }

        public void GetRoomData(in ILootingRoomConfig.RoomDataInput input, out ILootingRoomConfig.RoomDataOutput output)
        {
            output = new(input) { prefabAssetReference = roomData.ProcessedPrefabAssetReference };
            // The sequence has only this room, so it is final whatever room the input asks for.
            output.roomStats.isFinalRoom = true;
        }
    }
}
