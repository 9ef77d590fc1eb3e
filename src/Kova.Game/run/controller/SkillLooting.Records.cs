namespace com.quorvane.KOVA;

public sealed partial class SkillLooting
{
    /// <summary>The current room, and the templates that are held for it.</summary>
    public struct RoomData
    {
        public int currentRoomIndex;
        public Room? currentRoomInstance;
        public Room? currentRoomPrefab;
        public AssetHandle<GameObject>? roomLoadHandle; // of the current or the preloaded room
        public AssetHandle<GameObject>? previousRoomLoadHandle;
    }

    /// <summary>The level's scenery theme and the pools made for it.</summary>
    public struct LevelSkinData
    {
        public HashSet<int> validPoolingIDs;
        public List<LevelReskinnableReplacementPooling> replacementPoolingObjects;
        public LevelReskinnableTemplate? reskinnableTemplate;
        public AssetHandle<LevelReskinnableTemplate>? loadHandler;

        public static LevelSkinData Create() => new() { validPoolingIDs = [], replacementPoolingObjects = [] };

        public void CleanUp()
        {
            replacementPoolingObjects.Clear();
            if (loadHandler is { IsValid: true })
                loadHandler.Release();
            loadHandler = null;
            reskinnableTemplate = null;
            validPoolingIDs.Clear();
        }
    }

    /// <summary>Which of the merchant's rewards have been taken in this run.</summary>
    public struct MerchantState
    {
        public bool firstPowerupRewardConsumed;
        public bool videoAdRewardConsumed;
        public bool mechArmRewardConsumed;
        public bool dukeRewardConsumed;
    }
}
