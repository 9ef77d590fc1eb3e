namespace com.quorvane.KOVA;

/// <summary>The rooms as they were authored, before any theme dressed them.</summary>
public sealed class MasterRoomThemeConfig : Asset
{
    [Authored]
    public AssetReference<GameObject>[] originalRoomPrefabAssetReferences = [];
}
