/*
 * Checks what happens when colliders meet: where shapes come to rest, what contacts report, and
 * how materials, one-way ledges and ignore rules affect them. Tests build scenes from templates,
 * advance them in steps, then read the log that LogOf returns for a body or collider, whose events
 * are recorded in order as "hit", "part", "enter" and "exit". Spawn is used when a test needs the
 * body, Place when it needs the collider. Most scenes put the supporting surface at y = 0, so a
 * resting height equals the distance from an object's origin to its underside.
 */
namespace Kova.Tests;

public class CollisionTests : PhysicsTest
{
    /// <summary>
    /// A concave outline whose inner floor is at y = 0 between x = -1 and 1. If the notch were
    /// filled in, falling shapes would stop at y = 2.
    /// </summary>
    private static readonly Vector2[] Cup =
    [
        new(-2f, 2f),
        new(-2f, -1f),
        new(2f, -1f),
        new(2f, 2f),
        new(1f, 2f),
        new(1f, 0f),
        new(-1f, 0f),
        new(-1f, 2f),
    ];

    /// <summary>
    /// Falling shapes reach 0.5 below their origin and ground shapes offer a surface at y = 0, so
    /// one resting height fits each pairing. The loop has a bottom only because IsLoop joins its
    /// last point to its first. Names without a case, such as "band", get an edge at -0.3 whose
    /// radius of 0.3 lifts its surface to 0.
    /// </summary>
    private static Template Shaped(Template thing, string shape) =>
        shape switch
        {
            "circle" => thing.Circle(0.5f),
            "box" => thing.Box(1f, 1f),
            "capsule" => thing.Capsule(0.6f, 1f),
            "wedge" => thing.Polygon(new(-0.5f, -0.5f), new(0f, 1f), new(0.5f, -0.5f)),
            "cup" => thing.Polygon(Cup),
            "chain" => thing.Edge(new(-5f, 2f), new(-2f, 0f), new(0f, 0f), new(2f, 0f)),
            "loop" => thing
                .Edge(new(2f, 0f), new(2f, 9f), new(-2f, 9f), new(-2f, 0f))
                .Collider<EdgeCollider>(edge => edge.IsLoop = true),
            _ => thing.Edge(new(-2f, -0.3f), new(2f, -0.3f)).Collider<EdgeCollider>(edge => edge.EdgeRadius = 0.3f),
        };

    [Theory]
    [InlineData("circle", "cup")]
    [InlineData("box", "chain")]
    [InlineData("capsule", "band")]
    [InlineData("wedge", "loop")]
    public void EachShapeComesToRestOnTheOther(string falling, string ground)
    {
        Shaped(Thing(), ground).Spawn();
        // Rotation is frozen so that a shape cannot tip over and rest at another height.
        var body = Spawn(Shaped(Thing(0f, 3f).Body(1f, b => b.FreezeRotation = true), falling));
        Seconds(2f);
        Near(0f, 0.5f, body.Position);
        Assert.Equal(["hit"], LogOf(body).Events);
    }

    [Fact]
    public void AnImpactCarriesTheSolvedImpulseAndTheSpeedFromBeforeIt()
    {
        NoGravity();
        var floor = Floor();
        var ball = Spawn(Thing(3f, 1f).Body(4f).Circle(0.5f));
        ball.Velocity = new Vector2(0f, -5f);
        Seconds(0.3f);

        // The two sides see one impact mirrored: the normal points towards the side that reads it,
        // and the relative velocity is the other's minus its own, 0 - (-5) = 5 for the ball.
        var (own, other) = (LogOf(ball).Impact, LogOf(floor).Impact);
        Near(0f, 1f, own.Normal);
        Near(0f, 5f, own.RelativeVelocity);
        Near(3f, 0f, own.Point, within: 0.1f);
        // Stopping 4 kg at 5 m/s takes 20. Any bounce would raise this.
        Assert.Equal(20f, own.NormalImpulse, 0.01f);
        Assert.Same(floor, own.Collider);
        Near(0f, -1f, other.Normal);
        Near(0f, -5f, other.RelativeVelocity);
    }

