namespace Kova.Engine.Drawing;

/// <summary>A line through a list of positions. Its width is in world units, whatever the object's scale.</summary>
public sealed class LineRenderer : RibbonRenderer
{
    [Authored]
    private List<Vector3> _positions = [Vector3.Zero, Vector3.Zero];

    /// <summary>When false the positions move with the object.</summary>
    [Authored]
    public bool UseWorldSpace { get; set; } = true;

    [Authored]
    public bool Loop { get; set; }

    /// <summary>New positions start at zero.</summary>
    public int PositionCount
    {
        get => _positions.Count;
        set
        {
            while (_positions.Count < value)
                _positions.Add(Vector3.Zero);
            _positions.RemoveRange(value, _positions.Count - value);
        }
    }

    public Vector3 GetPosition(int index) => _positions[index];

    public void SetPosition(int index, Vector3 position) => _positions[index] = position;

    /// <summary>Replaces all positions, and so their count.</summary>
    public void SetPositions(params ReadOnlySpan<Vector3> positions)
    {
        _positions.Clear();
        _positions.AddRange(positions);
    }

    protected override void CollectPoints(List<Vector2> points)
    {
        var matrix = UseWorldSpace ? Matrix3x2.Identity : Transform.World2D;
        foreach (var position in _positions)
            points.Add(Vector2.Transform(position.XY, matrix));
        if (Loop && points.Count > 2)
            points.Add(points[0]);
    }
}
