namespace com.quorvane.KOVA;

/// <summary>The room template of one boss.</summary>
public sealed class SourceBossRoomData
{
    public int bossHash;
    public AssetReference<GameObject> bossPrefabAssetReference = null!;

    public int BossHash => bossHash;
}
