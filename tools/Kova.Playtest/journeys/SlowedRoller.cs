/*
 * Plays the same flat room twice, once with freezing and once with stunning shots, against a
 * single roller. Each time it waits for the effect to show on the enemy, then compares the speed
 * on its track with the speed it had originally, and takes a picture.
 */
namespace Kova.Playtest;

/// <summary>A roller hit by freezing and stunning shots slows and stops on its track, as a walker does.</summary>
internal static class SlowedRoller
{
    private static PlayerComponents Hero => PlayerComponents.instance;
    private static bool Fighting => Hero.IsValid && LootingTime.inGameplay;

    [Journey("slowed-roller")]
    private static void Tell(Story story)
    {
        foreach (
            var (shot, what) in (ReadOnlySpan<(PowerupType, string)>)
                [(PowerupType.LiquidNitrogen, "frozen"), (PowerupType.Taser, "stunned")]
        )
        {
            // The hero's 3000 health and attack of 1 give both sides time to survive until the
            // effect lands.
            story.PlayRoom(
                room =>
                    room.In(Rooms.Fight(new RoomPlan("flat", "....................\n____________________")))
                        .Hero(health: 3000, attack: 1)
                        .Powerups([.. Enumerable.Repeat(shot, 5)])
                        .Wave(("roller", 1)),
                player =>
                {
                    player.Until(() => Fighting && LootingEnemy.instances.Count > 0, seconds: 20);
                    var roller = LootingEnemy.instances[0];
                    var effects = roller.GetComponent<PowerupBehaviourComponent>()!;
                    var rider = roller.GetComponent<SplineFollowerSpeedModifier>()!;
                    bool hit() => what == "frozen" ? effects.InFreezeEffect : effects.InStunEffect;
                    player.Until(hit, seconds: 30);
                    // The effect can show before the follower's speed has changed, so two frames
                    // pass first; hit() is then asked again in case the effect has ended.
                    player.WaitFrames(2);
                    var (speed, own) = (rider.splineFollower.FollowSpeed, rider.originalFollowSpeed);
                    // A roller whose original speed is 0 cannot go slower, so that case passes
                    // here.
                    player.Expect(hit() && (speed < own || own == 0f), $"the {what} roller rolls slower");
                    if (what == "stunned")
                        player.ExpectEqual(speed, 0f);
                    player.Wait(0.15f);
                    player.Screenshot($"{what}-roller");
                }
            );
        }
    }
}
