/*
 * Runs small scenes through the physics world to check how bodies move, weigh, sleep and own their
 * colliders. Each test builds a template, spawns it, advances time with Seconds or Frames, and
 * compares the resulting state with a value worked out by hand. Gravity, Time.Scale and
 * PhysicsWorld.AutoStep act on the whole scene, so they are set before any time passes. Several
 * expected numbers rest on a step of 1/60 s and would shift with another step length.
 */
namespace Kova.Tests;

public class BodyTests : PhysicsTest
{
    /// <summary>
    /// Drag is applied step by step, so one second leaves 2 / (1 + 1/60)^60 ≈ 0.742 rather than 2/e
    /// ≈ 0.736. The kinematic row keeps its speed despite gravity and drag, and the static row
    /// loses the speed it was given.
    /// </summary>
    [Theory]
    [InlineData(BodyType.Dynamic, 1f, 0f, 2f, -9.81f)]
    [InlineData(BodyType.Dynamic, -0.5f, 0f, 2f, 4.905f)]
    [InlineData(BodyType.Dynamic, 0f, 1f, 0.742f, 0f)]
    [InlineData(BodyType.Kinematic, 1f, 1f, 2f, 0f)]
    [InlineData(BodyType.Static, 1f, 0f, 0f, 0f)]
    public void TypeGravityScaleAndDragDecideTheMotion(BodyType type, float gravity, float drag, float x, float y)
    {
        var body = Spawn(
            Thing()
                .Body(3f, b => (b.Type, b.GravityScale, b.LinearDrag, b.AngularDrag) = (type, gravity, drag, drag))
                .Circle(0.5f)
        );
        (body.Velocity, body.AngularVelocity) = (new Vector2(2f, 0f), 20f);
        Seconds(1f);
        Near(x, y, body.Velocity);
        // Spin starts at ten times the linear speed and has the same drag, so the same factor must
        // remain in each row.
        Assert.Equal(x * 10f, body.AngularVelocity, 0.1f);
        Assert.Equal(body.Position, body.Transform.Position2D);
        Assert.Equal(body.Rotation, body.Transform.Angle, 0.01f);
    }

    [Fact]
    public void MassScalesTheInertiaAndKeepsAnAuthoredCentre()
    {
        var body = Spawn(Thing().Body(2f, b => b.CenterOfMass = new Vector2(1f, -0.5f)).Box(4f, 2f));
        // A box has inertia m(w² + h²)/12, here 2 · (16 + 4)/12 ≈ 3.33. The authored centre adds
        // no offset term.
        Assert.Equal(2f * 20f / 12f, body.Inertia, 0.01f);

        body.Mass = 6f;
        // The impulse gives 12 / 6 = 2 m/s and acts through the centre of mass, so no spin may
        // appear.
        body.AddForce(new Vector2(12f, 0f), ForceMode.Impulse);
        Assert.Equal(10f, body.Inertia, 0.01f);
        Near(1f, -0.5f, body.WorldCenterOfMass);
        Near(2f, 0f, body.Velocity);
        Assert.Equal(0f, body.AngularVelocity);

        body.AddTorque(10f, ForceMode.Impulse);
        // An angular impulse of 10 on an inertia of 10 gives 1 rad/s, while AngularVelocity is in
        // degrees per second.
        Assert.Equal(Maths.Rad2Deg, body.AngularVelocity, 0.1f);
        body.UseAutoMass = true;
        // The automatic mass is the area, 4 · 2, at a density of 1, and replaces the 6 set by
        // hand.
        Assert.Equal(8f, body.Mass, 0.01f);
    }

    [Fact]
    public void TheLargestMassStillRestsOnTheGround()
    {
        Floor();
        var body = Spawn(Thing(0f, 1f).Body(float.MaxValue, b => b.FreezeRotation = true).Box(1f, 1f));
        Seconds(1f);
        Near(0f, 0.5f, body.Position);
    }

    [Fact]
    public void ABodyThatIsNotSimulatedIsOutOfTheWorldAndAPooledOneForgetsItsSpeed()
    {
        NoGravity();
        var body = Spawn(Thing().Body().Circle(0.5f));
        body.Velocity = Vector2.UnitX;
        body.Simulated = false;
        Seconds(1f);
        Assert.Null(PhysicsWorld.OverlapPoint(Vector2.Zero, ~0));

        body.Position = new Vector2(0f, 5f);
        // The velocity set earlier survives being taken out of simulation, which is why the body
        // is found one metre along after a second.
        body.Simulated = true;
        Seconds(1f);
        Assert.NotNull(PhysicsWorld.OverlapPoint(new Vector2(1f, 5f), ~0));

        // Deactivation, unlike Simulated, clears the velocity.
        body.GameObject.SetActive(false);
        body.GameObject.SetActive(true);
        Assert.Equal(Vector2.Zero, body.Velocity);
    }

