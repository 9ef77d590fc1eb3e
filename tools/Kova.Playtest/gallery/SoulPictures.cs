/*
 * Photographs the effects of powerups in a room of walkers, with the powerups dealt in the room's
 * setup. Souls lets a bot fight and waits on kill and damage counts, while Marks uses no bot and
 * presses the jumps itself. The waits before the pictures are short because the effects are
 * moving.
 */
namespace Kova.Playtest;

/// <summary>Souls, ink and teeth on their way from the kills to the hero, and the haze that the souls leave.</summary>
internal static class SoulPictures
{
    private static PowerupBehaviourComponent Effects => PlayerComponents.instance.powerupBehaviour;

    [Picture("powerup-souls")]
    private static void Souls(Story story) =>
        story.PlayRoom(
            room =>
                room.Hero(attack: 1000)
                    .Powerups(
                        PowerupType.GrimReaper,
                        PowerupType.GrimReaper,
                        PowerupType.KrakenEye,
                        PowerupType.Bonetooth,
                        PowerupType.Adrenaline,
                        PowerupType.Dynamite
                    )
                    .Wave(("walker", 6)),
            player =>
            {
                // Without doors to take, the bot stays in this room, where the kill count and the
                // effects are.
                var bot = new Fighter { TakesDoors = false };
                player.Until(() => PlayerComponents.instance.killStats.currentRoomKills >= 1, seconds: 20f, bot);
                player.Wait(0.35f);
                player.Screenshot("flying");
                // The haze is pictured only once the count has reached 4, then half a second
                // later; the same bot carries on the fight meanwhile.
                player.Until(() => Effects.grimReaper.damageCount >= 4, seconds: 30f, bot);
                player.Wait(0.5f);
                player.Screenshot("haze");
            }
        );

    [Picture("powerup-marks")]
    private static void Marks(Story story) =>
        story.PlayRoom(
            room =>
                room.Powerups(
                        PowerupType.JetBoots,
                        PowerupType.JetBoots,
                        PowerupType.Guillotine,
                        PowerupType.WantedPoster
                    )
                    .Wave(("walker", 4)),
            player =>
            {
                player.Wait(2.5f);
                player.Screenshot("wanted");
                // Three presses a quarter of a second apart, so the later ones come while the hero
                // is still in the air; the picture follows 0.3 s after the last.
                foreach (int jump in Enumerable.Range(0, 3))
                {
                    player.Press(Key.Space);
                    player.Wait(0.25f);
                }
                player.Wait(0.05f);
                player.Screenshot("jet");
            }
        );
}
