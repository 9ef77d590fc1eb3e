/*
 * Checks which room a level gives for an index, for levels with a fixed list and for levels
 * shuffled from pools. The merchant comes before the tutorial, the tutorial before the standard
 * rooms, and the boss room takes the index after the last of those. Shuffled levels need
 * SetupLevel before a room is asked for. The daily challenge takes its seed from the shared
 * LootingGameStats instance.
 */
using static com.quorvane.KOVA.ILootingRoomConfig;
using Slot = com.quorvane.KOVA.RandomisedLootingRoomset.RoomType;

namespace Kova.Tests;

public sealed class RoomSequenceTests : EngineTest
{
    private const int Boss = 77;

    private readonly FixedLootingRoomConfig _fixed = new()
    {
        _merchantRoom = Room("merchant"),
        _tutorialRooms = [Room("lesson"), new()],
        _standardRooms = [Room("first"), Room("mini", RoomType.Miniboss), Room("last")],
        _bossRooms = [new() { bossHash = Boss, prefabAssetReference = Reference("boss") }],
    };

    /// <summary>
    /// The rank numbers minibosses and the boss in one sequence and is -1 for other rooms: the
    /// miniboss at index 1 gets 0, so the boss gets 1.
    /// </summary>
    [Theory]
    [InlineData(0, "first", -1, false, false)]
    [InlineData(1, "mini", 0, true, false)]
    [InlineData(2, "last", -1, false, false)]
    [InlineData(3, "boss", 1, false, true)]
    public void AFixedLevelEndsInItsBossRoom(int index, string room, int rank, bool miniboss, bool final)
    {
        _fixed.GetRoomData(At(index), out var output);

        var stats = output.roomStats;
        Assert.Equal((room, rank), (output.prefabAssetReference!.Id, output.minibossAndBossIndex));
        Assert.Equal(
            (index, miniboss, final, final),
            (stats.roomIndex, stats.isMiniBossRoom, stats.isBossRoom, stats.isFinalRoom)
        );
    }

    [Fact]
    public void TheMerchantComesFirstAndThenTheTutorial()
    {
        // Neither flag is set here, so merchant and tutorial are both due; the merchant wins,
        // whatever the index.
        _fixed.GetRoomData(new RoomDataInput { roomIndex = 2 }, out var merchant);
        _fixed.GetRoomData(At(0) with { tutorialFinished = false }, out var lesson);

        Assert.Equal(("merchant", false), (merchant.prefabAssetReference!.Id, merchant.roomStats.isTutorial));
        Assert.Equal(("lesson", true), (lesson.prefabAssetReference!.Id, lesson.roomStats.isTutorial));
    }

    /// <summary>
    /// Four ways to miss a room: a tutorial room without prefab, an index past the tutorial, a boss
    /// hash that no boss room has, and an index past the boss. Each logs its error and gives the
    /// last standard room, not the boss room.
    /// </summary>
    [Theory]
    [InlineData(1, false, Boss, "Cannot load tutorial room (1/2)")]
    [InlineData(2, false, Boss, "Invalid tutorial room index (2/2)")]
    [InlineData(3, true, 5, "Cannot load boss room (levelBossHash = 5)")]
    [InlineData(4, true, Boss, "Invalid room index (4/3)")]
    public void AMissingRoomFallsBackToTheLast(int index, bool tutorialFinished, int boss, string error)
    {
        _fixed.GetRoomData(
            At(index) with
            {
                tutorialFinished = tutorialFinished,
                levelBossHash = boss,
            },
            out var output
        );

        Assert.Equal("last", output.prefabAssetReference!.Id);
        ExpectError($"{error} - using last room instead");
    }

    [Fact]
    public void ADaysChallengeAlwaysMeetsTheSameRoomsAndLeavesTheDiceAlone()
    {
        var run = LootingGameStats.instance.resumeSupportedStats;
        (run.gameMode, run.dailyChallengeRandomSeed) = (LootingGameMode.DailyChallenge, 12);
        var dice = Rng.State;
        var today = Shuffled();

        Assert.Equal(dice, Rng.State);
        // Moving the shared dice between two shuffles shows that the order depends on the seed
        // alone.
        Rng.Range(0, 10);
        Assert.Equal(today, Shuffled());
        // Only the eight standard slots can vary; the miniboss and the break have one candidate
        // each and keep their places at the end.
        Assert.Equal(["mini", "break"], today[^2..]);
        Assert.Distinct(today);
        run.dailyChallengeRandomSeed = 13;
        Assert.NotEqual(today, Shuffled());
    }

    [Fact]
    public void ASlotWhosePoolIsEmptyStaysWithoutARoom()
    {
        var level = new RandomisedLootingRoomConfig
        {
            _roomTypeOrder = [Slot.Standard, Slot.Miniboss],
            _standardRoomPool = [Room("only")],
            _breakRoom = Room("break"),
        };
        level.SetupLevel();

        // The miniboss pool is empty, so slot 1 gets no prefab and no rank. The boss at index 2
        // therefore still has rank 0, as if that slot held no miniboss.
        level.GetRoomData(At(1), out var empty);
        level.GetRoomData(At(2), out var boss);

        Assert.Equal(
            (null, false, -1),
            (empty.prefabAssetReference, empty.roomStats.isMiniBossRoom, empty.minibossAndBossIndex)
        );
        Assert.Equal(0, boss.minibossAndBossIndex);
    }

    private static string[] Shuffled()
    {
        var level = new RandomisedLootingRoomConfig
        {
            _roomTypeOrder = [.. Enumerable.Repeat(Slot.Standard, 8), Slot.Miniboss, Slot.Break],
            _standardRoomPool = [.. Enumerable.Range(0, 8).Select(i => Room($"room {i}"))],
            _minibossRoomPool = [Room("mini", RoomType.Miniboss)],
            _breakRoom = Room("break"),
        };
        level.SetupLevel();
        // The last room is the boss's, and this level has no boss rooms, so it is left out: ten
        // slots, ten names.
        return [.. Enumerable.Range(0, level.RoomCount - 1).Select(NameAt)];

        string NameAt(int index)
        {
            level.GetRoomData(At(index), out var output);
            return output.prefabAssetReference!.Id;
        }
    }

    private static RoomDataInput At(int index) =>
        new()
        {
            roomIndex = index,
            firstMerchantRoomLoaded = true,
            tutorialFinished = true,
            levelBossHash = Boss,
        };

    private static StandardRoomData Room(string name, RoomType type = RoomType.Standard) =>
        new() { _roomType = type, _processedPrefabAssetReference = Reference(name) };

    /// <summary>
    /// The loader gives null because these tests compare ids and load no prefab.
    /// </summary>
    private static AssetReference<GameObject> Reference(string name) => new(name, () => null);
}
