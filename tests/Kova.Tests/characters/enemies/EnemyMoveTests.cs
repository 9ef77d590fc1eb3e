/*
 * Puts enemies through leaps, charges, flight and ledge drops in the running physics world, and
 * checks both when a move is allowed and that what it switches off comes back. Tests spawn the
 * ledge, step, beam or pit they need, start the move through Attack or a direct call, and play for
 * spans built from the move's own wait and charge times, so that each check falls in a known
 * phase. One test instead watches memory, to see that destroyed walkers are let go.
 */
using System.Runtime.CompilerServices;

namespace Kova.Tests;

public sealed class EnemyMoveTests : EnemyTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALeapCutShortMeetsPlatformsAgain(bool byStun)
    {
        var ledge = Template
            .Named("ledge")
            .OnLayer("SkillLootingPlatform")
            .At(0f, 6f)
            .Ledge(4f)
            .Spawn()
            .GetComponent<EdgeCollider>()!;
        Run.GroundDetectorSystem.StorePlatformColliders([ledge]);
        var leap = Place<JumpAttack>(LootingEnemies.Leaper, 4f);
        var body = leap.GetComponent<Collider>()!;
        Attack(leap);
        // Past the wait the leaper is in the air and ignores the ledge; without this check the
        // later one could pass with nothing ever having been restored.
        Play(leap._waitTime + 0.2f);
        Assert.True(PhysicsWorld.IsCollisionIgnored(body, ledge));

        if (byStun)
            leap.GetComponent<MovementSpeedScale>()!.stunned = true;
        else
            leap.StopJump();
        Play(0.1f);

        Assert.False(PhysicsWorld.IsCollisionIgnored(body, ledge));
        Assert.False(
            leap.GroundDetectorComponent.GroundDetectionIgnoreLayer.Contains(LayerConsts.SkillLootingPlatform)
        );
    }

    [Fact]
    public void TheWallsProbeKeepsNoneOfTheWalkersItFoundOnceTheyAreGone()
    {
        // The walkers are made in a separate method that is not inlined, so no local here keeps
        // them alive. The second collection reclaims objects that were held until their finalizers
        // had run.
        var gone = TwoWalkersMeetAndGo();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.All(gone, walker => Assert.False(walker.TryGetTarget(out _)));
    }

    // Two walkers that stand in each other, so that the probe finds each, and are then destroyed.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference<GameObject>[] TwoWalkersMeetAndGo()
    {
        WallDetectorComponent[] walkers =
        [
            Place<WallDetectorComponent>(LootingEnemies.Walker, 3f),
            Place<WallDetectorComponent>(LootingEnemies.Walker, 3.2f),
        ];
        Play(0.1f);
        // Proves that the probe did find the other walker; otherwise there would be no reference
        // to let go and the test would show nothing.
        Assert.All(walkers, walker => Assert.True(walker.IsOverlapOtherCharacter));
        foreach (var walker in walkers)
            walker.GameObject.DestroyImmediate();
        Play(0.1f);
        return [.. walkers.Select(walker => new WeakReference<GameObject>(walker.GameObject))];
    }

    [Fact]
    public void AChargeThatEndsInAClimbFeelsWallsAndGravityAgain()
    {
        Template.Named("step").OnLayer("StaticObject").Box(2f, 0.4f, x: 3f, y: 0.2f).Spawn();
        var charge = Place<ChargeAttack>(LootingEnemies.Charger, 5.5f);
        var (walls, body) = (charge._wallDetectorComponent, charge.GetComponent<Body>()!);
        // A charge of 0.3 s is still running 0.25 s after the wait. The second Play covers the
        // remaining 0.05 s and the recovery, with 0.25 s to spare.
        charge._chargeTime = 0.3f;
        Attack(charge);
        Play(charge._waitTime + 0.25f);
        Assert.False(walls.Enabled);

        Play(charge._postChargeTime + 0.3f);

        Assert.False(charge.InAttack);
        Assert.True(walls.Enabled);
        Assert.True(body.GravityScale > 0f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AChargerIsSparedByAPitOnlyWhileItCharges(bool stopped)
    {
        var charge = Place<ChargeAttack>(LootingEnemies.Charger, 5.5f);
        var charger = charge._entityComponent;
        Hero.entity.IgnoreKillingZone = true; // the pit lies under him too
        charge.Charge(Vector2.UnitX);
        // The pit covers the whole scene, so where the charger runs makes no difference: only its
        // exemption can keep it alive.
        new GameObject("pit").AddComponent<KillArea>(pit => pit._size = new(100f, 100f));
        // Counts an enemy as dead whether it was destroyed or only deactivated.
        bool Alive() => charger.Exists() && charger.GameObject.ActiveInHierarchy;

        Play(charge._waitTime + 0.5f * charge._chargeTime);
        Assert.True(Alive());

        if (stopped)
            charge.StopCharge();
        else
            Play(0.5f * charge._chargeTime + charge._postChargeTime);
        Play(0.1f);
        Assert.False(Alive());
    }

    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(4f, true)]
    public void AChargerIgnoresAHeroUnderItsFeet(float x, bool charges)
    {
        // The charger stands on this ledge above the hero: at x = 0.5 he is almost straight below
        // and is ignored, at x = 4 he is far enough to the side.
        Template.Named("ledge").OnLayer("SkillLootingPlatform").At(0f, 2.8f).Ledge(10f).Spawn();
        Assert.Equal(charges, Place<ChargeAttack>(LootingEnemies.Charger, x, 2.82f).CanAttack(Hero.targetable));
    }

    [Fact]
    public void AFlyerKeepsItsPaceAndAnchorThroughStuns()
    {
        var flyer = Place<FlyingComponent>(LootingEnemies.Drone, 3f, 4f);
        var before = (flyer.MaxVelocityX, flyer.AccelerationX, flyer._originalAnchorPosition);

        // Switching off and on stands in for a stun. The flyer is moved in between, so taking the
        // anchor anew from its position, or scaling its pace again, would show.
        flyer.Enabled = false;
        flyer.Transform.Position = new(-2f, 2f, 0f);
        flyer.Enabled = true;

        Assert.Equal(before, (flyer.MaxVelocityX, flyer.AccelerationX, flyer._originalAnchorPosition));
    }

    [Theory]
    [InlineData(2.2f, false, true)]
    [InlineData(4.4f, false, false)] // out of reach
    [InlineData(2.2f, true, false)] // no head room
    public void AWalkerJumpsOnlyWhereItCan(float height, bool roofed, bool jumps)
    {
        // The target lies 0.05 above the ledge. The beam hangs at the walker's own x, so it blocks
        // the jump off the ground and not the landing.
        Template.Named("ledge").OnLayer("SkillLootingPlatform").At(3f, height).Ledge(4f).Spawn();
        if (roofed)
            Template.Named("beam").OnLayer("Wall").Box(1f, 0.2f, x: 5.5f, y: 2.5f).Spawn();
        var walker = Place<AITraversalComponent>(LootingEnemies.Walker, 5.5f);

        var jump = walker.FindNearestJumpTarget(
            new(2f, height + 0.05f),
            true,
            onlyCheckHalfSide: true,
            viewBlock: false
        );

        // A negative index means that no jump target was found.
        Assert.Equal(jumps, jump.jumpTargetIndex >= 0);
    }

    [Theory]
    [InlineData("barrel")]
    [InlineData("bomblet")]
    public void AWalkerThatHarmsByItsTouchDropsThroughALedgeToTheHeroBelow(string kind)
    {
        var ledge = Template
            .Named("ledge")
            .OnLayer("SkillLootingPlatform")
            .At(Feet.X, 2.5f)
            .Ledge(6f)
            .Spawn()
            .GetComponent<EdgeCollider>()!;
        Run.GroundDetectorSystem.StorePlatformColliders([ledge]);
        // The traversal system is switched on here because the walker must move by itself, whereas
        // the jump test above only calls the search.
        Run.AITraversalSystem.Enabled = true;
        HearContacts(); // it comes down into him
        var enemy = kind == "barrel" ? LootingEnemies.Barrel : LootingEnemies.Bomblet;
        var walker = Place<AITraversalComponent>(enemy, Feet.X + 1.5f, 2.55f);
        SeeHero(walker);
        walker.FollowTarget();

        Play(4f);

        // It started at 2.55, on a ledge at 2.5, so a height under 1 shows that it has left the
        // ledge.
        Assert.True(walker.Transform.Position.Y < 1f, $"still at {walker.Transform.Position}");
    }
}
