/*
 * Drives a motor cart through the proving ground with real key presses and checks the physics by
 * where things end up. The three steps run in one scene and depend on their order: the climb
 * leaves D held down, the cart's speed from it carries it into the zombie, and the shot waits
 * until the cart has come to rest. Most checks wait for a state within a time limit, so a step
 * that never happens fails there.
 */
namespace Kova.Playtest;

/// <summary>A cart on keys climbs a hill, knocks an animated zombie into a ragdoll, and shoots through a trigger.</summary>
internal static class EnginePhysics
{
    private static Body Cart => GameObject.FindComponent<MotorCart>()!.Chassis;

    [Journey("engine-physics")]
    private static void Tell(Story story) =>
        story.Play(
            ProvingGround.Scene,
            player =>
            {
                player.Wait(0.5f);
                ClimbTheHill(player);
                KnockTheZombieOver(player);
                ShootTheSignpost(player);
            }
        );

    private static void ClimbTheHill(Player player)
    {
        // Before a key is touched the cart must stay within 0.1 of x 0 for a whole second, so that
        // later movement is owed to the key.
        player.Throughout(() => MathF.Abs(Cart.Position.X) < 0.1f, seconds: 1f);
        player.Hold(Key.D);
        player.Until(() => Cart.Rotation > 15f && Cart.Position.Y > 2f, seconds: 10f);
        player.Screenshot("climbing");
        player.Until(() => Cart.Position.X > ProvingGround.HilltopX, seconds: 10f);
        player.Expect(Cart.Position.Y > ProvingGround.HillHeight);
    }

    private static void KnockTheZombieOver(Player player)
    {
        var ragdoll = GameObject.FindComponent<CrashDummy>()!.Ragdoll;
        var head = ragdoll.GetComponent<SkeletonAnimation>()!.Skeleton.FindBone(Humanoid.Head)!;
        var standing = head.WorldPosition;
        // The head must stray from its first position while the ragdoll is still off, which shows
        // that the animation is moving the skeleton.
        player.Until(() => Vector2.Distance(head.WorldPosition, standing) > 0.005f, seconds: 1f);
        player.Until(() => Cart.Position.X > ragdoll.Transform.Position.X - 4f, seconds: 10f);
        player.Expect(!ragdoll.IsActive);
        player.Screenshot("approaching");

        player.Until(() => ragdoll.IsActive, seconds: 2f);
        // D has been held since the climb. Turning to A right after the blow works against the
        // cart's forward motion.
        player.Release(Key.D);
        player.Hold(Key.A);
        player.Wait(0.35f);
        player.Screenshot("struck");

        player.Until(() => ragdoll.Bodies.All(limb => limb.Velocity.Length() < 0.1f), seconds: 10f);
        player.Screenshot("fallen");
        player.Expect(ragdoll.Bodies.All(limb => limb.Position.Y is > 0f and < 0.9f));
        // The ragdoll's own transform serves as the place where the zombie stood, and the root
        // body must have been thrown at least 2 beyond it. The next check keeps the limbs within
        // 1.2 of that body, so they flew together.
        player.Expect(ragdoll.RootBody!.Position.X > ragdoll.Transform.Position.X + 2f);
        player.Expect(ragdoll.Bodies.All(limb => Vector2.Distance(limb.Position, ragdoll.RootBody.Position) < 1.2f));
        player.Expect(head.WorldPosition.Y < standing.Y * 0.7f);
    }

    private static void ShootTheSignpost(Player player)
    {
        var target = GameObject.FindComponent<ShotTarget>()!;
        player.Until(() => Cart.Velocity.Length() < 0.1f, seconds: 5f);
        player.Press(Key.Space);
        player.Until(() => target.Entered == 1, seconds: 2f);
        player.ExpectEqual(target.Left, 0);
        player.Screenshot("shot");
        player.Until(() => target.Left == 1, seconds: 1f);
        // A further second with both counts at 1 shows that one shot enters and leaves the trigger
        // once, with no repeats.
        player.Throughout(() => target is { Entered: 1, Left: 1 }, seconds: 1f);
    }
}
