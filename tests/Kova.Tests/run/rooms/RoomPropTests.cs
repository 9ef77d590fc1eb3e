/*
 * Exercises the working props of a room: the exit door, the merchant's speech bubble, jump points,
 * activation areas and the tram. Most tests spawn a prop from a template or take it from a
 * finished room, run frames or seconds, and then read its state. The order of these steps matters,
 * since the props react in their frame updates and not at the moment a field is set. Shared state
 * such as PlayerComponents.instance and LootingPauseState stands in for the rest of the game.
 */
namespace Kova.Tests;

public sealed class RoomPropTests : SpawningTest
{
    [Fact]
    public void TheDoorWaitsUntilItIsOpenAndNoChoiceIsShowingAndLetsThroughOnce()
    {
        var door = Doors.Exit().Spawn().GetComponent<RoomDoor>()!;
        // The hero stands in the doorway from the start, so the door has to notice someone who is
        // already there when it opens.
        var hero = Template.Named("hero").OnLayer("Character").At(0f, 1f).Box(0.5f, 1f).Spawn();
        (PlayerComponents.instance.gameObject, PlayerComponents.instance.transform) = (hero, hero.Transform);
        int entered = 0;
        door.onPlayerEnterDoor.AddListener(() => entered++);
        Frames(5);
        LootingPauseState.selectLevelUpPowerupVisible = true;
        door.OpenDoor();
        Frames(5);
        Assert.Equal(0, entered);
        LootingPauseState.selectLevelUpPowerupVisible = false;
        // Five frames in the doorway still raise the event once.
        Frames(5);
        Assert.Equal(1, entered);
    }

    [Fact]
    public void ARepeatedRemarkDoesNotFadeInAgainAndEndsOnTime()
    {
        var bubble = MerchantVan.Make().Find("bubble").Spawn().GetComponent<VehicleOverheadText>()!;
        bubble.ShowText("Hello", 2.5f);
        // A new remark starts almost transparent; the repeat below must stay at full alpha instead
        // of starting there again.
        Assert.InRange(bubble._text.Color.A, 0f, 0.2f);
        Seconds(1f);
        bubble.ShowText("Hello", 2.5f);
        Assert.Equal(1f, bubble._text.Color.A);
        Seconds(2.5f);
        Assert.Equal(0f, bubble._background.Color.A);
    }

    [Theory]
    [InlineData(-1f, 2.5f)] // the van at the left of the view: its bubble leans out of it
    [InlineData(1f, 1.5f)] // past the right edge, the bubble's end is still in it
    [InlineData(0f, 0f)] // in the middle
    public void TheVansBubbleIsPushedIntoTheViewWhileItSpeaksAndGoesBackOverTheVan(float side, float fromEdge)
    {
        Template.Named("Camera").Tagged(Camera.MainTag).With<Camera>(camera => camera.Aspect = 16f / 9f).Spawn();
        var view = Camera.Main!.View;
        // For the middle case fromEdge is ignored.
        float x =
            side < 0 ? view.XMin + fromEdge
            : side > 0 ? view.XMax + fromEdge
            : view.Center.X;
        // The van must be in place before the bubble is spawned under it, because home is read
        // from that position.
        var van = Template.Named("van").At(x, -3f).Spawn();
        var bubble = MerchantVan.Make().Find("bubble").Spawn(van.Transform).GetComponent<VehicleOverheadText>()!;
        var home = bubble.Transform.Position;

        bubble.ShowText("No refunds! Mind the paint!", 2.5f);
        for (int frame = 0; frame < 10; frame++)
        {
            Frames();
            var paper = bubble._background.WorldRect;
            Assert.True(paper.XMin >= view.XMin + 0.19f && paper.XMax <= view.XMax - 0.19f, $"{paper} in {view}");
        }
        // Only the middle bubble may stay exactly where it was; the other two must have been
        // moved.
        Assert.Equal(side == 0, bubble.Transform.Position == home);

        // Longer than the 2.5 seconds of the remark, so the bubble has fallen silent and is back.
        Seconds(3f);
        Assert.Equal(home, bubble.Transform.Position);
    }

    [Theory]
    [InlineData(6f, 0f, 2.9f, 0f)] // down to the floor beyond the ledge's end
    [InlineData(5f, 4.4f, 2.5f, 4.4f)] // up onto the ledge above
    public void ARoomsLedgeEndsOfferJumpsDownAndAcross(float chasedX, float chasedY, float landsX, float landsY)
    {
        var room = Rooms.Fight(Layouts.Steps).Spawn();
        Frames(1);
        // Single also fails the test if the layout has no ledge end of this name, or more than
        // one.
        var end = room.GetComponentsInChildren<JumpPoint>().Single(point => point.GameObject.Name == "ledge end 1.7");
        Assert.Equal(2.2f, end.GroundPositon.Y, 2);

        // The first argument limits the jump, 6 across and 3 in height. Both landings are 2.2
        // above or below the ledge, so they are within it.
        var jump = end.GetJumpTarget(new(6f, 3f), new(chasedX, chasedY, 0f), end.Transform.Position);
        Assert.NotNull(jump);
        Assert.Equal(landsX, jump.GroundPosition.X, 2);
        Assert.Equal(landsY, jump.GroundPosition.Y, 2);
    }