    [Fact]
    public void ChildCollidersJoinTheNearestBodyAndReportToIt()
    {
        Floor();
        var body = Spawn(
            Thing(0f, 3f)
                .Body()
                .Child(Thing(0f, -1f).Box(1f, 1f), Thing(5f, 0f).Body(1f, b => b.GravityScale = 0f).Circle(0.5f))
        );
        var (foot, balloon) = (body.Transform.GetChild(0).GetComponent<Collider>()!, body.Transform.GetChild(1));
        Seconds(1.5f);
        // The foot's underside is 1.5 below the body's origin, so the body rests at 1.5. The
        // balloon has its own body without gravity and stays at its world position while its
        // parent falls.
        Near(0f, 1.5f, body.Position);
        Near(5f, 3f, balloon.Position2D);
        Assert.Equal(["hit"], LogOf(body).Events);
        Assert.Equal(["hit"], LogOf(foot).Events);

        // Reparenting must move the collider to the new nearest body at once, with no step in
        // between.
        foot.Transform.SetParent(balloon);
        Assert.Empty(body.Colliders);
        Assert.Same(balloon.GetComponent<Body>(), foot.AttachedBody);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AMirroredBodyKeepsItsFacingWhileItSpins(bool byScale)
    {
        NoGravity();
        var parent = Template
            .Named("figure")
            .Child(Thing().Body(1f, b => (b.CenterOfMass, b.AngularDrag) = (Vector2.Zero, 0f)).Circle(0.1f, x: 1f));
        var body = (byScale ? parent.Scaled(-1f, 1f) : parent.Turned()).Spawn().GetComponentInChildren<Body>()!;
        body.AngularVelocity = 90f;
        Seconds(1f);
        // Mirroring puts local X at world (-1, 0), and a quarter turn counterclockwise takes it to
        // (0, -1). Losing the mirror would give (0, 1).
        Near(0f, -1f, body.Transform.TransformPoint(Vector2.UnitX));
        Near(0f, -1f, body.Colliders[0].Bounds.Center.XY);
        Near(-1f, 0f, body.Transform.TransformPoint(Vector2.UnitY));
    }

    [Fact]
    public void AnInterpolatedBodyMovesEveryFrameAndLosesNoGroundByTurningRound()
    {
        NoGravity();
        Time.Scale = 0.25f;
        var body = Spawn(Thing().Body(1f, b => b.Interpolate = true).Circle(0.5f));
        body.Velocity = new Vector2(24f, 0f);
        // Lets interpolation settle before single frames are measured.
        Frames(8);
        for (var i = 0; i < 16; i++)
        {
            var before = body.Transform.Position.X;
            body.Transform.Rotate(new Vector3(0f, 180f, 0f));
            Frames();
            // Each frame covers 24 · 0.25 / 60 = 0.1 m, although the slowed clock makes physics
            // steps rarer than frames. Writing the rotation must not snap the body to its last
            // stepped position.
            Assert.Equal(0.1f, body.Transform.Position.X - before, 0.001f);
        }
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void SixtyMetresASecondDoesNotPassAThinWall(bool continuous, bool wallIsBody)
    {
        NoGravity();
        // The ball covers 1 m per step and the wall is 0.05 m thick, so testing only end positions
        // could miss it.
        var wall = Thing(10.5f, 0f).Box(0.05f, 10f);
        (wallIsBody ? wall.Body(1e5f) : wall).Spawn();
        var ball = Spawn(Thing().Body(2f, b => b.Continuous = continuous).Circle(0.1f));
        ball.Velocity = new Vector2(60f, 0f);
        Seconds(0.5f);
        Assert.InRange(ball.Position.X, 10f, 10.5f);
        Near(-60f, 0f, LogOf(ball).Impact.RelativeVelocity);
        // Stopping 2 kg at 60 m/s takes an impulse of 120. The tolerance also covers the wall
        // body, whose 1e5 mass yields very slightly.
        Assert.Equal(120f, LogOf(ball).Impact.NormalImpulse, 1f);
    }

    [Fact]
    public void MovingAKinematicBodyCarriesItsLoadAndStopsAtTheTarget()
    {
        var lift = Spawn(Thing(0f, -0.5f).Kinematic().Box(4f, 1f));
        var crate = Spawn(Thing(0f, 0.52f).Body().Box(1f, 1f));
        for (var i = 1; i <= 60; i++)
        {
            // Each target is 1/60 m higher, so the lift rises at 1 m/s and the crate must take on
            // that speed.
            lift.MovePosition(new Vector2(0f, -0.5f + i / 60f));
            Frames();
        }
        Near(0f, 1f, crate.Velocity, within: 0.1f);
        Seconds(1f);
        // With no new target, the lift must stay put instead of coasting on.
        Near(0f, 0.5f, lift.Position, within: 0.001f);
    }

    [Fact]
    public void ASleeperWakesWhenItsFloorIsMovedAway()
    {
        var floor = Floor();
        var crate = Spawn(Thing(0f, 0.52f).Body(1f, b => b.GravityScale = 2f).Box(1f, 1f));
        Seconds(2f);
        Assert.False(crate.IsAwake);
        // Moving the floor through its transform must wake the crate, which then falls 3 m onto
        // the new surface at y = -3.
        floor.Transform.Position2D = new Vector2(0f, -3.5f);
        Seconds(2f);
        Near(0f, -2.5f, crate.Position);
    }

    [Fact]
    public void SteppingByHandReplacesTheFixedStep()
    {
        PhysicsWorld.AutoStep = false;
        var body = Spawn(Thing().Body());
        Seconds(1f);
        Assert.Equal(Vector2.Zero, body.Velocity);
        // Only this explicit step applies gravity: -9.81 · 0.1 = -0.981.
        PhysicsWorld.Simulate(0.1f);
        Near(0f, -0.981f, body.Velocity);
    }
}
