/*
 * Films a boss fight as twelve numbered pictures. Both stories go through Film, which differs only
 * in the room it is given and lets one Fighter play throughout.
 */
namespace Kova.Playtest;

/// <summary>The bloater and the blossom in their rooms: a frame every so often of a real fight.</summary>
internal static class LateBossPictures
{
    [Picture("boss-bloater")]
    private static void Bloater(Story story) => Film(story, BossRooms.Bloated);

    [Picture("boss-blossom")]
    private static void Blossom(Story story) => Film(story, BossRooms.Blooming);

    private static void Film(Story story, string boss) =>
        story.PlayRoom(
            room => room.In(BossRooms.All[boss]).Hero(health: 3000, attack: 60).Wave(),
            player =>
            {
                var bot = new Fighter { TakesDoors = false };
                player.Until(() => PlayerComponents.instance.IsValid, seconds: 20);
                for (int frame = 1; frame <= 12; frame++)
                {
                    // The deadline is set anew after each picture, so frames lie at least 1.5
                    // seconds of game time apart, about 18 seconds in all.
                    float until = Time.Now + 1.5f;
                    player.Until(() => Time.Now >= until, seconds: 30, bot: bot);
                    player.Screenshot($"fight-{frame:00}");
                }
            }
        );
}