    [Fact]
    public void AJumpPointMeasuresItsArcsAndJumpsTowardsTheQuarry()
    {
        var (left, right) = (Template.Named("left").At(-4f, 0f), Template.Named("right").At(4f, 0f));
        var point = Template
            .Named("point")
            .At(0f, 1f)
            .Child(left, right)
            .With<JumpPoint>(jump =>
                jump._jumpTargets = [new() { transform = left.Transform }, new() { transform = right.Transform }]
            )
            .Spawn()
            .GetComponent<JumpPoint>()!;
        var target = point.GetJumpTarget(new(5f, 5f), new(6f, 0f, 0f), Vector3.Zero)!;
        Assert.Equal(4f, target.Offset.X);
        // The length is measured along the arc, hence more than the straight 4.
        Assert.Equal(4.6f, target.trajectoryLength, 0.05f);
        // The targets are 4 to either side, so a reach of 3 leaves none.
        Assert.Null(point.GetJumpTarget(new(3f, 5f), new(6f, 0f, 0f), Vector3.Zero));
    }

    [Fact]
    public void AnActivationAreaKeepsOnlyWhatIsInsideItsBoxesActive()
    {
        var watched = Enumerable.Range(0, 100).Select(x => Template.Named($"prop {x}").At(x, 0f).Spawn()).ToArray();
        Template
            .Named("area")
            .At(20f, 0f)
            .With<ActivationArea>(area =>
            {
                area._checkingTransforms = [.. watched.Select(prop => prop.Transform)];
                // Boxes are a centre relative to the area and a full size. From x = 20 the first
                // covers 15 to 25 and the second 69 to 71, edges included: 11 + 3 = 14 props.
                area._checkBounds =
                [
                    new(Vector3.Zero, new Vector3(10f, 10f, 10f)),
                    new(new Vector3(50f, 0f, 0f), new Vector3(2f, 2f, 2f)),
                ];
            })
            .Spawn();
        Frames(1);
        Assert.Equal(
            [.. Enumerable.Range(15, 11), 69, 70, 71],
            watched.Index().Where(p => p.Item.ActiveSelf).Select(p => p.Index)
        );

        watched[90].Transform.Position = new(20f, 0f, 0f);
        // Destroyed while still in the area's list, which the next check has to survive.
        watched[20].DestroyImmediate();
        Frames(1);
        Assert.True(watched[90].ActiveSelf);
        // 14 - 1 destroyed + 1 moved in = 14. Exists comes first because a destroyed prop must not
        // be asked for its state.
        Assert.Equal(14, watched.Count(prop => prop.Exists() && prop.ActiveSelf));
    }

    [Fact]
    public void TheTramIsSwitchedOnOnlyFromItsSignalToTheFarWallAndStillSetsTheSignalFlashing()
    {
        var room = Rooms.Fight(Layouts.Railyard).Spawn();
        // The hitbox is switched off at this point, so the search has to include inactive objects.
        var hitbox = room.GetComponentInChildren<MeleeAttack>(includeInactive: true)!;
        var run = hitbox.Transform.Parent!.GetComponent<PlayAnimation>()!;
        var signal = room.GetComponentInChildren<TrainLightTrigger>()!.GetComponent<SkeletonAnimation>()!;
        float pass = (Layouts.Railyard.Width + 35f) / 13f; // seconds from one end of the line to the other
        Frames(1);
        Assert.False(hitbox.GameObject.ActiveSelf); // parked before the line's first stretch

        run.PlayAnimFromStart(run.GetComponent<ClipPlayer>()!.Clips[0]);
        Frames(1);
        Assert.False(hitbox.GameObject.ActiveSelf);
        Assert.NotNull(hitbox.Transform.Find(TrainArtSpawner.SpineTrain)); // dressed while still off
        // Bounded, so a tram that is never switched on fails the assertion below instead of
        // hanging the run.
        for (int frame = 0; frame < 120 && !hitbox.GameObject.ActiveSelf; frame++)
            Frames(1);
        Assert.True(hitbox.GameObject.ActiveSelf);
        Assert.Equal("idle", signal.AnimationName); // on before the signal could see it
        Seconds(0.5f);
        Assert.Equal("flash", signal.AnimationName);

        Seconds(pass / 2f);
        Assert.True(hitbox.GameObject.ActiveSelf); // across the room
        // The room is centred on 0 and the hitbox on the train, so half of each length is added.
        float gone = Layouts.Railyard.Width / 2f + RoomSetPieces.TrainLength / 2f; // its back past the right wall
        for (int frame = 0; frame < 240 && hitbox.Transform.Position.X <= gone; frame++)
            Frames(1);
        // One more frame lets the switch act on the position that ended the loop.
        Frames(1);
        Assert.False(hitbox.GameObject.ActiveSelf);
        Assert.NotNull(hitbox.Transform.Find(TrainArtSpawner.SpineTrain)); // still on its run
    }
}
