namespace com.quorvane.KOVA;

/// <summary>A rectangle in which entities die. It stays where it was when it was enabled.</summary>
public sealed class KillArea : Behaviour
{
    public static readonly List<KillArea> instances = new(8);

    [Authored]
    internal Vector2 _offset;

    [Authored]
    internal Vector2 _size;

    private Rect _rect;

    public bool Contains(Vector3 position) => _rect.Contains(position.XY);

    protected override void OnEnable()
    {
        _rect = Rect.FromCenter(Transform.Position2D + _offset, _size);
        instances.Add(this);
    }

    protected override void OnDisable() => instances.Remove(this);
}
