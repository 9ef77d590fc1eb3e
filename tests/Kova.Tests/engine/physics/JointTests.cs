/*
 * Checks wheel, hinge, weld, distance and spring joints by building small rigs, running them for
 * some seconds and comparing the pose with statics worked out by hand. Several rigs are changed
 * after the joint took hold, by scaling, pooling or disabling, because a joint must follow its
 * bodies then too. One test counts how often a body reads its shape, so it depends on a static
 * counter and compares it with a value taken earlier.
 */
namespace Kova.Tests;

public class JointTests : PhysicsTest
{
    [Theory]
    [InlineData(0f, 10f)]
    [InlineData(5000f, 45f)]
    public void MotorsDriveASprungCartAtTheirSpeedAlsoFarDownTheRoad(float start, float speed)
    {
        // The road reaches 894 units past the start, enough for 15 seconds at 45, which is 675.
        Thing().Edge([.. Enumerable.Range(-5, 900).Select(x => new Vector2(start + x, 0f))]).Spawn();
        var chassis = Spawn(
            Thing(start, 1.2f).Body(out var body, 100f).Box(3f, 0.4f).Child(Wheel(-1f, body), Wheel(1f, body))
        );
        var wheels = chassis.GetComponentsInChildren<WheelJoint>();
        Seconds(2f);
        Assert.InRange(wheels[0].JointTranslation, 0.03f, 0.3f);

        // Rolling forward is a clockwise, negative turn. Speed 10 on a wheel of radius 0.5 is 20
        // radians a second, passed on in degrees.
        foreach (var wheel in wheels)
            (wheel.UseMotor, wheel.MotorSpeed, wheel.MaxMotorTorque) = (true, -speed / 0.5f * Maths.Rad2Deg, 150f);
        Seconds(15f);
        Near(speed, 0f, chassis.Velocity, within: speed / 100f);
        // Suspension may move a wheel up and down only; sideways it must still sit at its axle
        // under full drive.
        Assert.Equal(1f, wheels[1].Transform.LocalPosition.X, 0.01f);

        // At 1.2 - 0.7 - 0.5 = 0 the wheel starts just touching the road, so the cart isn't
        // dropped.
        static Template Wheel(float x, Body chassis) =>
            Thing(x, -0.7f).Body(10f).Circle(0.5f).Surface(2f).Wheel(chassis);
    }

    // A joint holds on in its bodies' frames, scale and mirroring included, as colliders do, also when they change after
    // it took hold.
    [Theory]
    [InlineData(2f, 2f)]
    [InlineData(0.5f, 1f)]
    [InlineData(-1f, 1f)]
    public void AWheelStaysAtItsAxleWhenTheChassisIsScaledOrTurnedRound(float x, float y)
    {
        NoGravity();
        var chassis = Spawn(
            Thing(0f, 1f).Body(out var body, 100f).Box(3f, 0.4f).Child(Axle(-1f, body), Axle(1f, body))
        );
        Seconds(0.5f);
        // Half a second has passed, so the joints already hold their anchors at the old scale and
        // must rescale them.
        chassis.Transform.LocalScale = new Vector3(x, y, 1f);
        Seconds(1f);

        var wheels = chassis.GetComponentsInChildren<WheelJoint>();
        // The axle offset (-1, -0.7) scales with the chassis: at scale 2 the first wheel belongs
        // at (-2, -0.4).
        Near(-x, 1f - 0.7f * y, wheels[0].GetComponent<Body>()!.Position);
        Near(x, 1f - 0.7f * y, wheels[1].GetComponent<Body>()!.Position);

        static Template Axle(float x, Body chassis) => Thing(x, -0.7f).Body(10f).Circle(0.3f).Wheel(chassis);
    }

