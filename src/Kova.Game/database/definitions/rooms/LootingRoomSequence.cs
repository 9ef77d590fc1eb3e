/*
 * Answers GetRoomData by resetting the output, then giving the merchant room until the input says
 * it was loaded, and from then on handing over to the subclass's DescribeRoom. Subclasses pass
 * their own list to DescribeLevelRoom, which treats an index inside the list as a room and the one
 * just past it as the boss, looked up by hash.
 */
using static com.quorvane.KOVA.ILootingRoomConfig;

namespace com.quorvane.KOVA;

/// <summary>What the authored room sequences share: the merchant first, and last the room of the level's boss.</summary>
public abstract class LootingRoomSequence : ILootingRoomConfig
{
    internal StandardRoomData _merchantRoom = null!;
    internal List<ProcessedBossRoomData> _bossRooms = [];

    public abstract int TutorialRoomCount { get; }
    public abstract int RoomCount { get; }
    public abstract IEnumerable<StandardRoomData> AllRooms { get; }

    public abstract void SetupLevel();

    public void GetRoomData(in RoomDataInput input, out RoomDataOutput output)
    {
        output = new RoomDataOutput(input);
        if (input.firstMerchantRoomLoaded)
            DescribeRoom(input, ref output);
        else
            output.prefabAssetReference = _merchantRoom.ProcessedPrefabAssetReference;
    }

    /// <summary>
    /// Null when no boss room has the hash; DescribeLevelRoom passes that on as a missing
    /// reference.
    /// </summary>
    public AssetReference<GameObject>? GetBossRoomPrefabAssetReference(int bossHash) =>
        _bossRooms.TryFindKey(bossHash, static room => room.bossHash, out var found)
            ? found.prefabAssetReference
            : null;

    protected abstract void DescribeRoom(in RoomDataInput input, ref RoomDataOutput output);

    /// <summary>Describes one of the rooms, or the boss room that follows them.</summary>
    protected void DescribeLevelRoom(
        IReadOnlyList<StandardRoomData?> rooms,
        in RoomDataInput input,
        ref RoomDataOutput output
    )
    {
        // For Standard, Miniboss, Standard, index 1 ranks 0, index 3 (the boss) ranks 1, and 0 and
        // 2 give -1.
        output.minibossAndBossIndex = GetMinibossAndBossIndex(rooms, input.roomIndex);
        // An index that fits neither branch leaves the reference null and the room flags unset.
        if (input.roomIndex >= 0 && input.roomIndex < rooms.Count)
        {
            var room = rooms[input.roomIndex];
            output.prefabAssetReference = room?.ProcessedPrefabAssetReference;
            output.roomStats.isMiniBossRoom = room?.RoomType == RoomType.Miniboss;
        }
        else if (input.roomIndex == rooms.Count)
        {
            output.prefabAssetReference = GetBossRoomPrefabAssetReference(input.levelBossHash);
            output.roomStats.isBossRoom = true;
            output.roomStats.isFinalRoom = true;
        }
    }
}
