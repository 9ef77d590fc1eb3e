using static com.quorvane.KOVA.SoundLibrary;
using static Kova.Content.Foley;
using static Kova.Content.Sfx;

namespace Kova.Content;

/// <summary>What the room powerups do: mushrooms, seaweed fruit, the target dummy and the shoulder missiles.</summary>
public static class RoomPowerupSounds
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
            // The target dummy: planted with a thump, beaten like a sack, torn apart.
            World(PowerupTargetDummySpawn, Whoosh(300f, 900f, 0.2f) + Thud(90f, 0.25f).After(0.18f), 0.55f),
            World(PowerupTargetDummyHit, Thud(160f, 0.1f) + Crunch(900f, 0.08f) * 0.5f, 0.35f),
            World(PowerupTargetDummyBreak, Crunch(700f, 0.35f) + Thud(70f, 0.3f), 0.6f),
            // A small missile leaving the shoulder pod.
            World(PowerupMiniMissile, Pop(900f, 500f, 0.06f) + Whoosh(500f, 1800f, 0.3f), 0.3f),
            // One fat drop out of the umbrella's cloud.
            World(PowerupUmbrellaDrop, Pop(1500f, 700f, 0.05f) + Splat(900f) * 0.3f, 0.18f),
        ];
}