    [Fact]
    public void StayComesEveryStepEvenAsleepAndExitWhenTheyPart()
    {
        var floor = Floor();
        var crate = Spawn(Thing(0f, 0.5f).Body().Box(1f, 1f));
        // Callbacks are still counted while the log component is disabled.
        LogOf(crate).Enabled = false;
        Frames(120);
        Assert.False(crate.IsAwake);
        // The first of the 120 steps reports the hit and the other 119 report a stay, including
        // those after the crate fell asleep.
        Assert.Equal(119, LogOf(crate).Stays);
        Near(0f, 1f, LogOf(crate).Resting.Normal);
        Assert.True(crate.Colliders[0].IsTouching(floor));
        // A flat box side touches at two points, and the count returned is the number found, not
        // the buffer's length.
        Assert.Equal(2, floor.GetContacts(new ContactPoint[4]));

        crate.Velocity = new Vector2(0f, 5f);
        Frames(5);
        Assert.Equal(["hit", "part"], LogOf(floor).Events);
        Assert.False(crate.IsTouching());
    }

    [Fact]
    public void ASharedMaterialChangesInMidContactAndTheBouncierSideDecides()
    {
        var ice = new PhysicsMaterial(friction: 0f);
        Floor();
        var sled = Spawn(Thing(0f, 0.5f).Body(1f, b => b.Material = ice).Box(2f, 1f));
        // The ball falls well away from the sled and without gravity, so its speed after the
        // bounce stays constant until it is read.
        var ball = Spawn(
            Thing(-9f, 0.6f).Body(1f, b => b.GravityScale = 0f).Circle(0.5f).Surface(0f, bounciness: 0.5f)
        );
        (sled.Velocity, ball.Velocity) = (new Vector2(3f, 0f), new Vector2(0f, -8f));
        Seconds(1f);
        Near(3f, 0f, sled.Velocity);
        // The ball's bounciness of 0.5 turns 8 m/s down into 4 m/s up, undiminished by the floor's
        // own value.
        Near(0f, 4f, ball.Velocity);

        // The sled is already in contact, so the contact must pick up the new friction without
        // being remade.
        ice.Friction = 0.4f;
        Seconds(1f);
        Near(0f, 0f, sled.Velocity);
    }

    /// <summary>
    /// The capsule reaches 1 below its centre. At 9 m/s it rises 81 / 19.62 ≈ 4.1 m, so its
    /// underside clears the ledge at y = 0; at 7 m/s it rises 2.5 m and its underside stops near
    /// -0.5. The last row comes down at 45 m/s or more, over 0.75 m per step, and must still be
    /// caught.
    /// </summary>
    [Theory]
    [InlineData(-2f, 9f, 1f)] // jumps through and lands
    [InlineData(-2f, 7f, -3f)] // gets halfway through and falls back
    [InlineData(9f, -45f, 1f)]
    public void AOneWayPlatformHoldsOnlyWhatComesFromAbove(float startY, float speed, float endY)
    {
        Floor().Transform.Position2D = new Vector2(0f, -4.5f);
        var ledge = Place(Thing().Ledge(4f));
        var hero = Spawn(Thing(0f, startY).Body(1f, b => b.FreezeRotation = true).Capsule(0.6f, 2f));
        hero.Velocity = new Vector2(0f, speed);
        Seconds(3f);
        Near(0f, endY, hero.Position);
        // Passing upwards through the ledge must log nothing, so only a landing counts.
        Assert.Equal(endY > 0f ? 1 : 0, LogOf(ledge).Events.Count);
    }

    [Theory]
    [InlineData("matrix")]
    [InlineData("layer")]
    [InlineData("pair")]
    [InlineData("trigger")]
    public void ASleepingContactEndsWhenTheRulesChangeAndReturnsWhenTheyChangeBack(string rule)
    {
        var floor = Floor();
        var crate = Place(Thing(0f, 0.5f).OnLayer(31).Body().Box(1f, 1f));
        // Set up in advance so that the "layer" rule can switch the crate to a layer that already
        // ignores the floor's.
        PhysicsWorld.IgnoreLayerCollision(0, 5);
        Action<bool> pass = rule switch
        {
            "matrix" => on => PhysicsWorld.IgnoreLayerCollision(0, 31, on),
            "layer" => on => crate.GameObject.Layer = on ? 5 : 31,
            "pair" => on => PhysicsWorld.IgnoreCollision(floor, crate, on),
            _ => on => floor.IsTrigger = on,
        };
        Seconds(2f);

        pass(true);
        Seconds(0.2f);
        // A free fall of 0.2 s drops the crate about 0.2 m from 0.5, which proves that it woke and
        // lost its support.
        Assert.InRange(crate.Transform.Position.Y, 0.2f, 0.4f);
        // The crate now overlaps the floor and must be pushed back out to 0.5, not left to sink.
        pass(false);
        Seconds(1f);
        Near(0f, 0.5f, crate.Transform.Position2D);
        // A trigger floor still reports the overlap, so "enter" and "exit" come between the two
        // hits.
        Assert.Equal(
            rule == "trigger" ? ["hit", "part", "enter", "exit", "hit"] : ["hit", "part", "hit"],
            LogOf(crate).Events
        );
    }

