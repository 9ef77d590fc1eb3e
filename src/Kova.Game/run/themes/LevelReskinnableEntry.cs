namespace com.quorvane.KOVA;

/// <summary>A spot in a room for one of the theme's art pieces.</summary>
public sealed class LevelReskinnableEntry
{
    public const int KeepOrder = -1;
    public const float NoTileSize = 1e-10f; // a tile size whose squared length is below this leaves the sprite's own

    public string typeID = "";
    public int poolingID; // the hash of the type; 0: none
    public Vector3 position;
    public Vector3 scale = Vector3.One;
    public Quaternion rotation = Quaternion.Identity;
    public Vector2 tileSize; // zero: the sprite's own
    public Transform? parent;
    public bool disableInternalCollider;
    public bool disablePooling;
    public int customSortingGroupOrder = KeepOrder;
}
