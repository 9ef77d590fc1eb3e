using System.Runtime.InteropServices;

namespace Kova.Engine.Physics;

/// <summary>A collider's exact shape as convex pieces, kept both in its body's frame and in the world.</summary>
internal sealed partial class Outline
{
    private readonly List<Vector2> _local = [];
    private readonly List<Range> _pieces = [];
    private Vector2[] _world = [];
    private Aabb[] _boxes = [];

    public float Radius { get; private set; }

    /// <summary>True when the pieces are the segments of one line.</summary>
    public bool IsChain { get; private set; }

    public Aabb Box { get; private set; }
    public int PieceCount => _pieces.Count;
    public ReadOnlySpan<Vector2> LocalPoints => CollectionsMarshal.AsSpan(_local);
    public ReadOnlySpan<Vector2> WorldPoints => _world.AsSpan(0, _local.Count);

    public Convex LocalPiece(int index) => new(LocalPoints[_pieces[index]], Radius);

    public Convex WorldPiece(int index) => new(_world.AsSpan(_pieces[index]), Radius);

    public void Begin(float radius)
    {
        _local.Clear();
        _pieces.Clear();
        Radius = MathF.Abs(radius);
        IsChain = false;
    }

    public void AddConvex(ReadOnlySpan<Vector2> points, in Matrix3x2 frame)
    {
        var start = _local.Count;
        foreach (var point in points)
            _local.Add(Vector2.Transform(point, frame));
        if (Polygons.SignedArea(LocalPoints[start..]) < 0f)
            _local.Reverse(start, points.Length);
        _pieces.Add(start.._local.Count);
    }

    public void AddChain(ReadOnlySpan<Vector2> points, bool loop, in Matrix3x2 frame)
    {
        IsChain = true;
        if (points.Length < 2)
            return;

        foreach (var point in points)
            _local.Add(Vector2.Transform(point, frame));
        if (loop)
            _local.Add(_local[0]);
        for (var i = 0; i + 1 < _local.Count; i++)
            _pieces.Add(i..(i + 2));
    }

    public void Place(in Matrix3x2 pose)
    {
        if (_world.Length < _local.Count)
            _world = new Vector2[_local.Capacity];
        if (_boxes.Length < _pieces.Count)
            _boxes = new Aabb[_pieces.Capacity];

        for (var i = 0; i < _local.Count; i++)
            _world[i] = Vector2.Transform(_local[i], pose);
        for (var i = 0; i < _pieces.Count; i++)
            _boxes[i] = WorldPiece(i).Box;

        Box = _pieces.Count switch
        {
            0 => new Aabb(pose.Translation, pose.Translation),
            1 => _boxes[0],
            _ => Aabb.Around(WorldPoints, Radius),
        };
    }
}
