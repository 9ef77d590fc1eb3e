/*
 * Checks three kinds of line: a simulated rope, a line resampled from fixed points, and a strip
 * mesh. The simulated rope tests go through the Rope helper, which spawns a VerletRope, attaches
 * its end points, runs a frame and then calls Reset to lay the points 0.25 apart straight down.
 * The constraint test calls ApplyConstraint directly, so one pass can be worked out by hand; the
 * others let frames run.
 */
namespace Kova.Tests;

public sealed class RopeTests : EngineTest
{
    [Fact]
    public void ARopeAtRestLengthWithNoGravityStaysStill()
    {
        var rope = Rope(points: 5, end: new(0f, -1f), disturbance: 1f);
        Frames(30);

        // The points hang 0.25 apart and the end sits at -1, the fifth point's place, so there is
        // no error to correct and the positions can be compared exactly.
        for (int k = 0; k < 5; k++)
            Assert.Equal(new Vector2(0f, -0.25f * k), rope.ropeSegments[k].posNow);
    }

    [Fact]
    public void TheFirstPairMovesOnlyItsSecondPointAndInnerPairsShareTheCorrection()
    {
        var rope = Rope(points: 3, end: new(0f, -0.5f), disturbance: 1f);

        rope.EndPoint.Position = new(0f, -1.5f, 0f);
        // The first pair is already 0.25 apart and does not move. The second spans -0.25 to -1.5,
        // which is 1 too long, so each side moves 0.5, to -0.75 and -1. The last point is
        // therefore left short of EndPoint after a single pass.
        rope.ApplyConstraint();
        Assert.Equal([0f, -0.75f, -1f], rope.ropeSegments.Select(segment => segment.posNow.Y));

        // Must come before the start is moved, because Reset also puts StartPoint back at zero.
        Reset(rope);
        rope.StartPoint.Position = new(0f, 1f, 0f);
        rope.EndPoint.Position = new(0f, -0.5f, 0f);
        rope.ApplyConstraint();
        // The first pair lifts the middle point to 0.75 on its own; the next pair then shares its correction with the end.
        Assert.Equal([1f, 0.25f, 0f], rope.ropeSegments.Select(segment => segment.posNow.Y));
    }

    [Fact]
    public void GravityPullsTheFreePointsAndTheLineShowsEveryPoint()
    {
        // Nine points make eight gaps of 0.25, so 2 units of rope hang between ends 1 apart; that
        // slack lets the middle point, index 4, sag.
        var rope = Rope(points: 9, end: new(1f, 0f), disturbance: 1f, gravity: new(0f, -9f));
        Seconds(2f);

        Assert.True(rope.ropeSegments[4].posNow.Y < -0.3f);
        var line = rope.lineRenderer!;
        Assert.Equal((9, 0.1f), (line.PositionCount, line.StartWidth));
        Assert.Equal(rope.ropeSegments[4].posNow, line.GetPosition(4).XY);
    }

    [Fact]
    public void ASmoothRopeResamplesItsPointsEvenlyAndComplainsOfTooFew()
    {
        var points = Enumerable.Range(0, 3).Select(i => new GameObject($"point {i}")).ToArray();
        for (int i = 0; i < 3; i++)
            points[i].Transform.Position = new(2f * i, i == 1 ? 1f : 0f, 0f);
        var rope = Template
            .Named("rope")
            .With<LineRenderer>(line => line.PositionCount = 5)
            .With<SmoothRopeRenderer>(added => added._points = points)
            .Spawn();
        Frames(2);

        var line = rope.GetComponent<LineRenderer>()!;
        // Five positions over two spans fall at every half span, which gives the midpoints (1,
        // 0.5) and (3, 0.5) between the given points.
        Assert.Equal(
            [new(0f, 0f, 0f), new(1f, 0.5f, 0f), new(2f, 1f, 0f), new(3f, 0.5f, 0f), new(4f, 0f, 0f)],
            Enumerable.Range(0, 5).Select(line.GetPosition)
        );

        rope.GetComponent<SmoothRopeRenderer>()!._points = points[..1];
        Frames(1);
        ExpectError("Not enough points to create a rope.");
    }

    [Fact]
    public void AStripHasARowOfVerticesForEachSubdivisionAndIgnoresPointsOutOfRange()
    {
        var strip = Template
            .Named("strip")
            .With<MeshRenderer>()
            .With<LineMeshEditor>(added => added.points = [new(0f, 0f, 0f), new(4f, 0f, 0f)])
            .Spawn()
            .GetComponent<LineMeshEditor>()!;
        Frames(1);

        var mesh = strip.mesh!;
        Assert.Same(mesh, strip.GetComponent<MeshRenderer>()!.Mesh);
        // One span is cut into ten: 11 rows of 2 vertices make 22, and 10 quads of 6 indices make
        // 60.
        Assert.Equal((22, 60), (mesh.Vertices.Count, mesh.Indices.Count));
        Assert.Equal(new Rect(0f, -0.5f, 4f, 1f), mesh.Bounds);

        // Indexes -1 and 2 lie just outside the two points. They are ignored without an exception,
        // and the mesh is not rebuilt.
        strip.SetPointPosition(-1, new(9f, 9f, 0f));
        strip.SetPointPosition(2, new(9f, 9f, 0f));
        Assert.Same(mesh, strip.mesh);

        strip.SetPointPosition(1, new(4f, 2f, 0f));
        Assert.NotSame(mesh, strip.mesh);
        // The normal is perpendicular to the direction and half the width long, pointing down for
        // a line that runs along +X.
        Assert.Equal(new Vector3(0f, -0.5f, 0f), strip.GetNormal(Vector3.UnitX, 1f));
    }

    private static VerletRope Rope(int points, Vector2 end, float disturbance, Vector2 gravity = default)
    {
        var (start, finish) = (new GameObject("start"), new GameObject("end"));
        finish.Transform.Position = end.ToVector3();
        var rope = Template
            .Named("rope")
            .With<LineRenderer>()
            .With<VerletRope>(added =>
                (added.segmentLength, added.disturbance, added.gravityScale) = (points, disturbance, gravity)
            )
            .Spawn()
            .GetComponent<VerletRope>()!;
        (rope.StartPoint, rope.EndPoint) = (start.Transform, finish.Transform);
        // The frame runs with the end points attached; Reset then discards whatever it moved, so
        // tests start from known places.
        Frames(1);
        Reset(rope);
        return rope;
    }

    /// <summary>
    /// Replaces the segments whole, so nothing an earlier step stored in them survives. EndPoint is
    /// left where it was.
    /// </summary>
    private static void Reset(VerletRope rope)
    {
        for (int k = 0; k < rope.ropeSegments.Count; k++)
            rope.ropeSegments[k] = new(new(0f, -0.25f * k));
        rope.StartPoint.Position = Vector3.Zero;
    }
}
