namespace com.quorvane.KOVA;

/// <summary>Says which room a looting run loads at each step.</summary>
public interface ILootingRoomConfig
{
    int TutorialRoomCount { get; }

    /// <summary>The rooms after the merchant's, the boss room included.</summary>
    int RoomCount { get; }

    /// <summary>Every room that the config can load, but for the boss rooms.</summary>
    IEnumerable<StandardRoomData> AllRooms { get; }

    void SetupLevel();

    void GetRoomData(in RoomDataInput input, out RoomDataOutput output);

    /// <summary>A room's rank among the miniboss and boss rooms, or -1. The final boss follows the list.</summary>
    static int GetMinibossAndBossIndex(IReadOnlyList<StandardRoomData?> rooms, int roomIndex)
    {
        if (roomIndex < 0 || roomIndex > rooms.Count || (roomIndex < rooms.Count && !IsBoss(rooms[roomIndex])))
            return -1;
        return rooms.Take(roomIndex).Count(IsBoss);

        static bool IsBoss(StandardRoomData? room) => room?.RoomType is RoomType.Miniboss or RoomType.Boss;
    }

    /// <summary>Where the run stands.</summary>
    public struct RoomDataInput
    {
        /// <summary>Counted apart for the tutorial's rooms and the level's.</summary>
        public int roomIndex;
        public bool firstMerchantRoomLoaded;
        public bool tutorialFinished;
        public int levelBossHash;
        public int stageIndex;
    }

    /// <summary>The room to load.</summary>
    public struct RoomDataOutput
    {
        public AssetReference<GameObject>? prefabAssetReference;

        /// <summary>A template that needs no loading, in place of the reference.</summary>
        public GameObject? roomPrefab;
        public RoomStats roomStats;
        public int minibossAndBossIndex;

        /// <summary>An ordinary room at the input's position, still without a template.</summary>
        public RoomDataOutput(in RoomDataInput input)
        {
            roomStats = new RoomStats { roomIndex = input.roomIndex, stageIndex = input.stageIndex };
            minibossAndBossIndex = -1;
        }
    }
}
