/*
 * Simulates the water's surface as a row of springs and draws it as a strip of quads. A body
 * falling in gives one column a downward speed, FixedUpdate spreads the motion to its neighbours,
 * and LateUpdate rebuilds the mesh from the heights. Size is the one place where the water's
 * extent changes, because its setter also refits the trigger box and the buoyancy level.
 */
namespace com.quorvane.KOVA;

/// <summary>A body of water, from its object's origin upwards. It ripples where something falls in, and fits its buoyancy to its size.</summary>
public sealed class WaterSurface : Behaviour, ITriggerEnter
{
    private const float ColumnWidth = 0.25f;
    private const float Stiffness = 30f;
    private const float Spread = 220f;
    private const float Damping = 2f;
    private const float SlowestSplash = 2.5f;
    private const float FoamDepth = 0.09f;

    [Authored]
    internal Vector2 _size = new(8f, 1f);

    [Authored]
    internal Color _foam = Color.White;

    [Authored]
    internal Color _shallows = Color.Cyan;

    [Authored]
    internal Color _depths = Color.Blue;

    [Authored]
    internal MeshRenderer _renderer = null!;

    [Authored]
    internal BoxCollider _volume = null!;

    [Authored]
    internal BuoyancyEffector _buoyancy = null!;

    [Authored]
    internal PooledEffectPlayer? _splash;

    private readonly Mesh _mesh = new();
    private float[] _heights = [];
    private float[] _speeds = [];

    /// <summary>The bottom edge stays where it is.</summary>
    public Vector2 Size
    {
        get => _size;
        set
        {
            // The box is centred on its offset, so half the height keeps its bottom at the origin:
            // a height of 1 gives an offset of 0.5.
            _size = value;
            (_volume.Size, _volume.Offset) = (value, new(0f, value.Y / 2f));
            _buoyancy.SurfaceLevel = value.Y;
        }
    }

    /// <summary>
    /// Tweens through the property, not the field, so that box and buoyancy follow at each step.
    /// </summary>
    public void AnimateSize(Vector2 size, float seconds) =>
        Tween.To(() => Size, value => Size = value, size, seconds).SetTarget(this);

    public void OnTriggerEnter(Collider other)
    {
        if (other.IsTrigger || other.AttachedBody is not { } body || body.Velocity.Length() < SlowestSplash)
            return;
        // Clamped because a body's centre may lie beyond the edge, which would give an index
        // outside the array. At width 8 with 33 columns, x = 2 gives (0.25 + 0.5) * 32 = column
        // 24.
        float x = Maths.Clamp(Transform.InverseTransformPoint(other.Bounds.Center).X, -_size.X / 2f, _size.X / 2f);
        int column = Maths.RoundToInt((x / _size.X + 0.5f) * (_speeds.Length - 1));
        _speeds[column] = -MathF.Min(body.Velocity.Length(), 6f);
        _splash?.PlayAt(Transform.TransformPoint(new Vector3(x, _size.Y, 0f)));
    }

    protected override void OnCreate()
    {
        // One more column than there are gaps: width 8 gives 32 gaps and 33 columns. The count is
        // fixed here, so a later change of width stretches the gaps. The width must be above zero,
        // as other methods divide by it and by the number of gaps.
        int columns = Maths.CeilToInt(_size.X / ColumnWidth) + 1;
        (_heights, _speeds) = (new float[columns], new float[columns]);
        Size = _size;
        _renderer.Mesh = _mesh;
        BuildMesh();
    }

    protected override void FixedUpdate()
    {
        // Unseen water stands still and resumes from the same heights.
        if (!_renderer.IsVisible)
            return;
        // All speeds are worked out from the old heights before any height moves; merging the
        // loops would make ripples depend on the direction of the scan. An end column stands in
        // for its own missing neighbour, so nothing pulls on it from outside.
        for (int i = 0; i < _heights.Length; i++)
        {
            float neighbours = _heights[Math.Max(i - 1, 0)] + _heights[Math.Min(i + 1, _heights.Length - 1)];
            float pull = Spread * (neighbours - 2f * _heights[i]) - Stiffness * _heights[i] - Damping * _speeds[i];
            _speeds[i] += pull * Time.FixedDeltaTime;
        }
        for (int i = 0; i < _heights.Length; i++)
            _heights[i] += _speeds[i] * Time.FixedDeltaTime;
    }

    protected override void LateUpdate()
    {
        if (_renderer.IsVisible)
            BuildMesh();
    }

    private void BuildMesh()
    {
        _mesh.Clear();
        var foam = new Vector2(0f, FoamDepth);
        for (int i = 1; i < _heights.Length; i++)
        {
            var (left, right) = (Crest(i - 1), Crest(i));
            _mesh.AddQuad(
                At(left.WithY(0f), _depths),
                At(right.WithY(0f), _depths),
                At(right, _shallows),
                At(left, _shallows)
            );
            _mesh.AddQuad(At(left - foam, _foam), At(right - foam, _foam), At(right, _foam), At(left, _foam));
        }
        _mesh.RecalculateBounds();

        static Vertex At(Vector2 point, Color color) => new(point, Vector2.Zero, color);
    }

    private Vector2 Crest(int column)
    {
        float x = ((float)column / (_heights.Length - 1) - 0.5f) * _size.X;
        // The swell is added only for drawing and never enters the springs, so still water keeps
        // moving gently.
        float swell = 0.03f * MathF.Sin(x * 2.4f + Time.Now * 2.2f);
        return new(x, _size.Y + _heights[column] + swell);
    }
}
