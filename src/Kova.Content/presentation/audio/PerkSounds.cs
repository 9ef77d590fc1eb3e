/*
 * Builds the sound of a perk's execution as three overlapping layers.
 */
using static com.quorvane.KOVA.SoundLibrary;
using static Kova.Content.Foley;
using static Kova.Content.Sfx;

namespace Kova.Content;

/// <summary>What the perks sound like while they act.</summary>
public static class PerkSounds
{
    /// <summary>
    /// The clang lands at 0.06 s, halfway through the 0.12 s whoosh, and the chime enters at 0.1 s
    /// before it fades.
    /// </summary>
    public static IEnumerable<SoundEvent> All =>
        [
            World(
                PerkExecute,
                Whoosh(4200f, 1200f, 0.12f)
                    + Clang(2100f, 0.12f).After(0.06f)
                    + Chime(0.05f, 79f, 84f).After(0.1f) * 0.5f,
                0.5f
            ),
        ];
}
