namespace Kova.Playtest;

/// <summary>Through each hazard of the rooms: each does its part to the hero, and lets go of him when it should.</summary>
internal static class AllHazards
{
    private static PlayerComponents Hero => PlayerComponents.instance;
    private static Vector2 Feet => Hero.rigidbody.Position;
    private static CharacterMovementComponent Movement => Hero.characterMovement;
    private static bool Standing => Hero.groundDetector.IsTouchingGround;

    private static T Find<T>()
        where T : Component => SkillLooting.Instance.CurrentRoomInstance!.GetComponentInChildren<T>()!;

    [Journey("all-hazards")]
    private static void Tell(Story story)
    {
        story.PlayRoom(room => room.In(Rooms.Fight(Layouts.Sandpit)).Hero(health: 5000).Wave(), Sandpit);
        story.PlayRoom(room => room.In(Rooms.Fight(Layouts.Works)).Hero(health: 5000).Wave(("walker", 1)), Works);
        // A walker that he barely scratches keeps the room from being cleared, and so the hazards armed.
        story.PlayRoom(
            room => room.In(Rooms.Fight(Layouts.Railyard)).Hero(health: 5000, attack: 1).Wave(("walker", 1)),
            Railyard
        );
        story.PlayRoom(
            room => room.In(Rooms.Fight(Layouts.Stockyard)).Hero(health: 5000, attack: 1).Wave(("walker", 1)),
            Stockyard
        );
        // A barrel zombie never jumps: it follows the hero straight into whatever lies between them.
        story.PlayRoom(
            room => room.In(Rooms.Fight(Layouts.Sluice)).Hero(health: 5000, attack: 1).Wave(("barrel", 1)),
            Sluice
        );
    }

    private static void Settle(Player player) =>
        player.Until(() => Hero.IsValid && Standing && !SkillLooting.IsGameplayPaused, seconds: 20);

    private static void Sandpit(Player player)
    {
        Settle(player);

        // Up onto the block and the girder above it, which blinks, gives way under him, and comes back later.
        var girder = Find<BreakablePlatform>();
        player.Hold(Key.D);
        player.Until(() => Feet.X > -7.5f, seconds: 5);
        player.Press(Key.Space, seconds: 0.3f);
        player.Until(() => Feet.X > -4.8f && Standing, seconds: 4);
        player.Release(Key.D);
        player.Wait(0.2f);
        player.Press(Key.Space, seconds: 0.3f);
        player.Until(() => girder.activeState == BreakablePlatform.State.Activating, seconds: 3);
        player.Expect(Feet.Y > RoomPlan.Storey - 0.2f);
        player.Wait(0.3f);
        player.Screenshot("girder-warning");
        player.Until(() => girder.activeState == BreakablePlatform.State.Activated, seconds: 2);
        player.Until(() => Feet.Y < RoomPlan.BlockHeight + 0.1f && Standing, seconds: 3);
        player.Wait(0.5f);
        player.Screenshot("girder-broken");

        // Into the pit: he wades at half pace and sinks towards its floor.
        player.Hold(Key.D);
        player.Until(() => Feet.X > -1.2f, seconds: 10);
        player.Until(() => Movement.InQuicksand, seconds: 2);
        float from = Feet.X;
        player.Wait(0.5f);
        float wading = (Feet.X - from) / 0.5f;
        player.Expect(wading > 0.5f && wading < 0.65f * Movement.InitialMaxGroundVelocity);
        player.Until(() => Feet.Y < 0.5f, seconds: 3);
        // Waist-deep, the sand keeps fire off him.
        player.Until(() => Hero.powerupBehaviour.areaBasedEffectImmunity.HasFlag(EffectType.FireEffect), seconds: 1);
        player.Screenshot("quicksand");

        // A jump takes him out, and the sand lets go.
        player.Press(Key.Space, seconds: 0.3f);
        player.Until(() => Feet.X > 2.3f && Standing, seconds: 4);
        player.Expect(!Movement.InQuicksand);
        player.Expect(Hero.powerupBehaviour.areaBasedEffectImmunity == EffectType.None);
        player.Throughout(() => Movement.MovementSpeedScale.slowArea == 1f, seconds: 0.3f);

        // The jet takes him as soon as he steps in: no walking on, no take-off of his own, and up he goes.
        player.Until(() => Movement.UnlimitedJumps, seconds: 5);
        player.Release(Key.D);
        float held = Feet.X;
        player.Until(() => Feet.Y > 2.6f, seconds: 4);
        player.Expect(MathF.Abs(Feet.X - held) < 0.5f);
        player.Screenshot("water-jet");

        // ...and lets go of him on the ledge beside it.
        player.Hold(Key.A);
        player.Until(() => Feet.X < 6.5f && Standing, seconds: 4);
        player.Release(Key.A);
        player.Expect(MathF.Abs(Feet.Y - RoomPlan.Storey) < 0.15f);
        player.Expect(!Movement.UnlimitedJumps);
        player.Until(() => girder.activeState == BreakablePlatform.State.Ready, seconds: 5);
    }

