/*
 * Plays the same fight twice, with one pick of the umbrella and then with five, and photographs
 * each after 2.5 seconds; the hero's high health and low attack help keep both sides standing
 * until then.
 */
namespace Kova.Playtest;

/// <summary>The tattered umbrella's storm cloud raining over a fight, small and grown.</summary>
internal static class UmbrellaPictures
{
    [Picture("powerup-umbrella")]
    private static void Umbrella(Story story)
    {
        foreach (var (name, picks) in new[] { ("small", 1), ("storm", 5) })
            story.PlayRoom(
                room =>
                    room.Hero(health: 2000, attack: 5)
                        .Powerups([.. Enumerable.Repeat(PowerupType.TatteredUmbrella, picks)])
                        .Wave(("walker", 5)),
                player =>
                {
                    player.Wait(2.5f);
                    player.Screenshot(name);
                }
            );
    }
}
