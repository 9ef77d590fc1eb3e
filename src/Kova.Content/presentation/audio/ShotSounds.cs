/*
 * Describes the pickup sounds of the bullet powerups as sums of Foley layers, each placed in time
 * with After and weighted by a factor. World levels the finished sum, so the factors inside a
 * recipe only balance its layers against each other, and the last number of each entry sets how
 * loud it plays.
 */
using static com.quorvane.KOVA.SoundLibrary;
using static Kova.Content.Foley;
using static Kova.Content.Sfx;

namespace Kova.Content;

/// <summary>The pickups of the powerups that change the hero's bullets, each like what its bullets do; the matchstick's flame.</summary>
public static class ShotSounds
{
    /// <summary>
    /// A factor binds to the layer just before it, not to the whole sum. The basketball's bounces
    /// come at 0, 0.22 and 0.38, closer, higher and weaker each time (1, 0.7, 0.5), and the echo
    /// magazine halves its shot every 0.15: 1, 0.5, 0.25.
    /// </summary>
    public static IEnumerable<SoundEvent> All =>
        [
            World(
                PowerupBasketball,
                Thud(180f, 0.1f) + Thud(200f, 0.08f).After(0.22f) * 0.7f + Thud(220f, 0.06f).After(0.38f) * 0.5f,
                0.5f
            ),
            World(PowerupDrill, Ratchet(8, 2200f, 0.025f) + Whoosh(900f, 3000f, 0.2f) * 0.5f, 0.45f),
            World(PowerupCarBattery, Zap(300f, 2400f, 0.25f) + Sparks(0.3f).Decay(1.5f) * 0.6f, 0.45f),
            World(PowerupGasoline, Bubbles(3, 260f) + Flames(0.5f).After(0.15f).Decay(), 0.5f),
            World(
                PowerupEchoMagazine,
                Shot(220f, 0.12f) + Shot(220f, 0.12f).After(0.15f) * 0.5f + Shot(220f, 0.12f).After(0.3f) * 0.25f,
                0.4f
            ),
            World(
                PowerupDualMagazine,
                Click(1500f) + Click(1500f).After(0.06f) + Shot(200f, 0.14f).After(0.15f),
                0.45f
            ),
            World(
                PowerupHotPotato,
                Pop(500f, 900f, 0.1f) + Pop(700f, 1200f, 0.1f).After(0.16f) + Flames(0.3f).Decay() * 0.4f,
                0.5f
            ),
            World(PowerupLiquidNitrogen, Whoosh(6000f, 2500f, 0.35f) + Crunch(3500f, 0.2f).After(0.2f), 0.45f),
            World(PowerupNuclearWaste, Hum(90f, 14f).Decay(1.5f) + Bubbles(3, 180f), 0.5f),
            World(PowerupTar, Splat(300f, 0.3f) + Bubbles(2, 140f).After(0.15f), 0.5f),
            World(PowerupTaser, Zap(1800f, 600f, 0.12f).Repeated(3, 0.09f) + Sparks(0.2f).Decay(), 0.45f),
            World(
                PowerupMatchstick,
                Crunch(2600f, 0.08f) + Whoosh(400f, 1600f, 0.3f).After(0.05f) + Flames(0.6f).After(0.08f).Decay(),
                0.5f
            ),
        ];
}