    private static void Works(Player player)
    {
        Settle(player);
        var hurt = Hero.health;

        // The first pad carries him, untouchable and out of hand, to the ledge by the door.
        player.Hold(Key.D);
        player.Until(() => TeleporterActivator.InTeleport, seconds: 5);
        player.Release(Key.D);
        player.Expect(hurt.invincibilityStats.teleporting && !PlayerInput.ControlsEnabled);
        player.Until(() => !TeleporterActivator.InTeleport, seconds: 5);
        player.Expect(Vector2.Distance(Feet, new(9.5f, RoomPlan.Storey)) < 0.2f);
        player.Expect(!hurt.invincibilityStats.teleporting && PlayerInput.ControlsEnabled);
        player.Screenshot("teleported");

        // Both pads rest, and a bar on the face of each fills until they will take him again.
        var recharge = Find<SpriteLoadingBar>();
        player.Expect(recharge.GameObject.ActiveInHierarchy && recharge._foreGroundTransform.LocalScale.X < 0.5f);

        // Off the ledge and onto the car: its alarm goes off, and after a moment it drives enemies wild.
        var car = Find<CarAlarmTriggerArea>();
        player.Hold(Key.A);
        player.Until(() => Feet.X < 6.5f && Standing, seconds: 4);
        player.Release(Key.A);
        player.Until(() => car.IsRaging, seconds: 3);
        player.Screenshot("car-alarm");

        // The crumbling ledge holds him for a moment, then gives way and comes back.
        var ledge = Find<BreakablePlatform>();
        player.Hold(Key.A);
        player.Until(() => Feet.X < 2.6f, seconds: 4);
        player.Release(Key.A);
        player.Wait(0.2f);
        player.Press(Key.Space, seconds: 0.3f);
        player.Until(() => ledge.activeState != BreakablePlatform.State.Ready, seconds: 3);
        player.Expect(MathF.Abs(Feet.Y - RoomPlan.Storey) < 0.3f);
        player.Screenshot("ledge-shaking");
        player.Until(() => ledge.activeState == BreakablePlatform.State.Activated, seconds: 2);
        player.Until(() => Feet.Y < 0.3f && Standing, seconds: 3);
        player.Screenshot("ledge-fallen");
        player.Expect(!recharge.GameObject.ActiveInHierarchy); // the pads were ready again long since
        player.Until(() => ledge.activeState == BreakablePlatform.State.Ready, seconds: 6);

        // The belt carries him along while he stands still, and not once he is off it.
        player.Hold(Key.A);
        player.Until(() => Feet.X < -4f, seconds: 4);
        player.Release(Key.A);
        player.Wait(0.3f);
        float before = Feet.X;
        player.Wait(0.8f);
        player.Expect(Feet.X - before > 0.3f);
        player.Screenshot("belt");
        player.Hold(Key.D);
        player.Until(() => Feet.X > 1f, seconds: 6);
        player.Release(Key.D);
        player.Wait(0.3f);
        before = Feet.X;
        player.Wait(0.8f);
        player.Expect(MathF.Abs(Feet.X - before) < 0.1f);

        // Clearing the room silences the car.
        var room = SkillLooting.Instance.CurrentRoomInstance!;
        player.Until(() => room.Cleared, seconds: 60, bot: new Fighter());
        player.Wait(0.1f);
        player.Expect(!car.IsRaging);
    }

