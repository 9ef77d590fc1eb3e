namespace com.quorvane.KOVA;

/// <summary>A pooled object that an entity leaves behind.</summary>
public sealed class SpawnPoolingGameObject
{
    public int spawnPoolingObjectHash = -1;
    public Transform? spawnTransform;
}
