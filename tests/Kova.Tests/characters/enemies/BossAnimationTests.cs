/*
 * Tests the parts of the bosses that link animation to behaviour: attack patterns and skins,
 * turret aim, bone overrides, spark and drool effects. Most tests place a whole boss, take one
 * component out of it and call its methods or events directly. The enemy library must be set
 * before a boss is placed. Some results need a frame or more to show, while direct calls such as
 * UpdateTurretRotation act at once.
 */
namespace Kova.Tests;

public sealed class BossAnimationTests : EnemyTest
{
    [Fact]
    public void TheBlossomChangesPatternWhenItArrivesAtAHatchAndNotWhenItsVolleyStops()
    {
        Run._enemyLibrary = LootingEnemies.Library;
        var boss = Place<BloomingBossAI>(Bosses.Blossom, 6f);
        var patterns = boss._attackPatterns;
        int before = patterns.CurrentPatternIndex;

        // The end of a volley only starts the teleport, and the pattern must stay as it was until
        // the boss arrives.
        boss._attackComponent.Stats.onStopAttack.Dispatch();
        Assert.True(boss._teleport.InTeleport);
        Assert.Equal(before, patterns.CurrentPatternIndex);

        // Arrival is raised by hand with hatch 1, and this is the moment when the pattern changes.
        boss._teleport.OnTeleportToIndex.Invoke(1);
        Assert.NotEqual(before, patterns.CurrentPatternIndex);
        Assert.True(patterns.CurrentAttackPattern.enabled);
        // each turret is dressed in the skin of the pattern it now fires
        var skin = boss.GetComponent<BossBloomTurretAnimController>()!.SkinIntToString(patterns.CurrentPatternIndex);
        Assert.All(
            boss._turretSetups,
            turret => Assert.Equal(skin, turret.turret!.GetComponent<SkinConfigComponent>()!.defaultSkins[0])
        );
    }

    [Fact]
    public void AnAimerWithAimingOffTurnsItsBoneBackToRestTheShortWayRound()
    {
        Run._enemyLibrary = LootingEnemies.Library;
        var aimer = Place<BloomingBossAI>(Bosses.Blossom, 6f).GetComponentInChildren<BossBloomTurretAimer>()!;
        aimer.aimAtTarget = false;
        // Rest is at 0, so from 340 the short way is 20 degrees up and the long way 340 degrees
        // down.
        aimer.bone!.Rotation = 340f;
        aimer.UpdateTurretRotation(0f, 0.05f);
        Assert.InRange(aimer.bone.Rotation, 340.1f, 360f); // up through 360, not down through 180
        for (int frame = 0; frame < 120; frame++)
            aimer.UpdateTurretRotation(0f, 0.05f);
        // At rest the angle may read just above 0 or just below 360, so both ends are accepted.
        Assert.True(aimer.bone.Rotation < 0.5f || aimer.bone.Rotation > 359.5f);
    }

    [Fact]
    public void AFreeMovingAimerWithNoPointOfItsOwnAimsAtTheTargetItKnows()
    {
        Run._enemyLibrary = LootingEnemies.Library;
        var aimer = Place<BloomingBossAI>(Bosses.Blossom, 6f).GetComponentInChildren<BossBloomTurretAimer>()!;
        var eyes = aimer._targetingComponent!;
        (aimer.usingFreeMovementTarget, aimer.aimTarget, aimer.aimAtTarget) = (true, null, true);
        // With no aim point of its own, the aimer has to fall back on the target of its targeting
        // component.
        eyes.Target = Hero.targetable;
        Play(0.1f);

        var pivot = aimer.offsetRotateTransfrom!.Position;
        var target = eyes.Target!.Transform.Position;
        // The expected angle runs from the turret's pivot to the target, in degrees
        // counter-clockwise from the right.
        float expected = MathF.Atan2(target.Y - pivot.Y, target.X - pivot.X) * Maths.Rad2Deg;
        Assert.Equal(expected, aimer.rotation, 1f);
    }