    private static void Railyard(Player player)
    {
        Settle(player);
        var health = Hero.health;
        var signal = Find<TrainLightTrigger>().GetComponent<SkeletonAnimation>()!;
        var hitbox = SkillLooting.Instance.CurrentRoomInstance!.GetComponentInChildren<MeleeAttack>(
            includeInactive: true
        )!;
        var tram = hitbox.DamageComponent;
        var weight = SkillLooting
            .Instance.CurrentRoomInstance!.GetComponentsInChildren<DamageComponent>()
            .First(dealer => dealer.GameObject.Name == "weight");
        Transform? Train() => hitbox.Transform.Find(TrainArtSpawner.SpineTrain);

        // Out on the line the signal flashes, and then the tram runs him down, two carriages long.
        player.Hold(Key.D);
        player.Until(() => Feet.X > -4f, seconds: 5);
        player.Release(Key.D);
        player.Until(() => Train() is not null, seconds: 12);
        player.Expect(
            Train()!.GameObject.GetComponentsInChildren<TrainCarriageAnimation>(includeInactive: true).Length == 2
        );
        player.Until(() => signal.AnimationName == "flash", seconds: 2);
        player.Expect(hitbox.GameObject.ActiveSelf);
        float before = health.HealthValue;
        player.Until(() => tram.LastDamageTime > 0f, seconds: 5);
        player.Expect(health.HealthValue < before);
        player.Screenshot("tram");

        // Once it has gone by, its carriages are gone too, and it waits switched off for its next run.
        player.Until(() => Train() is null, seconds: 8);
        player.Until(() => signal.AnimationName == "idle", seconds: 3);
        float struck = tram.LastDamageTime;
        player.Throughout(() => tram.LastDamageTime == struck && !hitbox.GameObject.ActiveSelf, seconds: 1f);

        // The weight swinging from the ceiling strikes him as he walks under it...
        player.Hold(Key.D);
        player.Until(() => Feet.X > 2.3f, seconds: 5);
        player.Release(Key.D);
        var bulk = weight.Transform.Find("bulk")!.GetComponent<Collider>()!;
        player.Until(() => weight.LastDamageTime > 0f, seconds: 6);
        player.Screenshot("weight");

        // Its bulk shoves him too, and then lets him through for a second so that it cannot pin him.
        player.Until(() => !bulk.Enabled, seconds: 4);
        player.Until(() => bulk.Enabled, seconds: 1.2f);
        player.Hold(Key.D);

        // ...and a few steps beyond its reach, it strikes no more however long it swings.
        player.Until(() => Feet.X > 8.5f, seconds: 5);
        player.Release(Key.D);
        player.Wait(0.5f);
        float swung = weight.LastDamageTime;
        player.Throughout(() => weight.LastDamageTime == swung, seconds: 4.5f);
    }

