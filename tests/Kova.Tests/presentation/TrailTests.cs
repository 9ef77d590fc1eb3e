/*
 * Checks the point list and the fading of a trail that follows a moving transform. Both tests
 * build the trail through one helper, fade it in, and step the engine frame by frame while they
 * move the head or switch the fade. The spline holds the live head first and then the laid points
 * from newest to oldest, so it has one point more than TrailPointCount.
 */
namespace Kova.Tests;

public sealed class TrailTests : EngineTest
{
    [Fact]
    public void ATrailLaysAPointAFrameAtMostKeepsItsNewestAndItsHeadFollows()
    {
        var trail = Trail(keep: 3);
        var head = trail.GetLastFixedWayPoint();
        Frames(1);
        trail.FadeIn();
        Frames(1);

        head.Position = new(0.25f, 0f, 0f);
        Frames(1);
        Assert.Equal(1, trail.TrailPointCount);
        Assert.Equal(2, trail.spline.PointCount);

        for (int i = 2; i <= 5; i++)
        {
            head.Position = new(0.25f * i, 0f, 0f);
            Frames(1);
        }
        Assert.Equal(3, trail.TrailPointCount);
        // The head is at 1.25, where the newest point was also laid, hence the repeated value. The
        // points at 0.25 and 0.5 have dropped off the end, as only three are kept.
        Assert.Equal([1.25f, 1.25f, 1f, 0.75f], trail.spline.Points.Select(point => point.Position.X));
        // Size runs evenly from 0 at the head to 1 at the oldest point, in steps of one third for
        // four points.
        Assert.Equal([0f, 1f / 3f, 2f / 3f, 1f], trail.spline.Points.Select(point => point.Size));

        head.Position = new(1.3f, 0f, 0f);
        Frames(1);
        Assert.Equal((3, 1.3f), (trail.TrailPointCount, trail.spline.Points[0].Position.X));
    }

    [Fact]
    public void AFadeInRightAfterAFadeOutKeepsTheTrailShown()
    {
        var trail = Trail(keep: 10);
        Frames(1);
        Assert.False(trail.meshRenderer!.Enabled);

        trail.FadeIn();
        Seconds(0.5f);
        Assert.Equal(1f, trail.splineMesh.Color.A, 2);
        trail.FadeOut();
        // No frame passes between the two calls, so the fade-out is still pending. The loop then
        // checks each frame that it never hides the renderer later.
        trail.FadeIn();
        for (int i = 0; i < 40; i++)
        {
            Frames(1);
            Assert.True(trail.meshRenderer.Enabled);
        }
        Assert.Equal(1f, trail.splineMesh.Color.A, 2);
    }

    private static SplineWayPointTrail Trail(int keep)
    {
        var trail = Template
            .Named("trail")
            .With<Spline>()
            .Drawn<SplineRibbon>(0, "Default", _ => { })
            .Child(Template.Named("exhaust").As(out var exhaust))
            .As(out var self)
            .With<SplineWayPointTrail>(added =>
            {
                (added.spline, added.splineMesh) = (self.Get<Spline>(), self.Get<SplineRibbon>());
                (added.meshRenderer, added.fixedWaypoints, added.target) = (
                    self.Get<SplineRibbon>(),
                    [exhaust.Transform],
                    exhaust.Transform
                );
                (added.maxTrailPoints, added.fadeInDelay, added.fadeInTime) = (keep, 0f, 0.2f);
            })
            .Spawn()
            .GetComponent<SplineWayPointTrail>()!;
        return trail;
    }
}
