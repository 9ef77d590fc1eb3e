/*
 * Measures positions, percents and followers on a path with one corner, so that expected values
 * can be worked out by hand. The constructor spawns it afresh for each test: from (10, 0) one unit
 * right, then three up, 4 long in all. Tests may therefore move its nodes or add triggers.
 */
namespace Kova.Tests;

public sealed class SplineTests : EngineTest
{
    private readonly Spline _corner;

    public SplineTests() =>
        _corner = Template
            .Named("path")
            .At(10f, 0f)
            .Path((0, 0), (1, 0), (1, 3))
            .Edit<Spline>(spline => spline.IsLinear = true)
            .WithNodes()
            .Spawn()
            .GetComponent<Spline>()!;

    [Fact]
    public void PercentsAreSharesOfTheLengthAndFollowMovedNodes()
    {
        // Half of 4 is 2: one unit to the corner and one up.
        Assert.Equal(new Vector3(11f, 1f, 0f), _corner.EvaluatePosition(0.5));
        Assert.Equal(0.75, _corner.Project(new Vector3(15f, 2f, 0f)).Percent, 4);
        Assert.Equal(0.25, _corner.Nodes[1].Percent, 4);
        _corner.Nodes[2].Transform.Position = new Vector3(11f, 7f, 0f);
        Assert.Equal(8f, _corner.Length, 0.001f);
        _corner.Transform.Position = Vector3.Zero;
        // The nodes went along with the path, and a percent above 1 is held at the end.
        Assert.Equal(new Vector3(1f, 7f, 0f), _corner.EvaluatePosition(2));
    }

    [Fact]
    public void AClosedSplineThroughFourPointsIsNearlyACircle()
    {
        var ring = Template
            .Named("ring")
            .Path((1, 0), (0, 1), (-1, 0), (0, -1))
            .Edit<Spline>(spline => spline.IsClosed = true);
        // A square through these points measures only 5.66, more than 0.5 short of 6.28, so the
        // curve must bulge.
        Assert.Equal(MathF.Tau, ring.Spawn().GetComponent<Spline>()!.Length, 0.5f);
    }

    [Theory]
    [InlineData(SplineWrap.Stop, 1.0, 1)]
    [InlineData(SplineWrap.Loop, 0.375, 2)]
    [InlineData(SplineWrap.PingPong, 0.625, 1)]
    public void FollowersReachTheEndOnceAndWrap(SplineWrap wrap, double percent, int crossings)
    {
        var (ends, crossed) = (0, 0);
        _corner.Triggers.Add(new SplineTrigger { Percent = 0.2 });
        _corner.Triggers[0].OnCross.AddListener(() => crossed++);
        var follower = new GameObject("cart").AddComponent<SplineFollower>(cart =>
            (cart.Spline, cart.Wrap) = (_corner, wrap)
        );
        follower.EndReached += () => ends++;
        // At one unit a second, 5.5 units are 1.375 lengths: Loop stands at 0.375 and has passed
        // 0.2 twice, PingPong is back at 1 - 0.375 = 0.625 and has passed it once.
        Seconds(5.5f);
        Assert.Equal(percent, follower.Percent, wrap == SplineWrap.Stop ? 0 : 0.001);
        Assert.Equal((1, crossings), (ends, crossed));

        (follower.Wrap, follower.Direction) = (SplineWrap.Stop, SplineDirection.Backward);
        Seconds(5f);
        Assert.Equal(0.0, follower.Result.Percent);
    }
}
