/*
 * Checks that a rider on a spline measures a sharp corner ahead and ignores a gentler one, by
 * placing it shortly before each of two corners and reading the last turn recorded.
 */
namespace Kova.Tests;

public sealed class SplineTurnTests : EngineTest
{
    [Fact]
    public void ARiderMeasuresASharpTurnOnceAsItComesNearAndNotAGentleOne()
    {
        // The legs are 4, 4 and 5 long. The corner at distance 4 turns by 90 degrees, the one at
        // distance 8 by about 53.
        var track = Template.Named("track").Path((0, 0), (4, 0), (4, 4), (8, 7)).Spawn();
        var spline = track.GetComponent<Spline>()!;
        spline.IsLinear = true;
        var rider = Template
            .Named("rider")
            .With<SplineFollower>(follower => (follower.Follow, follower.FollowSpeed) = (false, 0f))
            .As(out var self)
            .With<SplineFollowerAutoRotate>(turn =>
                (turn._splineFollower, turn._lookForwardDistance) = (self.Get<SplineFollower>(), 0.5f)
            )
            .Spawn();
        var follower = rider.GetComponent<SplineFollower>()!;
        follower.Spline = spline;
        var turn = rider.GetComponent<SplineFollowerAutoRotate>()!;

        float length = spline.CalculateLength();
        // From 3.7 a look ahead of 0.5 reaches 4.2, just past the first corner. From 7.7 it
        // reaches 8.2, past the second, yet the value must stay at 90.
        follower.SetPercent(3.7f / length);
        Frames(2);
        Assert.Equal(90f, turn.LastTurn, 0);

        follower.SetPercent(7.7f / length);
        Frames(2);
        Assert.Equal(90f, turn.LastTurn, 0);
    }
}
