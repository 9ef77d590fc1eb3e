using static com.quorvane.KOVA.ILootingRoomConfig;

namespace com.quorvane.KOVA;

/// <summary>A level whose slots are filled from shuffled pools. A day's challenge always shuffles alike.</summary>
public sealed class RandomisedLootingRoomConfig : LootingRoomSequence
{
    internal List<RandomisedLootingRoomset.RoomType> _roomTypeOrder = [];
    internal StandardRoomData _breakRoom = null!;
    internal List<StandardRoomData> _standardRoomPool = [];
    internal List<StandardRoomData> _minibossRoomPool = [];

    private List<StandardRoomData?> _currentRooms = [];

    public override int TutorialRoomCount => 0;
    public override int RoomCount => _roomTypeOrder.Count + 1;
    public override IEnumerable<StandardRoomData> AllRooms =>
        [_merchantRoom, _breakRoom, .. _standardRoomPool, .. _minibossRoomPool];

    public override void SetupLevel()
    {
        List<StandardRoomData> standard = [.. _standardRoomPool];
        List<StandardRoomData> miniboss = [.. _minibossRoomPool];
        using (new RandomSeedScope(ChooseSeed()))
        {
            standard.Shuffle();
            miniboss.Shuffle();
        }

        // A slot takes the room at its own position; a pool shorter than that wraps around and so repeats rooms.
        // An empty pool, or a slot of no known kind, leaves the slot without a room.
        _currentRooms =
        [
            .. _roomTypeOrder.Select(
                (type, slot) =>
                    type switch
                    {
                        RandomisedLootingRoomset.RoomType.Break => _breakRoom,
                        RandomisedLootingRoomset.RoomType.Miniboss => AtSlot(miniboss, slot),
                        RandomisedLootingRoomset.RoomType.Standard => AtSlot(standard, slot),
                        _ => null,
                    }
            ),
        ];
    }

    private static StandardRoomData? AtSlot(List<StandardRoomData> pool, int slot) =>
        pool.Count == 0 ? null : pool[slot % pool.Count];

    protected override void DescribeRoom(in RoomDataInput input, ref RoomDataOutput output) =>
        DescribeLevelRoom(_currentRooms, input, ref output);

    private static int ChooseSeed()
    {
        var run = LootingGameStats.instance.resumeSupportedStats;
        return run.gameMode == LootingGameMode.DailyChallenge
            ? run.dailyChallengeRandomSeed
            : Rng.Range(int.MinValue, int.MaxValue);
    }
}