    [Theory]
    [InlineData(0f)] // leaves the bone where the clips put it
    [InlineData(1f)] // puts it on the target
    public void ABoneOverridePullsItsBoneByItsShareOfTheWayToTheTarget(float share)
    {
        Run._enemyLibrary = LootingEnemies.Library;
        var turret = Place<BloomingBossAI>(Bosses.Blossom, 6f).GetComponentInChildren<BossBloomTurretAimer>()!;
        var skeleton = turret.skeletonMecanim!;
        // The skeleton and the bone's name are set while the component is being added, and the
        // frame after it lets the component find its bone.
        var eye = turret.GameObject.AddComponent<BonePositionOverride>(eye =>
            (eye.skeletonMecanim, eye.boneName, eye.positionOverride) = (skeleton, "barrel", true)
        );
        Frames();
        var target = Template.Named("target").At(2f, 3f).Spawn().Transform;
        (eye.target, eye.lerpAmmount) = (target, share);
        // A bone's world position is only as fresh as its last transform update, so it is
        // refreshed before each reading.
        eye.bone!.UpdateWorldTransform();
        var posed = eye.bone.GetWorldPosition(skeleton.Transform);

        eye.MoveBoneUpdate(skeleton);
        eye.bone.UpdateWorldTransform();
        var moved = eye.bone.GetWorldPosition(skeleton.Transform);
        // A share of 0 must leave the posed position and a share of 1 must reach the target
        // exactly.
        var expected = share == 0f ? posed : target.Position;
        Assert.Equal(expected.X, moved.X, 2);
        Assert.Equal(expected.Y, moved.Y, 2);
    }

    [Fact]
    public void ASpiderTurretToldToBecomeAnEyeTwiceChangesOnceAndShootsOnlyAsAGun()
    {
        var turret = Template
            .Named("turret")
            .With<Animator>()
            .With<BossSpiderAnimTurretHandler>()
            .Spawn()
            .GetComponent<BossSpiderAnimTurretHandler>()!;
        turret.animator = turret.GetComponent<Animator>()!;
        int shots = 0;
        turret._shootGun.AddListener(() => shots++);

        turret.ToEye();
        // The trigger of the first change is cleared by hand, so that a second change would show
        // by setting it again.
        turret.animator.ResetTrigger("ToEye");
        turret.ToEye();
        Assert.False(turret.animator.GetBool("ToEye")); // the second changed nothing
        Assert.Equal((true, false), (turret.isEye, turret.isGun));
        // A shot as an eye must raise nothing. The count of 1 at the end belongs to the shot fired
        // as a gun.
        turret.Shoot();

        turret.ToGun();
        turret.Shoot();
        Assert.Equal((false, true, 1), (turret.isEye, turret.isGun, shots));
    }

    [Fact]
    public void TheSpidersLegsThrowSparksFromItsDropUntilItCatchesItself()
    {
        Run._enemyLibrary = LootingEnemies.Library;
        var cues = Place<DroneBossAI>(Bosses.Hornet, 6f).GetComponentInChildren<BossSpiderAnimationEvents>()!;
        var sparks = cues.GetComponentInChildren<ParticleController>()!.particleSystems;
        Assert.Equal(2, sparks.Length);

        cues.IntroStart();
        // Particles appear only when a frame has run after the intro begins.
        Frames();
        Assert.All(sparks, legs => Assert.True(legs.ParticleCount > 0));
        cues.StopLegSparks();
        // Sparks already in the air may live on after the stop, so emission is checked and not the
        // particle count.
        Assert.All(sparks, legs => Assert.False(legs.IsEmitting));
    }

    [Fact]
    public void TheWormsDroolHangsAtRestAndStretchesWhileItGapesToSpit()
    {
        Run._enemyLibrary = LootingEnemies.Library;
        var worm = Place<WormBossAI>(Bosses.Worm, 6f);
        var drool = worm.GetComponentInChildren<WormBossBoneScaler>()!;
        Frames(3);
        // At rest the drool has its natural length, a scale of 1, against which the stretch is
        // measured.
        Assert.Equal(1f, drool.Transform.LocalScale.Y, 0.01f);

        worm._headAnimator.SetTrigger("ShootWarmup");
        // The drool is read while the warm-up plays, since it stretches only as long as the mouth
        // gapes.
        Seconds(0.4f);
        Assert.True(drool.Transform.LocalScale.Y > 1.3f, $"the drool is {drool.Transform.LocalScale.Y} long");
    }
}
