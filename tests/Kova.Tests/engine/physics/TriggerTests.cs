/*
 * Checks which enter, stay and exit callbacks triggers send, to whom and in what order. The
 * scripted tests move, disable, pool or destroy one object and read the logs on both sides after
 * stepping frames. The two random ones compare a crowd's contacts with a plain overlap search, and
 * the log of the crowded pass with that of the ordinary one. That last comparison replays one
 * seeded script and changes static settings, so its helper puts the threshold back and clears the
 * crowd before it returns.
 */
namespace Kova.Tests;

public class TriggerTests : PhysicsTest
{
    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, true)]
    [InlineData(true, true, true)]
    [InlineData(false, false, false)]
    public void AShotMovedByTransformEntersStaysAndExitsOnBothSides(
        bool shotHasBody,
        bool targetHasBody,
        bool targetIsTrigger
    )
    {
        var target = Place((targetHasBody ? Thing().Kinematic() : Thing()).Box(2f, 2f));
        target.IsTrigger = targetIsTrigger;
        var shot = Place((shotHasBody ? Thing().Kinematic() : Thing()).Circle(0.1f).Trigger());
        // The target reaches from -1 to 1. The shot enters at x = -1, stays at 0 and 1, and exits
        // at 2, hence two stays.
        for (var x = -3; x <= 3; x++)
        {
            shot.Transform.Position2D = new Vector2(x, 0f);
            Frames();
        }

        Assert.All([LogOf(shot), LogOf(target)], log => Assert.Equal(["enter", "exit"], log.Events));
        Assert.All([LogOf(shot), LogOf(target)], log => Assert.Equal(2, log.Stays));
    }

    [Fact]
    public void EveryTriggerMeetsWhatOverlapsItWhileCollidersTurnIntoTriggersAndBackLeaveAndChangeLayer()
    {
        // A crowd on two layers, without bodies, so that every contact is a trigger's. After each change the contacts must
        // be those that a plain overlap search finds: a trigger meets whatever overlaps it, a solid the triggers that do.
        var random = new RandomStream(3);
        var crowd = new List<Collider>();
        Collider Add(int i)
        {
            var collider = Place(
                Thing(random.Range(-4f, 4f), random.Range(-1f, 1f)).OnLayer(2 + i % 2).Circle(random.Range(0.2f, 0.6f))
            );
            collider.IsTrigger = i % 3 == 0;
            return collider;
        }
        for (int i = 0; i < 40; i++)
            crowd.Add(Add(i));
        // Large enough for the whole crowd, which stays at 40 because each departure is replaced,
        // so no result is cut short.
        var found = new Collider[64];
        for (int round = 0; round < 60; round++)
        {
            var changed = random.Pick(crowd);
            // Flipped without leaving the world, so contacts already running have to be kept,
            // started or dropped to fit the new role.
            changed.IsTrigger = !changed.IsTrigger;
            random.Pick(crowd).Transform.Position2D = new Vector2(random.Range(-4f, 4f), random.Range(-1f, 1f));
            if (round % 7 == 3)
            {
                var leaving = random.Pick(crowd);
                crowd.Remove(leaving);
                leaving.GameObject.DestroyImmediate();
                crowd.Add(Add(round));
            }
            if (round % 11 == 5)
            {
                var moving = random.Pick(crowd).GameObject;
                moving.Layer = moving.Layer == 2 ? 3 : 2;
            }
            Frames();

            foreach (var collider in crowd)
            {
                // Slicing an array copies it. That matters here, as the query runs only at the
                // comparison, when the buffer already holds the contacts. Pairs of two solids are
                // left out, since they make no trigger contact.
                var overlapping = found[..collider.Overlap(new ContactFilter(~0), found)]
                    .Where(other => collider.IsTrigger || other.IsTrigger)
                    .OrderBy(other => other.InstanceId);
                // Sorted by id on both sides because only membership counts here, not the order of
                // discovery.
                var touching = found[..collider.GetContacts(found)].OrderBy(other => other.InstanceId);
                Assert.Equal(overlapping, touching);
            }
        }
    }

    [Fact]
    public void ACrowdedTriggerLayerMeetsWhatOneTriggerAtATimeWouldAndInTheSameOrder()
    {
        // Bullets (layer 2, mostly triggers) among a smaller crowd (3), a larger one (5), two walls (4) and themselves, with
        // the matrix keeping 2 from 6. Whichever way the pass goes, every callback must come, and in the same order.
        var plain = PlayCrowd(crowdedFrom: int.MaxValue);
        // A threshold of 2 sends nearly any layer through the crowded pass, where the run before
        // it, with the highest possible number, never gets there.
        var crowded = PlayCrowd(crowdedFrom: 2);
        // These checks make sure the script really produced enters, stays and exits, and nothing
        // between layers 2 and 6. Without them two empty logs would be equal as well.
        Assert.Contains(plain, line => line.Contains("enter t2") && line.StartsWith("t2", StringComparison.Ordinal));
        Assert.Contains(plain, line => line.StartsWith("t2", StringComparison.Ordinal) && line.Contains("stay t5"));
        Assert.Contains(plain, line => line.StartsWith("t2", StringComparison.Ordinal) && line.Contains("exit t3"));
        Assert.DoesNotContain(plain, line => line.StartsWith("t2", StringComparison.Ordinal) && line.Contains(" t6"));
        Assert.Equal(plain, crowded);
    }

    /// <summary>
    /// Plays the same seeded script each time and returns the callbacks in the order they came, so
    /// two runs can differ only through the threshold. Any change to the order of random draws
    /// changes the script for both runs alike.
    /// </summary>
    private static List<string> PlayCrowd(int crowdedFrom)
    {
        // A new list for each run; the local keeps hold of it when the next run replaces the
        // static one.
        var heard = Hearing.Heard = [];
        var random = new RandomStream(5);
        var crowd = new List<Collider>();
        PhysicsWorld.IgnoreLayerCollision(2, 6);
        Collider Add(int layer, int number, float width)
        {
            var thing = Template
                .Named($"t{layer}-{number}")
                .At(random.Range(-8f, 8f), random.Range(-1f, 1f))
                .OnLayer(layer)
                .With<Hearing>();
            var collider = Place(width > 1f ? thing.Box(width, 0.5f) : thing.Circle(random.Range(0.1f, 0.5f)));
            // Three in four bullets are triggers, but only one in five of the others. So the long
            // wall, number 0, is a trigger and the short one, number 1, is solid.
            collider.IsTrigger = layer == 2 ? number % 4 != 0 : number % 5 == 0;
            return collider;
        }
        for (int i = 0; i < 40; i++)
            crowd.Add(Add(2, i, 0f));
        for (int i = 0; i < 12; i++)
            crowd.Add(Add(3, i, 0f));
        for (int i = 0; i < 45; i++)
            crowd.Add(Add(5, i, 0f));
        for (int i = 0; i < 6; i++)
            crowd.Add(Add(6, i, 0f));
        crowd.AddRange([Add(4, 0, 20f), Add(4, 1, 3f)]);

        // The threshold is static and would reach other tests, so it is put back even when a frame
        // throws.
        TriggerPass.CrowdedFrom = crowdedFrom;
        try
        {
            for (int round = 0; round < 40; round++)
            {
                foreach (var _ in Enumerable.Range(0, 8))
                    random.Pick(crowd).Transform.Position2D += new Vector2(
                        random.Range(-1f, 1f),
                        random.Range(-0.3f, 0.3f)
                    );
                var changed = random.Pick(crowd);
                changed.IsTrigger = !changed.IsTrigger;
                if (round % 5 == 2)
                {
                    var leaving = random.Pick(crowd);
                    crowd.Remove(leaving);
                    leaving.GameObject.DestroyImmediate();
                    // Numbers from 100 up keep each name in the log unique.
                    crowd.Add(Add(2, 100 + round, 0f));
                }
                Frames();
            }
        }
        finally
        {
            TriggerPass.CrowdedFrom = 16;
        }
        // Destroying the crowd and stepping once sends the remaining exits into this run's log and
        // leaves an empty world for the next.
        foreach (var collider in crowd)
            collider.GameObject.DestroyImmediate();
        Frames();
        return heard;
    }

    private sealed class Hearing : Behaviour, ITriggerEnter, ITriggerStay, ITriggerExit
    {
        // The test's own: fields of a template are copied into each clone.
        public static List<string> Heard = [];

        public void OnTriggerEnter(Collider other) => Heard.Add($"{Name} enter {other.Name}");

        public void OnTriggerStay(Collider other) => Heard.Add($"{Name} stay {other.Name}");

        public void OnTriggerExit(Collider other) => Heard.Add($"{Name} exit {other.Name}");
    }

    [Fact]
    public void AListenerAddedOrRemovedInMidContactIsCalledExactlyWhileItIsThere()
    {
        // Built without the usual log, so the zone has no listener when the contact begins.
        var zone = Place(Template.Named("zone").Box(2f, 2f).Trigger());
        var visitor = Place(Thing().Kinematic().Circle(0.5f));
        Frames();
        var late = zone.GameObject.AddComponent<ContactLog>();
        Frames(3);
        late.DestroyImmediate();
        // Added while the contact still runs but before the visitor leaves, so it should hear the
        // exit alone.
        var later = zone.GameObject.AddComponent<ContactLog>();
        visitor.Transform.Position2D = new Vector2(5f, 0f);
        Frames(2);

        // The first listener missed the enter and left before the exit, so it has three stays and
        // no events. An enter isn't made up for latecomers.
        Assert.Equal((3, 0), (late.Stays, late.Events.Count));
        Assert.Equal(0, later.Stays);
        Assert.Equal(["exit"], later.Events);
        Assert.Equal(3, LogOf(visitor).Stays);
        Assert.Equal(["enter", "exit"], LogOf(visitor).Events);
    }

    [Fact]
    public void StayGoesOnForABodyAtRestAndASensorListsWhatItTouchesButNotItsOwnBody()
    {
        var floor = Floor();
        // The sensor reaches 0.1 below the wheel and so overlaps the floor. It also covers the
        // wheel's own circle, which must not count because both belong to one body.
        var wheel = Spawn(Thing(0f, 0.5f).Body().Circle(0.5f).Child(Thing().Circle(0.6f).Trigger()));
        var sensor = wheel.Transform.GetChild(0).GetComponent<Collider>()!;
        Frames(120);

        var found = new Collider[4];
        Assert.False(wheel.IsAwake);
        // The first frame enters and the other 119 stay, including those after the body fell
        // asleep.
        Assert.Equal(119, LogOf(sensor).Stays);
        Assert.Equal([floor], found[..sensor.GetContacts(found)]);
        Assert.False(sensor.IsTouching(LayerMask.Of(3)));
    }

    [Theory]
    [InlineData("disable")]
    [InlineData("pool")]
    [InlineData("unsimulate")]
    public void LeavingTheWorldSendsExitAndComingBackAFreshEnter(string how)
    {
        var zone = Place(Thing().Box(2f, 2f).Trigger());
        var visitor = Place(Thing().Kinematic().Circle(0.5f));
        // Each way out has a matching way back, so one switch drives all three cases.
        Action<bool> present = how switch
        {
            "disable" => on => visitor.Enabled = on,
            "pool" => visitor.GameObject.SetActive,
            _ => on => visitor.AttachedBody!.Simulated = on,
        };
        Frames();
        // Gone and back with no frame between. The next step must still report an exit and a new
        // enter instead of carrying the contact on.
        present(false);
        present(true);
        Frames();
        // Fetched before the object is destroyed, as its log is read afterwards.
        var visitorLog = LogOf(visitor);
        visitor.GameObject.Destroy();
        Frames();

        Assert.Equal(["enter", "exit", "enter", "exit"], LogOf(zone).Events);
        Assert.Equal(LogOf(zone).Events, visitorLog.Events);
    }

    [Fact]
    public void AnObjectActivatedAndThenPlacedTouchesNothingAtItsOldSpot()
    {
        var (floor, zone) = (Floor(), Place(Thing(0f, 2f).Box(2f, 2f).Trigger()));
        // At its old spot the box spans -0.5 to 1.5 and would touch both the floor, up to 0, and
        // the zone, from 1.
        var pooled = Thing(0f, 0.5f).Body().Box(2f, 2f).Inactive().Spawn();
        pooled.SetActive(true);
        // Puts the object into the world at the old spot, the harder case: the later move must
        // take it out again before a step sees it.
        PhysicsWorld.SyncTransforms();
        pooled.Transform.Position2D = new Vector2(0f, 50f);
        Frames(3);
        Assert.Empty(LogOf(zone).Events);
        Assert.Empty(LogOf(floor).Events);
    }

    [Fact]
    public void ABulletThatPoolsItselfHitsOneOfTwoTargetsWhichHearsEnterBeforeExit()
    {
        var bullet = Place(Thing().Circle(0.2f).Trigger());
        Collider[] targets = [Place(Thing(-0.5f).Circle(0.5f)), Place(Thing(0.5f).Circle(0.5f))];
        // The bullet overlaps both targets at once and goes away in its first enter. That target
        // must still hear its own enter and an exit, and the other nothing.
        LogOf(bullet).OnEnter = () => bullet.GameObject.SetActive(false);
        Frames(2);
        // Either target may be hit first; joining both logs accepts either, as the other one is
        // empty.
        Assert.Equal(["enter", "exit"], targets.SelectMany(target => LogOf(target).Events));
    }

    [Fact]
    public void TheMatrixAndPairIgnoresHoldForTriggers()
    {
        var zone = Place(Thing().Box(9f, 2f).Trigger());
        // Layer 7 now meets only itself, which shuts out the first circle. The second is shut out
        // by the ignored pair; both lie well inside the zone.
        PhysicsWorld.SetLayersMeeting(7, LayerMask.Of(7));
        Place(Thing(-2f).OnLayer(7).Circle(0.5f));
        PhysicsWorld.IgnoreCollision(zone, Place(Thing(2f).Circle(0.5f)));
        Frames();
        Assert.Empty(LogOf(zone).Events);
    }

    [Fact]
    public void AFailingCallbackIsLoggedAndTheOtherSideStillHears()
    {
        var zone = Place(Thing().Box(2f, 2f).Trigger());
        var visitor = Place(Thing().Circle(0.5f));
        // The zone's log writes its entry first and then throws, in the middle of the callback.
        LogOf(zone).OnEnter = () => throw new InvalidOperationException("boom");
        Frames();
        ExpectError("boom");
        Assert.Equal(["enter"], LogOf(visitor).Events);
    }

    [Fact]
    public void ATrailTouchesWithItsRadiusAndNotAtAllWhenEmpty()
    {
        // Starts without points, so the first frame has nothing to touch despite the radius.
        var trail = (EdgeCollider)Place(Thing().Edge().Trigger());
        var enemy = Place(Thing(5f, 1.2f).Circle(0.5f));
        trail.EdgeRadius = 1f;
        Frames();
        // The enemy's lowest point is at 0.7 and the trail reaches up to 1, so only the radius
        // makes them meet.
        trail.SetPoints(new(0f, 0f), new(3f, 0f), new(9f, 0f));
        Frames();
        // Emptying the trail has to end the contact with an exit, although the collider itself
        // stays.
        trail.SetPoints();
        Frames();
        Assert.Equal(["enter", "exit"], LogOf(enemy).Events);
    }
}