    private static void Stockyard(Player player)
    {
        Settle(player);
        float Pace() => Movement.MovementSpeedScale.slowArea;

        // Walking into the crates slows him for a moment, and then he goes at his own pace again.
        player.Hold(Key.D);
        player.Until(() => Pace() < 0.3f, seconds: 6);
        player.Release(Key.D);
        player.Screenshot("crates");
        // Leaning on them keeps him slow; a step back, and the moment passes.
        player.Press(Key.A, seconds: 0.15f);
        player.Wait(0.6f);
        player.Throughout(() => Pace() == 1f, seconds: 0.3f);

        // Over the crates and on into the tar, where he wades at half pace...
        player.Press(Key.Space, seconds: 0.3f);
        player.Hold(Key.D);
        player.Until(() => Feet.X > -4f && Standing, seconds: 4);
        player.Until(() => Feet.X > 3.5f, seconds: 8);
        float from = Feet.X;
        player.Wait(0.5f);
        float wading = (Feet.X - from) / 0.5f;
        float full = Movement.InitialMaxGroundVelocity;
        player.Expect(wading > 0.35f * full && wading < 0.6f * full);
        player.Screenshot("tar");

        // ...and out of it, at his own pace again.
        player.Until(() => Feet.X > 8f, seconds: 6);
        from = Feet.X;
        player.Wait(0.3f);
        player.Release(Key.D);
        player.Expect((Feet.X - from) / 0.3f > 0.85f * full);
    }

    private static void Sluice(Player player)
    {
        Settle(player);
        var room = SkillLooting.Instance.CurrentRoomInstance!;
        var pits = Layouts.Sluice.Pits.ToArray();
        var (near, far) = (pits[0], pits[1]);
        float lost = Hazards.SludgeLevel - Hazards.SunkBelowSludge;
        player.Until(() => LootingEnemy.instances.Count > 0 && LootingTime.inGameplay, seconds: 20);
        var barrel = LootingEnemy.instances[0];
        var barrelHealth = barrel.healthComponent;

        // The hero waits across the first pit from the barrel, which comes on, drops in and is lost without a wound.
        Vector2? Across() =>
            barrel.Transform.Position.X < near.Center.X ? new(near.XMax + 1.5f, 0f) : new(near.XMin - 2f, 0f);
        bool sunk = false;
        player.Until(
            () => (sunk |= barrel.Transform.Position.Y < Hazards.SludgeLevel - 0.3f),
            seconds: 40,
            bot: new Fighter { TakesDoors = false, Goal = Across }
        );
        player.Screenshot("pit-barrel");
        player.Until(() => !barrel.Exists() || !barrel.GameObject.ActiveInHierarchy, seconds: 3);
        player.Expect(barrelHealth.HealthValue > 0f, "the barrel to be lost to the pit, not killed");
        player.Until(() => room.Cleared, seconds: 5);

        // Fallen into the second pit, he splashes into the sludge but jumps out before he sinks.
        player.Until(
            () => Standing && MathF.Abs(Feet.X - (near.XMax + far.XMin) / 2f) < 0.6f,
            seconds: 20,
            bot: new Fighter { TakesDoors = false, Goal = () => new((near.XMax + far.XMin) / 2f, 0f) }
        );
        player.Hold(Key.D);
        player.Until(() => Feet.Y < Hazards.SludgeLevel + 0.1f, seconds: 3);
        player.Screenshot("pit-splash");
        player.Press(Key.Space, seconds: 0.3f);
        player.Until(() => Standing && Feet.X > far.XMax, seconds: 3);
        player.Release(Key.D);
        player.Expect(Hero.IsValid && Feet.Y > -0.1f, "the hero to climb out of the pit");

        // Walking back in without a jump, he sinks past saving and is gone: the run cannot go on without him.
        bool ended = false;
        var (health, healthAtEnd, depthAtEnd) = (Hero.health.HealthValue, 0f, 0f);
        Hero.entity.onLifeCycleEndAction.AddListener(_ =>
            (ended, healthAtEnd, depthAtEnd) = (true, Hero.health.HealthValue, Feet.Y)
        );
        player.Hold(Key.A);
        player.Until(() => Feet.Y < -0.2f, seconds: 3);
        player.Release(Key.A);
        player.Until(() => Feet.Y < Hazards.SludgeLevel - 0.5f, seconds: 3);
        player.Screenshot("pit-sinking");
        player.Until(() => ended, seconds: 3);
        player.Expect(depthAtEnd < lost + 0.2f, "him to be lost only once sunk");
        player.ExpectEqual(healthAtEnd, health);
        player.Until(() => !Hero.IsValid, seconds: 1);
    }
}
