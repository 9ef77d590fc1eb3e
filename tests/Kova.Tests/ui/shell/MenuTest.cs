namespace Kova.Tests;

/// <summary>A hub with all 47 stages and two more that are still to come.</summary>
public abstract class MenuTest : FlowTest
{
    protected MenuTest()
    {
        var stages = Levels.LootingLevelConfigs;
        for (int index = stages.Count; index < LevelUtils.VALID_LEVEL_COUNT + 2; index++)
        {
            var stage = TestCatalogue.Stage(index);

            stage.metadata.totalRooms = 30;
            stages.Add(new LootingLevelConfig(stage, bundleID: 1));
        }
        Reach(1);
    }

    protected MetaSaveData Meta => Hub.MetaSaveData;

    /// <summary>Unlocks every stage up to this one, and beats so many of its rooms.</summary>
    protected LevelSaveData Reach(int stage, int rooms = 0)
    {
        for (int number = 1; number <= stage; number++)
            State.PlayerLevelSaveData.UnlockLootingLevel(Ids.Stage(number), number - 1);
        var record = State.PlayerLevelSaveData.GetLootingLevelSaveData(Ids.Stage(stage))!;
        if (rooms > 0)
            record.OnRoomCleared(rooms - 1);
        return record;
    }

    /// <summary>Hands a view an object, as a widget would.</summary>
    protected static void Supply(IContext view, string member, GameObject part) =>
        Member<GameObject>(view, member).AddDelegate(new Func<GameObject>(() => part));
}