    // Moving and turning a transform leaves its body's shape alone, so the body needn't read it again; a scale or a
    // mirroring, a half turn with a flipped up axis among them, is still seen.
    [Fact]
    public void ABodyMovedAndTurnedByItsTransformReadsItsShapeOnlyWhenItIsReshaped()
    {
        var mirror = Thing().Scaled(-1.5f, 1.5f).Child(Thing(1f, 0f).Kinematic().Box(1f, 0.5f)).Spawn();
        var body = mirror.GetComponentInChildren<Body>()!;
        var transform = body.Transform;
        Frames();
        // The counter is shared by all bodies, so only its change from here on means anything.
        var readings = Body.ShapeReadings;
        for (var i = 1; i <= 120; i++)
        {
            transform.Position2D = new Vector2(0.05f * i, 1000f + 0.02f * i);
            transform.LocalAngle = 7.3f * i;
            Frames();
        }
        // After 120 moves and turns, well over two full circles, neither the body's count nor the
        // shared one may have risen.
        Assert.Equal((0, readings), (body.Reshapes, Body.ShapeReadings));

        transform.LocalScale = new Vector3(1f, -1f, 1f);
        // Both changes fall before the same frame, so together they count as one reshape.
        transform.LocalAngle += 180f;
        Frames();
        Assert.Equal(1, body.Reshapes);
        transform.LocalScale = new Vector3(2f, -1f, 1f);
        Frames();
        Assert.Equal(2, body.Reshapes);
        Assert.True(Body.ShapeReadings > readings);
    }

    [Theory]
    [InlineData(1f, -30f)]
    [InlineData(-1f, 30f)]
    public void AHingeStopsAtItsLimitWhichMirrorsWithTheFigure(float facing, float angle)
    {
        // The box hangs one unit out from the pivot, so gravity swings the arm down until the
        // limit stops it. Mirrored, it points left and falls the other way round, hence +30
        // instead of -30.
        var arm = Spawn(Thing().Scaled(facing, 1f).Body().Box(2f, 0.2f, x: 1f).Hinge(null, limits: (-30f, 70f)));
        Seconds(2f);
        Assert.Equal(angle, arm.Rotation, 2.5f);
        Near(0f, 0f, arm.Position);
    }

    /// <summary>
    /// Force and moment are both about 98, under 110 and over 90. Each breaking row leaves the
    /// other limit infinite, so just one of them can be the cause.
    /// </summary>
    [Theory]
    [InlineData(110f, 110f, false)]
    [InlineData(90f, float.PositiveInfinity, true)]
    [InlineData(float.PositiveInfinity, 90f, true)]
    public void AHingeBreaksPastItsForceOrTorqueAndSaysSo(float force, float torque, bool breaks)
    {
        // 98 N of weight, one metre out.
        var arm = Spawn(Thing().Body(10f).Box(2f, 0.2f, x: 1f).Hinge(null, limits: (0f, 0f), breakForce: force));
        var hinge = arm.GetComponent<HingeJoint>()!;
        hinge.BreakTorque = torque;
        Seconds(1f);
        Assert.Equal(breaks ? ["break"] : [], LogOf(arm).Events);
        // A broken hinge is destroyed, so it is fetched before the break.
        Assert.Equal(breaks, !hinge.Exists());
        Assert.Equal(breaks, arm.Position.Y < -1f);
    }

    [Fact]
    public void AWeldHoldsWhileEnabledAlsoAfterItsPartnerWasPooled()
    {
        var post = Spawn(Thing().Kinematic().Box(1f, 1f));
        var sign = Spawn(Thing(0.8f).Body().Box(1f, 1f));
        var weld = sign.GameObject.AddComponent<FixedJoint>();
        weld.ConnectedBody = post;
        // The weld needs a step to take hold before its partner leaves and returns.
        Frames();
        post.GameObject.SetActive(false);
        post.GameObject.SetActive(true);
        post.Velocity = Vector2.UnitY;
        Seconds(1f);
        // The post rises one unit in that second and must carry the sign along at its starting
        // offset.
        Near(0.8f, 1f, sign.Position);

        weld.Enabled = false;
        Seconds(2f);
        Assert.True(sign.Position.Y < 0f);
    }

    [Fact]
    public void ARodKeepsItsLengthARopeItsMaximumAndASpringStretches()
    {
        // The rod stands straight above its anchor at the origin and must bear the push as well as
        // a pull. The rope gives way from 1 and catches at its full length of 3 below.
        var rod = Spawn(Thing(0f, 2f).Body().With<DistanceJoint>());
        var rope = Spawn(
            Thing(0f, 1f).Body().With<DistanceJoint>(joint => (joint.Distance, joint.MaxDistanceOnly) = (3f, true))
        );
        var spring = Spawn(Thing(0f, -1f).Body().With<SpringJoint>(joint => joint.DampingRatio = 1f));
        Seconds(3f);
        Near(0f, 2f, rod.Position);
        Near(0f, -3f, rope.Position);
        // A spring at one cycle per second has an angular frequency of tau, so the weight
        // stretches it by g / tau², about 0.25.
        Near(0f, -1f - 9.81f / (MathF.Tau * MathF.Tau), spring.Position);
    }
}
