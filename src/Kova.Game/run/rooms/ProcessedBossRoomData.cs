namespace com.quorvane.KOVA;

/// <summary>The final room that is built for one boss.</summary>
public sealed class ProcessedBossRoomData
{
    public AssetReference<GameObject> prefabAssetReference = null!;
    public int bossHash;
}
