namespace com.quorvane.KOVA;

/// <summary>Draws a line through points that something else moves, such as the links of a jointed chain.</summary>
public sealed class BasicRopeRenderer : Behaviour
{
    [Authored]
    internal GameObject[] _points = [];

    [Authored]
    internal LineRenderer? _line;

    protected override void Start() => _line = GetComponent<LineRenderer>();

    protected override void LateUpdate()
    {
        if (!_line.Exists())
            return;
        _line.PositionCount = _points.Length;
        for (int i = 0; i < _points.Length; i++)
            _line.SetPosition(i, _points[i].Transform.Position);
    }
}
