namespace com.quorvane.KOVA;

/// <summary>The order and room pools that a randomised room config is built from.</summary>
public sealed class RandomisedLootingRoomset : Asset
{
    [Authored]
    public AssetReference<GameObject> breakRoomAssetReference = null!;

    [Authored]
    public List<RoomType> roomTypeOrder = [];

    [Authored]
    public List<AssetReference<GameObject>> standardRoomAssetPool = [];

    [Authored]
    public List<AssetReference<GameObject>> minibossRoomAssetPool = [];

    /// <summary>What fills one slot of the order.</summary>
    public enum RoomType
    {
        Standard = 0,
        Miniboss = 1,
        Break = 2,
    }
}
