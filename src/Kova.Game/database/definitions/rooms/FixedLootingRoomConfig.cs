/*
 * Picks the room at the run's index straight from two authored lists, so SetupLevel has nothing to
 * prepare. The tutorial list serves while the tutorial is unfinished, otherwise the standard list
 * with the boss after it. Both helpers fill the output and return null, or return an error text
 * that DescribeRoom logs after substituting the last standard room.
 */
using static com.quorvane.KOVA.ILootingRoomConfig;

namespace com.quorvane.KOVA;

/// <summary>A level whose rooms always come in the authored order, after the tutorial's if that is unfinished.</summary>
public sealed class FixedLootingRoomConfig : LootingRoomSequence
{
    internal List<StandardRoomData> _tutorialRooms = [];
    internal List<StandardRoomData> _standardRooms = [];

    public override int TutorialRoomCount => _tutorialRooms.Count;
    public override int RoomCount => _standardRooms.Count + 1;
    public override IEnumerable<StandardRoomData> AllRooms => [_merchantRoom, .. _tutorialRooms, .. _standardRooms];

    public override void SetupLevel() { }

    protected override void DescribeRoom(in RoomDataInput input, ref RoomDataOutput output)
    {
        // An empty tutorial list leads to the standard rooms even while the tutorial is
        // unfinished.
        bool inTutorial = !input.tutorialFinished && _tutorialRooms.Count > 0;
        string? error = inTutorial
            ? DescribeTutorialRoom(input.roomIndex, ref output)
            : DescribeStandardRoom(input, ref output);
        if (error is null)
            return;
        // Replaces the reference alone: flags and rank set so far stay. Without standard rooms it
        // becomes null.
        output.prefabAssetReference = _standardRooms.LastOrDefault()?.ProcessedPrefabAssetReference;
        Log.Error($"{error} - using last room instead");
    }

    private string? DescribeTutorialRoom(int roomIndex, ref RoomDataOutput output)
    {
        if (!_tutorialRooms.TryGetAt(roomIndex, out var room))
            return $"Invalid tutorial room index ({roomIndex}/{_tutorialRooms.Count})";
        if (room.ProcessedPrefabAssetReference is null)
            return $"Cannot load tutorial room ({roomIndex}/{_tutorialRooms.Count})";
        output.prefabAssetReference = room.ProcessedPrefabAssetReference;
        output.roomStats.isTutorial = true;
        return null;
    }

    private string? DescribeStandardRoom(in RoomDataInput input, ref RoomDataOutput output)
    {
        DescribeLevelRoom(_standardRooms, input, ref output);
        // The index equal to the count belongs to the boss: with 5 rooms, 5 is valid and 6 is an
        // error.
        if (input.roomIndex > _standardRooms.Count)
            return $"Invalid room index ({input.roomIndex}/{_standardRooms.Count})";
        if (output.roomStats.isBossRoom && output.prefabAssetReference is null)
            return $"Cannot load boss room (levelBossHash = {input.levelBossHash})";
        return null;
    }
}
