/*
 * Checks the timing of three contraptions, a water jet, a car alarm and a teleport, by stepping
 * time and looking just before and just after something is due. The constructor switches gravity
 * off, so that a body's speed changes only by what pushes it, and makes the game's fixed step as
 * long as a frame. The alarm also depends on LootingTime and on the room's event, which the case
 * sets and raises by hand.
 */
namespace Kova.Tests;

public sealed class ContraptionTests : EngineTest
{
    public ContraptionTests()
    {
        PhysicsWorld.Gravity = Vector2.Zero;
        LootingTime.fixedDeltaTime = FrameLength;
    }

    [Fact]
    public void AJetPushesABodyThatCameInExceptForATenthOfASecondAfterTheFirstFour()
    {
        Template
            .Named("jet")
            .Box(2f, 20f, y: 10f)
            .Trigger()
            .With<WaterJet>(jet => jet._colliderMask = LayerMask.Named("Character"))
            .Spawn();
        var body = Template
            .Named("crate")
            .OnLayer("Character")
            .At(0f, 1f)
            .Body()
            .Box(0.5f, 0.5f)
            .Spawn()
            .GetComponent<Body>()!;

        var pushed = new List<bool>();
        for (int frame = 0; frame < 36; frame++)
        {
            // A frame counts as pushed when the upward speed has grown during it.
            float before = body.Velocity.Y;
            Frames();
            pushed.Add(body.Velocity.Y > before + 0.01f);
        }

        // The first step finds the body, and the one after begins the push.
        int first = pushed.IndexOf(true);
        // Steps are counted from the first push, so the frame or two needed to notice the body do
        // not matter.
        var pause = pushed
            .Skip(first)
            .Select((push, step) => (push, step))
            .Where(entry => !entry.push)
            .Select(entry => entry.step)
            .ToList();
        Assert.InRange(first, 0, 2);
        // Steps 0 to 22 push, 23 to 28 do not, and six frames are a tenth of a second. The list
        // holds any step without a push, so equality also proves that the push resumes from step
        // 29 to the end.
        Assert.Equal(Enumerable.Range(23, 6), pause);
    }

    [Fact]
    public void ACarAlarmCountsDownOnlyInPlayAndAClearedRoomCallsItOff()
    {
        var car = Template
            .Named("car")
            .Box(3f, 1f)
            .Trigger()
            .Collider(out Collider trigger)
            .Child(
                Template
                    .Named("rage")
                    .Circle(5f)
                    .Trigger()
                    .Collider(out Collider rage)
                    .Collider<Collider>(area => area.Enabled = false)
            )
            .With<CarAlarmTriggerArea>(alarm =>
                (alarm._triggerCollider, alarm._enrageCollider, alarm._delaySeconds) = (trigger, rage, 0.5f)
            )
            .Spawn()
            .GetComponent<CarAlarmTriggerArea>()!;
        LootingTime.inGameplay = true;
        var passerBy = Template.Named("passer-by").OnLayer("Character").Body().Box(0.5f, 0.5f).Spawn().Transform;

        // Paused: the run's clock stands still, and so does the countdown.
        Frames(2);
        LootingTime.deltaTime = 0f;
        // Twice the delay of 0.5 seconds, yet none of it may count.
        Seconds(1f);
        Assert.False(car.IsRaging);

        LootingTime.deltaTime = FrameLength;
        // Still short of the delay, so the alarm is counting when the room is cleared.
        Seconds(0.3f);
        Assert.False(car.IsRaging);
        LootingTime.inGameplay = false; // as in a cleared room
        Room.onRoomCleared.Dispatch(null!, false);
        Seconds(1f);
        Assert.False(car.IsRaging);
        // The alarm has been called off but not used up: its trigger stays on for the next
        // visitor.
        Assert.True(trigger.Enabled);

        // In the next room's play, the next one to come by sets it off for good.
        LootingTime.inGameplay = true;
        // The body has to leave and come back, with frames between for the trigger to notice,
        // because it was inside all along and would not enter anew.
        passerBy.Position = new Vector3(20f, 0f, 0f);
        Frames(2);
        passerBy.Position = Vector3.Zero;
        // Longer than the whole delay, so it passes even though the countdown starts again from
        // the beginning.
        Seconds(0.6f);
        Assert.True(car.IsRaging);
    }

    [Fact]
    public void AnEnemyTeleportGoesRoundItsPlacesInOrderAfterItsPause()
    {
        var places = Template.Named("places");
        for (int index = 0; index < 3; index++)
            places.Child(Template.Named($"place {index}").At(index * 10f, 0f));
        var spawned = places.Spawn();
        var boss = Template.Named("boss").Spawn().Transform;
        var teleport = Template
            .Named("teleport")
            .With<Teleport>(jump => jump._teleportPauseTime = 0.5f)
            .Spawn()
            .GetComponent<Teleport>()!;
        (teleport._potentialTeleportTransforms, teleport._targetTransform) = ([.. spawned.Transform.Children], boss);
        // Records the index of each arrival; the list stays empty during the pause of 0.5 seconds
        // before a jump.
        var told = new List<int>();
        teleport.OnTeleportToIndex.AddListener(told.Add);

        teleport.TeleportToNextPosition();
        Seconds(0.4f);
        Assert.Empty(told);
        Seconds(0.2f);
        Assert.Equal(10f, boss.Position.X);
        foreach (int _ in Enumerable.Range(0, 2))
        {
            teleport.TeleportToNextPosition();
            Seconds(0.6f);
        }
        // The first jump goes to place 1, not 0, and after the last place the order wraps round to
        // the first, where x is 0 again.
        Assert.Equal([1, 2, 0], told);
        Assert.Equal(0f, boss.Position.X);
    }
}
