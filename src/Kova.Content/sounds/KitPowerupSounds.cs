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
        ];
}
