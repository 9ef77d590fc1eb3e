/*
 * Photographs the neon trail perk by scripting a short run with key presses. D is held for 1.4
 * seconds in all, with Space held for half a second in the middle, and the single shot follows at
 * once, while the trail is still fresh.
 */
namespace Kova.Playtest;

/// <summary>The neon trail behind a running, jumping hero, in the frozen base.</summary>
internal static class NeonTrailPicture
{
    [Picture("perk-neon-trail")]
    private static void Run(Story story) =>
        story.PlayRoom(
            room =>
                room.In(Kova.Content.Rooms.Plain)
                    .DressedAsStage(4)
                    .Hero(health: 3000, attack: 1)
                    .Perks(new PerkDefinition { perkType = PerkType.NeonTrailDamage })
                    .Wave(),
            player =>
            {
                // The timings below count from the moment the hero is valid and play has begun, so
                // time spent loading does not shorten the run.
                player.Until(() => PlayerComponents.instance.IsValid && LootingTime.inGameplay, seconds: 20);
                player.Hold(Key.D);
                player.Wait(0.6f);
                player.Hold(Key.Space);
                player.Wait(0.5f);
                player.Release(Key.Space);
                player.Wait(0.3f);
                player.Release(Key.D);
                player.Screenshot("running");
            }
        );
}
