/*
 * Puts zombies and ragdolls through a fall, a wound, a torn joint or a death, then hands them back
 * for reuse and checks that they match their first state. The values to compare are therefore read
 * before the damage is done. Most pieces come from the game's own templates; the zombie with a
 * built-in ragdoll is assembled at the end of the class.
 */
namespace Kova.Tests;

public sealed class ZombieTests : EngineTest
{
    /// <summary>
    /// xUnit builds a new instance for each test, so the collision layers are set before any test
    /// spawns a body.
    /// </summary>
    public ZombieTests() => CollisionMatrix.Apply();

    [Fact]
    public void AHangerThatHadLetGoHangsAgainWhenReused()
    {
        var piece = DrivingZombies.Hanger.Spawn();
        var zombie = piece.GetComponentInChildren<ZombieHangStrategy>()!;
        var rope = zombie.Transform.Position;
        zombie.StartFalling();
        Frames(10);
        Assert.True(zombie.Transform.Position.Y < rope.Y - 0.5f);

        // Follows a trip through the pool: off, reset, on again. The ten frames after it show that
        // the zombie keeps hanging rather than being put back for a moment and dropping again.
        piece.SetActive(false);
        piece.GetComponent<LevelPoolable>()!.OnReturnToPool();
        piece.SetActive(true);
        Frames(10);

        Assert.True(zombie.IsHanging);
        Assert.Equal(rope.Y, zombie.Transform.Position.Y, 0.001f);
    }

    [Fact]
    public void AWoundMakesAZombieLighterUntilItIsReused()
    {
        var zombie = DrivingZombies.ChargerStanding.Spawn().GetComponent<ZombieWeaponTargetStrategy>()!;
        float mass = zombie.Weight;
        zombie.OnShoot(zombie._health * 0.3f);
        // Losing three tenths of the health costs 27% of the weight, not 30%: a weight of 10 would
        // become 7.3.
        Assert.Equal(mass * 0.73f, zombie.Weight, 0.001f);
        zombie.GetComponent<LevelPoolable>()!.OnReturnToPool();
        Assert.Equal(mass, zombie.Weight);
    }

    [Fact]
    public void ATornRagdollStopsHittingTheCarAndIsRestoredWhole()
    {
        var ragdoll = DrivingZombies.Ragdolls.ragdollPrefabs[0].Clone();
        var head = ragdoll.BodyParts[1];
        // Taken before the tear, because the joint is gone afterwards and there would be nothing
        // left to compare with.
        var joint = Settings(head.HingeJoint!);
        ragdoll.OnTouchedZombieKit(Template.Named("kit").At(9f, 9f).Box(1f, 1f).Spawn().GetComponent<Collider>()!);
        head.Rigidbody.Velocity = new(40f, 0f);
        Frames(3);
        Assert.Null(head.HingeJoint);
        Assert.Equal(LayerConsts.ZombieRagdollNoCar, head.GameObject.Layer);

        ragdoll.Restore();

        Assert.Equal(joint, Settings(head.HingeJoint!));
        Assert.Equal(LayerConsts.Ragdoll, head.GameObject.Layer);

        // Returns the settings as a tuple, which compares by value, so the restored joint may be a
        // different object and still match.
        static object Settings(HingeJoint hinge) =>
            (hinge.ConnectedBody, hinge.BreakForce, hinge.BreakTorque, hinge.MinAngle, hinge.MaxAngle, hinge.UseLimits);
    }

    [Fact]
    public void AZombieWithARagdollOfItsOwnDiesOnceAndGetsUpWhenReused()
    {
        var zombie = SkeletalZombie().Spawn().GetComponent<ZombieBehaviour>()!;
        var skeleton = zombie.GetComponent<SkeletonRagdoll>()!;
        // The second round repeats the death on the returned zombie. Its break force must be 500
        // again, 1000 * 0.5 from the template; a multiplier applied to the previous life's result
        // would give 250.
        for (int life = 1; life <= 2; life++)
        {
            var ragdoll = zombie.Ragdollize(new(3f, 0f), ZombieBehaviour.RagdollReason.Weapon)!;
            Assert.Null(zombie.Ragdollize(Vector2.Zero, ZombieBehaviour.RagdollReason.Car));
            Assert.Equal(11, ragdoll.BodyParts.Length);
            Assert.Equal(
                (500f, 3f, false),
                (skeleton.BreakForce, ragdoll.TorsoRigidbody!.Velocity.X, zombie.RB.Simulated)
            );
            Frames(5);

            zombie.OnReturnToPool();
            Assert.True(zombie.RB.Simulated && !skeleton.IsActive);
        }
    }

    /// <summary>
    /// The order of the parts matters: each out variable hands a component to the ones added after
    /// it, from body and skeleton to spine, then to the ragdoll and the zombie.
    /// </summary>
    private static Template SkeletalZombie() =>
        Template
            .Named("zombie")
            .Body(out var body)
            .Rigged(ZombieRigs.Shambler)
            .With<SkeletonRagdoll>(
                out var skeleton,
                added => (added.BreakForce, added.LimbTemplate) = (1000f, Template.Named("limb").With<ZombieBodyPart>())
            )
            .With<RagdollSpineComponent>(
                out var spine,
                added => (added._ragdoll, added._parentRigidbody) = (skeleton, body)
            )
            .With<ZombieRagdollBehaviour>(
                out var ragdoll,
                added => (added._ragdollSpineComponent, added._torsoBoneName) = (spine, Humanoid.Torso)
            )
            .With<ZombieBehaviour>(added =>
                (added._builtInRagdollBehaviour, added._zombieBreakForceMultiplier) = (ragdoll, 0.5f)
            );
}
