namespace com.quorvane.KOVA;

/// <summary>
/// A placeholder that lines pieces up along its length: a head, a run of middle pieces and a tail. The room builder
/// turns it into entries; nothing reads it during a run.
/// </summary>
public sealed class LevelReskinnableAutoTile : Behaviour
{
    [Authored]
    internal LayoutDirection _layout;

    [Authored]
    internal SpriteRenderer? _spriteRenderer;

    [Authored]
    internal EdgeCollider? _edgeCollider;

    [Authored]
    internal bool _flipX;

    [Authored]
    internal bool _flipY;

    [Authored]
    internal bool _flipHead;

    [Authored]
    internal bool _flipTail;

    [Authored]
    internal HorizontalAlignment _horizontalAlignment;

    [Authored]
    internal VerticalAlignment _verticalAlignment;

    [Authored]
    internal LevelReskinnable? _headPrefab;

    [Authored]
    internal LevelReskinnable? _tailPrefab;

    [Authored]
    internal bool _externalHead; // the head sits outside the size, before its start

    [Authored]
    internal bool _externalTail;

    [Authored]
    internal LayoutMethod _middlePrefabsLayoutMethod;

    [Authored]
    internal bool _randomLayoutFlipX = true;

    [Authored]
    internal LevelReskinnable[] _middlePrefabs = [];

    [Authored]
    internal Vector2 _size;

    public Vector2 Size
    {
        get => _size;
        set => _size = value;
    }

    public LayoutDirection Layout => _layout;

    public enum LayoutDirection
    {
        Horizontal = 0,
        Vertical = 1,
    }

    public enum HorizontalAlignment
    {
        Bottom = 0,
        Middle = 1,
        Top = 2,
    }

    public enum VerticalAlignment
    {
        Middle = 0,
        Left = 1,
        Right = 2,
    }

    public enum LayoutMethod
    {
        AutoFit = 0,
        Random = 1,
    }
}
