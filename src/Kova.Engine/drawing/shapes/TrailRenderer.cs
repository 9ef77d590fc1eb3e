namespace Kova.Engine.Drawing;

/// <summary>A band along the way that its object has come, starting at the object. It also records headless.</summary>
public sealed class TrailRenderer : RibbonRenderer
{
    private static readonly List<TrailRenderer> Recording = Rendering.NewRegistry<TrailRenderer>();

    private readonly List<(Vector3 Position, double Born)> _points = [];

    static TrailRenderer() => GameLoop.Add(FramePhase.Layout, RecordAll);

    /// <summary>How many seconds a position stays in the trail.</summary>
    [Authored]
    public float Lifetime { get; set; } = 1f;

    [Authored]
    public float MinVertexDistance { get; set; } = 0.1f;

    [Authored]
    public bool Emitting { get; set; } = true;

    public int PositionCount => _points.Count;

    /// <summary>In the world, oldest first.</summary>
    public Vector3 GetPosition(int index) => _points[index].Position;

    /// <summary>Copies as many positions as fit, oldest first, and returns how many.</summary>
    public int GetPositions(Span<Vector3> positions)
    {
        int count = Math.Min(positions.Length, _points.Count);
        for (int i = 0; i < count; i++)
            positions[i] = _points[i].Position;
        return count;
    }

    public void Clear() => _points.Clear();

    protected override void OnEnable()
    {
        base.OnEnable();
        Recording.Add(this);
    }

    // Cleared, so that a pooled object draws no streak from where it was last used.
    protected override void OnDisable()
    {
        base.OnDisable();
        Recording.Remove(this);
        Clear();
    }

    protected override void CollectPoints(List<Vector2> points)
    {
        if (Emitting && _points.Count > 0 && _points[^1].Position != Transform.Position)
            points.Add(Transform.Position2D);
        for (int i = _points.Count - 1; i >= 0; i--)
            points.Add(_points[i].Position.XY);
    }

    private static void RecordAll()
    {
        foreach (var trail in Recording)
            trail.Record();
    }

    private void Record()
    {
        int expired = 0;
        while (expired < _points.Count && Time.ExactNow - _points[expired].Born > Lifetime)
            expired++;
        _points.RemoveRange(0, expired);

        var position = Transform.Position;
        if (Emitting && (_points.Count == 0 || Vector3.Distance(_points[^1].Position, position) > MinVertexDistance))
            _points.Add((position, Time.ExactNow));
    }
}