    [Fact]
    public void APairIgnoreEndsWithDeactivation()
    {
        var floor = Floor();
        var crate = Place(Thing(0f, 1f).Body().Box(1f, 1f));
        PhysicsWorld.IgnoreCollision(crate, floor);
        crate.GameObject.SetActive(false);
        crate.GameObject.SetActive(true);
        Seconds(1f);
        // The pair is queried in the opposite order to the one it was set in.
        Assert.False(PhysicsWorld.IsCollisionIgnored(floor, crate));
        Assert.True(crate.IsTouching(floor));
    }

    [Fact]
    public void ACallbackMayResizeAndSpawnWithoutBreakingTheContact()
    {
        Floor();
        var crate = (BoxCollider)Place(Thing(0f, 0.6f).Body().Box(1f, 1f));
        // Runs during the step that finds the contact, so the resize and the spawn change the
        // world while it is being solved.
        LogOf(crate).OnEnter = () =>
        {
            crate.Size = new Vector2(2f, 2f);
            Thing(9f, 9f).Body().Circle(1f).Spawn();
            // The point lies outside the old 1 × 1 box but inside the new 2 × 2 one, so queries
            // must see the new size before the callback returns.
            Assert.Same(crate, PhysicsWorld.OverlapPoint(new Vector2(0.9f, 1.2f), ~0));
        };
        Seconds(1f);
        Near(0f, 1f, crate.Transform.Position2D);
        // Resizing must continue the same contact, with no "part" and second "hit".
        Assert.Equal(["hit"], LogOf(crate).Events);
    }

    /// <summary>A car's outline, 2.3 m long: nine corners, so the solver holds it as two pieces, one a sliver at the tail.</summary>
    private static readonly Vector2[] Chassis =
    [
        new(-1.12f, 0f),
        new(1.14f, 0f),
        new(1.25f, 0.14f),
        new(1.04f, 0.44f),
        new(0.54f, 0.56f),
        new(0.22f, 0.98f),
        new(-0.44f, 0.98f),
        new(-1.2f, 0.46f),
        new(-1.22f, 0.12f),
    ];

    [Fact]
    public void ABodyThatComesDownAcrossALineIsPushedOffItWholeAndNotLockedToIt()
    {
        // A car stood on its tail flies at 22 m/s into the foot of a ramp, whose slope cuts through the tail's corner in
        // one step. Pushed off the slope's far face while the rest of the car was pushed off the near one, the sliver held
        // the line between them, and the car stood there at no speed and no spin whatever turned it.
        Place(Thing().Edge(new(-20f, 0f), new(40f, 0f)));
        Place(Thing().Edge(new(-0.3f, -0.06f), new(3f, 0.7f), new(6f, 1.7f), new(6f, 0f)));
        var car = Spawn(Thing(0.977f, 1.481f).Body(4f).Polygon(Chassis));
        car.Rotation = 94.64f;
        car.Velocity = new Vector2(22.04f, -1.82f);
        car.AngularVelocity = -83.5f;
        // Carries the car into the ramp; free flight would cover about 2.2 m and turn it about 8°.
        Frames(6);

        for (var frame = 0; frame < 60; frame++)
        {
            // Renewing the spin each frame asks for up to 100° of turn over the second, so a car
            // that stays near its starting angle is being held by the contact.
            car.AngularVelocity = -100f;
            Frames(1);
        }
        // The limits are loose on purpose: contact may slow the car, but it must turn well past
        // its upright pose and travel about 4 m along the ramp.
        Assert.True(car.Rotation < 60f, $"The car turned only to {car.Rotation}°");
        Assert.True(car.Position.X > 5f, $"The car got only to {car.Position}");
    }
}
