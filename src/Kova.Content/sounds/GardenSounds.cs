using static com.quorvane.KOVA.SoundLibrary;
using static Kova.Content.Foley;
using static Kova.Content.Sfx;

namespace Kova.Content;

/// <summary>What the fungi and seaweed grow: a mushroom eaten, a fruit eaten, a fruit ripening.</summary>
public static class GardenSounds
{
    public static IEnumerable<SoundEvent> All =>
        [
            World(
                PowerupFungiEat,
                Crunch(1400f, 0.12f) + Pop(500f, 900f, 0.08f).After(0.08f) + Sparkle(81f).After(0.12f),
                0.5f
            ),
            World(PowerupSeaweedFruit, Bubbles(3, 420f) + Crunch(2200f, 0.1f) + Sparkle(88f).After(0.1f), 0.5f),
            World(PowerupSeaweedRipe, Chime(0.06f, 84f, 88f, 91f) * 0.6f, 0.3f),
        ];
}
