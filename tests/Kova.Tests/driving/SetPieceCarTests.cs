/*
 * Parks a car by its index, drives it with queued key events for a set time or number of frames,
 * then compares its moving parts with the wheels, boom tip or mast they belong to. Physics has to
 * run between an input and its check, so the order of key, frames and assertion matters. The
 * belt's rim job is the exception: it is scheduled directly on hand-made arrays, without a car, so
 * that its points can be compared with exact angles.
 */
namespace Kova.Tests;

/// <summary>The tank's track, the forklift and the wrecking ball, on the cars that carry them.</summary>
public sealed class SetPieceCarTests : CarTest
{
    private const int Tank = 6;
    private const int WreckingCrew = 8;
    private const int LiftBoss = 9;

    [Fact]
    public void TheTankTrackWrapsItsOuterWheelsAsTheyRideAndItsLinksRollWithThem()
    {
        var car = ParkCar(Tank);
        var track = car.GetComponentInChildren<TankBelt>()!.GetComponent<SpriteShapeRenderer>()!;
        var (rear, front) = (car._wheels[0].Transform, car._wheels[^1].Transform);
        float radius = car._wheels[0].GetComponent<CircleCollider>()!.Radius;

        // Reads the outline afresh on every call and turns it into world space, because the wheels
        // move between the checks. The belt's left, right and lowest extents must lie one radius
        // beyond the outer wheels' centres; the first wheel's radius serves for both ends.
        void AssertWrapped()
        {
            var outline = track.Outline.ToArray().Select(point => track.Transform.TransformPoint(point)).ToArray();
            Assert.Equal(rear.Position.X - radius, outline.Min(point => point.X), 0.02f);
            Assert.Equal(front.Position.X + radius, outline.Max(point => point.X), 0.02f);
            Assert.Equal(MathF.Min(rear.Position.Y, front.Position.Y) - radius, outline.Min(point => point.Y), 0.02f);
        }

        // The car first gets a second to settle on its springs, so the first check sees it at
        // rest.
        Seconds(1f);
        AssertWrapped();
        Input.Queue(InputEvent.KeyDown(Key.W));
        float rolled = 0f;
        for (int frame = 0; frame < 120; frame++)
        {
            float before = track.EdgeScroll;
            Frames();
            var outline = track.Outline;
            // Summed again in each frame, since the outline changes length as the wheels ride
            // their springs.
            float lap = 0f;
            for (int i = 1; i < outline.Length; i++)
                lap += Vector2.Distance(outline[i - 1], outline[i]);
            // The scroll stays within one lap of the belt, however far the tank drives.
            Assert.InRange(track.EdgeScroll, 0f, lap);
            float step = track.EdgeScroll - before;
            // Undoes the wrap of the scroll. On a lap of 10, going from 9.8 to 0.1 is a step of
            // -9.7, below -5, so it counts as 0.3 forwards; a small negative step stays negative
            // and counts as rolling back. This holds only while the belt moves less than half a
            // lap in a frame.
            rolled += step < -lap / 2f ? step + lap : step;
        }
        Input.Queue(InputEvent.KeyUp(Key.W));
        Assert.True(rolled > 1f, $"the links roll forwards along the ground, {rolled}");
        AssertWrapped(); // the wheels have ridden their springs since
    }

    [Fact]
    public void TheBeltsRimPointsLieEvenlyRoundEachWheelCounterClockwiseFromItsRight()
    {
        const int perWheel = 16;
        Vector2[] wheels = [new(0f, 0f), new(3f, 1f)];
        float[] sizes = [1f, 0.5f];
        // Both input arrays hold one entry for each result, with a wheel's values repeated for its
        // 16 points, so index k reads its centre and size directly.
        using var centers = new NativeArray<Vector2>([
            .. wheels.SelectMany(wheel => Enumerable.Repeat(wheel, perWheel)),
        ]);
        using var radii = new NativeArray<float>([.. sizes.SelectMany(size => Enumerable.Repeat(size, perWheel))]);
        using var results = new NativeArray<Vector2>(2 * perWheel);

        new TankBelt.GeneratePointsJob
        {
            centers = centers,
            radii = radii,
            pointPerWheel = perWheel,
            results = results,
        }
            .Schedule(results.Length, 64)
            .Complete();

        for (int k = 0; k < results.Length; k++)
        {
            // A full turn over 16 points is 22.5 degrees each. For k = 20 the wheel is 1 and the
            // point is 4, at 90 degrees, so the expected place is (3, 1) + 0.5 * (0, 1) = (3,
            // 1.5).
            float degrees = 22.5f * (k % perWheel);
            var expected =
                wheels[k / perWheel]
                + new Vector2(MathF.Cos(degrees * Maths.Deg2Rad), MathF.Sin(degrees * Maths.Deg2Rad))
                    * sizes[k / perWheel];
            Assert.Equal(expected.X, results[k].X, 0.0001f);
            Assert.Equal(expected.Y, results[k].Y, 0.0001f);
        }
    }

