/*
 * Names three roadside sounds and builds the event for each, keeping id and recipe side by side.
 */
using static Kova.Content.Foley;
using static Kova.Content.Sfx;

namespace Kova.Content;

/// <summary>Sounds that only the roadside's templates name.</summary>
public static class RoadSounds
{
    public const string Drum = "event:/SFX/Breakable/Drum";
    public const string Splash = "event:/SFX/PFX/Splash";
    public const string SlowTime = "event:/SFX/PFX/SlowTime";

    /// <summary>
    /// The splash's bubbles are delayed and halved, so they trail the splat instead of blurring its
    /// start.
    /// </summary>
    public static IEnumerable<SoundEvent> All =>
        [
            World(Drum, Thud(120f) + Clang(260f, 0.45f), 0.6f),
            World(Splash, Splat(1300f, 0.4f) + Bubbles(4, 380f).After(0.08f) * 0.5f, 0.45f),
            World(SlowTime, Whoosh(3000f, 200f, 0.7f) + Sparkle(79f), 0.6f),
        ];
}
