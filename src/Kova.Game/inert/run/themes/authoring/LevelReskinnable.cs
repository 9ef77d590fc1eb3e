namespace com.quorvane.KOVA;

/// <summary>
/// A placeholder in a room template: the spot, size and settings of one art piece, which the room builder turns into a
/// <see cref="LevelReskinnableEntry"/>. Nothing reads it during a run.
/// </summary>
public sealed class LevelReskinnable : Behaviour
{
    [Authored]
    internal string _typeID = "Type";

    [Authored]
    internal float _unitWidth = 1f; // metres that one tile of the piece covers

    [Authored]
    internal float _unitHeight = 1f;

    [Authored]
    internal bool _supportTile;

    [Authored]
    internal bool _disableInternalColliders;

    [Authored]
    internal Collider[] _internalColliders = [];

    [Authored]
    internal bool _disablePooling;

    [Authored]
    internal bool _preserveSortingGroupOrder;

    public string TypeID => _typeID;
    public float UnitWidth => _unitWidth;
    public float UnitHeight => _unitHeight;
    public bool SupportTile => _supportTile;
    public bool DisableInternalColliders => _disableInternalColliders;
    public Collider[] InternalColliders => _internalColliders;
    public bool DisablePooling => _disablePooling;
    public bool PreserveSortingGroupOrder => _preserveSortingGroupOrder;
}