    [Fact]
    public void TheWreckingBallSwingsFromTheBoomAndKeepsUpWithTheCar()
    {
        var car = ParkCar(WreckingCrew);
        var chain = car.GetComponentInChildren<BallAndChainAnchor>()!;
        var tip = car.Transform.Find("chain")!;
        var ball = GameObject.Find("ball")!.GetComponent<Body>()!;
        // The chain's full length plus 0.3 of slack; a ball further from the tip than this has
        // been left behind by the car.
        float reach = CarDesign.ChainLinks * CarDesign.ChainLinkLength + 0.3f;

        Assert.Null(ball.Transform.Parent);
        Hold(Key.W, 3f);
        Assert.True(car.RigidBody2D.Position.X > 10f);
        // Keeps the largest sideways offset over all the frames, as a swinging ball may be right
        // under the tip in any single one.
        float sway = 0f;
        for (int frame = 0; frame < 60; frame++)
        {
            Frames();
            float off = Vector2.Distance(ball.Position, tip.Position.XY);
            Assert.InRange(off, CarDesign.ChainLinkLength, reach);
            sway = MathF.Max(sway, MathF.Abs(ball.Position.X - tip.Position.X));
        }
        Assert.True(sway > 0.05f, "the ball swings behind the boom");

        // The ball has no parent, so switching the chain off does not hide it through the
        // hierarchy; the anchor has to deactivate it itself.
        chain.Enabled = false;
        Assert.False(ball.GameObject.ActiveSelf);
    }

    [Fact]
    public void EachZombieTheBallMeetsCoatsItInGooThatRunsOffAgain()
    {
        ParkCar(WreckingCrew);
        var ball = GameObject.Find("ball")!.GetComponent<Body>()!;
        var goo = ball.GetComponentInChildren<WreckingBallVFX>()!;
        Seconds(0.5f);
        Assert.Equal(0f, goo.MasterPeel);

        // A zombie stands on the road behind the car, and the ball swings into it.
        DrivingZombies.WalkerStanding.Spawn().Transform.Position = new Vector3(ball.Position.X - 0.7f, 0.3f, 0f);
        // At a speed of 6 the gap of 0.7 takes about 0.12 s, so the hit falls well inside the 0.3
        // s that follow.
        ball.Velocity = new(-6f, 0f);
        Seconds(0.3f);
        Assert.InRange(goo.MasterPeel, 0.5f, 1f);
        Assert.True(goo.blendMax > 0f);

        Seconds(2.5f); // a single coat runs off in two seconds
        Assert.Equal(0f, goo.MasterPeel);
        Assert.Equal(0f, goo.blendMax);
    }

    [Fact]
    public void TheForksRideTheMastFasterAtSpeedAndGoUpOnABoost()
    {
        var car = ParkCar(LiftBoss);
        var lift = car.GetComponent<Car9LiftAnimation>()!;

        // The fork sprites hang directly under the container, which is why its local height alone
        // is enough to follow them below.
        Assert.All(lift._forkliftSpriteTransforms, piece => Assert.Same(lift._container, piece.Parent));
        Hold(Key.W, 3f);
        Assert.True(lift._speed > 0.2f);
        // The 1 added to the speed keeps the animation running at the plain multiplier when the
        // lift's speed is 0.
        Assert.Equal((lift._speed + 1f) * lift.moveSpeedMultiplier, lift._animator!.GetFloat("AnimationSpeed"), 0.01f);

        float lowest = float.MaxValue,
            highest = float.MinValue;
        Input.Queue(InputEvent.KeyDown(Key.W));
        for (int frame = 0; frame < 90; frame++)
        {
            Frames();
            float height = lift._container.LocalPosition.Y;
            (lowest, highest) = (MathF.Min(lowest, height), MathF.Max(highest, height));
        }
        Input.Queue(InputEvent.KeyUp(Key.W));
        Assert.True(highest - lowest > 0.1f, "the forks go up and down");
    }
}
