using static com.quorvane.KOVA.SoundLibrary;
using static Kova.Content.Foley;
using static Kova.Content.Sfx;

namespace Kova.Content;

/// <summary>What the hero's kit of powerups sounds like: the insecticide can, its poison, the helmet's black hole.</summary>
public static class KitPowerupSounds
{
    public static IEnumerable<SoundEvent> All =>
        [
            // A can shaken, then a long spray.
            World(PowerupInsecticide, Ratchet(3, 900f, 0.07f) * 0.6f + Whoosh(2500f, 5000f, 0.6f).After(0.2f), 0.5f),
            // The poison eating at what stands in it: a faint sizzle, since it ticks often.
            World(PowerupInsecticideHit, Whoosh(3000f, 6000f, 0.08f) * 0.7f + Bubbles(1, 700f) * 0.4f, 0.12f),
            // The broken helmet's black hole: a deep suck inwards under a falling whine.
            World(
                PowerupAstroBlackHole,
                (Whoosh(2400f, 300f, 0.7f) + Rumble(1.2f) * 0.5f + Zap(900f, 120f, 0.8f) * 0.4f).Fade(0.05f, 0.6f),
                0.55f
            ),
            // The boom box's beat: kick, hat, a snare on the back beat and a walking bass, two bars a loop.
            World(PowerupBoomBoxMusic, Beat(), 0.35f),
            // A rocket whistling up, and its crackling burst.
            World(PowerupFireworkLaunch, Pop(600f, 1200f, 0.05f) + Whoosh(1500f, 4000f, 0.5f) * 0.6f, 0.3f),
            World(
                PowerupFireworkBurst,
                Boom(0.5f) * 0.6f + Sparks(0.5f).After(0.05f) * 0.7f + Sparkle(93f).After(0.1f),
                0.45f
            ),
            // A record scratched back, then the drop.
            World(
                PowerupBoomBox,
                Whoosh(900f, 2600f, 0.12f) + Whoosh(2600f, 700f, 0.14f).After(0.12f) + Thud(65f, 0.3f).After(0.28f),
                0.5f
            ),
        ];

    private static Recipe Beat()
    {
        const float step = 0.2f; // seconds: an eighth at 150 beats a minute
        float[] bass = [40f, 40f, 43f, 45f, 40f, 40f, 47f, 45f];
        var parts = new List<(float, Recipe)>();
        for (int eighth = 0; eighth < 16; eighth++)
        {
            float at = eighth * step;
            if (eighth % 2 == 0)
                parts.Add((at, Thud(70f, 0.18f)));
            else
                parts.Add((at, Click(7000f) * 0.5f));
            if (eighth % 4 == 2)
                parts.Add((at, Crunch(1800f, 0.12f) * 0.6f));
            if (eighth % 2 == 0)
                parts.Add((at, Bell(bass[eighth / 2], 0.3f) * 0.5f));
        }
        return Recipe.Mix(parts).LoopedEvery(16 * step);
    }
}
