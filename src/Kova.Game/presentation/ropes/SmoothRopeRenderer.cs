namespace com.quorvane.KOVA;

/// <summary>Draws a line through moving points, resampled evenly along them into the line's own number of positions.</summary>
public sealed class SmoothRopeRenderer : Behaviour
{
    [Authored]
    internal GameObject[] _points = [];

    [Authored]
    internal LineRenderer? _line;

    protected override void Start() => _line = GetComponent<LineRenderer>();

    protected override void LateUpdate()
    {
        int count = _line.Exists() ? _line.PositionCount : 0;
        if (_points.Length < 2 || count < 2)
        {
            Log.Error("Not enough points to create a rope.");
            return;
        }
        for (int i = 0; i < count; i++)
            _line!.SetPosition(i, GetInterpolatedPosition(i / (float)(count - 1)));
    }

    /// <summary>The point a share <paramref name="t"/> of the way along the points, by index.</summary>
    public Vector3 GetInterpolatedPosition(float t)
    {
        float along = (_points.Length - 1) * t;
        int low = (int)MathF.Floor(along);
        int high = (int)MathF.Ceiling(along);
        if (low == high)
            return _points[low].Transform.Position;
        return Vector3.Lerp(
            _points[low].Transform.Position,
            _points[high].Transform.Position,
            Math.Clamp(along - low, 0f, 1f)
        );
    }
}
