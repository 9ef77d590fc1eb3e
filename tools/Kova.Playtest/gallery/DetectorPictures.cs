/*
 * Fills a room with walkers, gives the hero five metal detectors and takes the picture once at
 * least two waves have a living target. The hero's attack of 1 keeps the walkers alive long enough
 * to be detected.
 */
namespace Kova.Playtest;

/// <summary>The metal detector's ring in a crowd, a wave pointed at each enemy inside it.</summary>
internal static class DetectorPictures
{
    [Picture("powerup-detector")]
    private static void Detector(Story story) =>
        story.PlayRoom(
            room =>
                room.Hero(health: 2000, attack: 1)
                    .Powerups([.. Enumerable.Repeat(PowerupType.MetalDetector, 5)])
                    .Wave(("walker", 5)),
            player =>
            {
                var detector = PlayerComponents.instance.playerComponent.metalDetector;
                // While the powerup doesn't exist yet the count is null, and null >= 2 is false,
                // so the wait simply goes on, for up to 20 s.
                player.Until(
                    () =>
                        detector
                            .powerUp?.GetComponentsInChildren<MetalDetectorWaveAnimation>()
                            .Count(wave => wave.target.Exists()) >= 2,
                    seconds: 20
                );
                player.Wait(0.6f);
                player.Screenshot("waves");
            }
        );
}
