namespace com.quorvane.KOVA;

/// <summary>One room of a sequence: its kind and its template.</summary>
public sealed class StandardRoomData
{
    internal RoomType _roomType;
    internal AssetReference<GameObject>? _processedPrefabAssetReference;

    public RoomType RoomType => _roomType;
    public AssetReference<GameObject>? ProcessedPrefabAssetReference => _processedPrefabAssetReference;
}
