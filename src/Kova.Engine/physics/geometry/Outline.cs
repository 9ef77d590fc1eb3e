using System.Runtime.CompilerServices;

namespace Kova.Engine.Physics;

/// <summary>A collider's exact shape as convex pieces, kept both in its body's frame and in the world.</summary>
internal sealed partial class Outline
{
    // Nearly every collider is a circle, a capsule or a box: one piece of at most four points. Those points live in the
    // outline itself, so that placing or testing one of hundreds of bullets reads no other object; a bigger shape moves
    // them into an array. Either way its points in the body's frame come first and those in the world after them.
    private const int FewPoints = 4;
    private FewStore _few;
    private Vector2[] _many = [];
    private int _pointCount;

    // Read only while there are two pieces or more: a single piece is every point, and its box is the whole one's.
    private Piece[] _pieces = [];
    private int _pieceCount;

    public float Radius { get; private set; }

    /// <summary>True when the pieces are the segments of one line.</summary>
    public bool IsChain { get; private set; }

    public Aabb Box { get; private set; }
    public int PieceCount => _pieceCount;
    public ReadOnlySpan<Vector2> LocalPoints => Local;
    public ReadOnlySpan<Vector2> WorldPoints => World;

    private bool IsFew => _pointCount <= FewPoints;
    private int ManyRoom => _many.Length / 2;
    private Span<Vector2> Local => IsFew ? ((Span<Vector2>)_few)[.._pointCount] : _many.AsSpan(0, _pointCount);

    private Span<Vector2> World =>
        IsFew ? ((Span<Vector2>)_few).Slice(FewPoints, _pointCount) : _many.AsSpan(ManyRoom, _pointCount);

    public Convex LocalPiece(int index) => new(Local[PointsOf(index)], Radius);

    public Convex WorldPiece(int index) => new(World[PointsOf(index)], Radius);

    public void Begin(float radius)
    {
        _pointCount = _pieceCount = 0;
        Radius = MathF.Abs(radius);
        IsChain = false;
    }

    public void AddConvex(ReadOnlySpan<Vector2> points, in Matrix3x2 frame)
    {
        var start = _pointCount;
        foreach (var point in points)
            AddPoint(Vector2.Transform(point, frame));
        if (Polygons.SignedArea(LocalPoints[start..]) < 0f)
            Local[start..].Reverse();
        AddPiece(start.._pointCount);
    }

    public void AddChain(ReadOnlySpan<Vector2> points, bool loop, in Matrix3x2 frame)
    {
        IsChain = true;
        if (points.Length < 2)
            return;

        foreach (var point in points)
            AddPoint(Vector2.Transform(point, frame));
        if (loop)
            AddPoint(Local[0]);
        for (var i = 0; i + 1 < _pointCount; i++)
            AddPiece(i..(i + 2));
    }

    public void Place(in Matrix3x2 pose)
    {
        var local = Local;
        var world = World;
        for (var i = 0; i < local.Length; i++)
            world[i] = Vector2.Transform(local[i], pose);
        if (_pieceCount == 1)
        {
            Box = Aabb.Around(world, Radius);
            return;
        }

        for (var i = 0; i < _pieceCount; i++)
            _pieces[i].Box = WorldPiece(i).Box;
        Box = _pieceCount == 0 ? new Aabb(pose.Translation, pose.Translation) : Aabb.Around(world, Radius);
    }

    /// <summary>The box of one piece, as of the last placing.</summary>
    private Aabb BoxOf(int piece) => _pieceCount == 1 ? Box : _pieces[piece].Box;

    private Range PointsOf(int piece) => _pieceCount == 1 ? .._pointCount : _pieces[piece].Points;

    private void AddPoint(Vector2 point)
    {
        bool leavesFew = _pointCount == FewPoints;
        if (leavesFew || (!IsFew && _pointCount == ManyRoom))
        {
            // The points in the world go along too, though the next placing writes them afresh. An array left from an
            // earlier, bigger shape is used again.
            var local = Local;
            var world = World;
            if (!leavesFew || ManyRoom <= _pointCount)
                _many = new Vector2[4 * Math.Max(_pointCount, FewPoints)];
            local.CopyTo(_many);
            world.CopyTo(_many.AsSpan(ManyRoom));
        }
        _pointCount++;
        Local[^1] = point;
    }

    private void AddPiece(Range points)
    {
        if (_pieceCount == _pieces.Length)
            Array.Resize(ref _pieces, Math.Max(2 * _pieceCount, 4));
        _pieces[_pieceCount++] = new Piece { Points = points };
    }

    private struct Piece
    {
        public Range Points;
        public Aabb Box;
    }

    [InlineArray(2 * FewPoints)]
    private struct FewStore
    {
        private Vector2 _first;
    }
}
