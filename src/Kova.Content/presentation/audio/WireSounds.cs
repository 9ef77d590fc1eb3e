using static com.quorvane.KOVA.SoundLibrary;
using static Kova.Content.Band;
using static Kova.Content.Foley;
using static Kova.Content.Sfx;

namespace Kova.Content;

/// <summary>The barbed wire: a coil pulled taut with a ratchet and a twang.</summary>
public static class WireSounds
{
    public static IEnumerable<SoundEvent> All =>
        [
            World(
                PowerupBarbedWire,
                Ratchet(4, 2400f, 0.035f) + Twang(45f, 0.35f).After(0.14f) + Clang(900f, 0.12f).After(0.14f) * 0.3f,
                0.5f
            ),
        ];
}
