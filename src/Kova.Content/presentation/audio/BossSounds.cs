/*
 * Defines the boss sounds as event paths, each matched in All with a recipe mixed from Foley's
 * blocks. Parts joined with + start together unless After delays them, so the delays set the
 * rhythm of each voice.
 */
using static Kova.Content.Foley;
using static Kova.Content.Sfx;

namespace Kova.Content;

/// <summary>The voices of the bosses that walk.</summary>
public static class BossSounds
{
    /// <summary>
    /// The groan ends at 1.4 s and the thud falls at 2.4 s, which leaves a second of silence before
    /// it.
    /// </summary>
    public const string Wail = "event:/SFX/Boss/Wail";
    /// <summary>
    /// The second groan starts at 210 Hz, where the first ends, and 0.05 s before it stops, so the
    /// two run together as one call.
    /// </summary>
    public const string Call = "event:/SFX/Boss/Call";
    public const string Rage = "event:/SFX/Boss/Rage";
    /// <summary>
    /// Thud and rumble both come in at 0.9 s, while the groan is still sinking.
    /// </summary>
    public const string Collapse = "event:/SFX/Boss/Collapse";
    public const string Whistle = "event:/SFX/Boss/Whistle";
    /// <summary>
    /// The splat starts at 0.25 s, just as the whoosh ends.
    /// </summary>
    public const string Crack = "event:/SFX/Boss/Crack";
    public const string Dart = "event:/SFX/Boss/Dart";
    public const string Shriek = "event:/SFX/Boss/Shriek";
    public const string Burst = "event:/SFX/Boss/Burst";
    public const string Zap = "event:/SFX/Boss/Zap";

    /// <summary>
    /// The entries are built anew at each read, so a caller that needs them repeatedly should keep
    /// the result.
    /// </summary>
    public static IEnumerable<SoundEvent> All =>
        [
            World(
                Wail,
                Groan(180f, 70f, 1.4f) + Rumble(1.2f).Fade(0.2f, 0.6f) * 0.4f + Thud(80f, 0.3f).After(2.4f),
                0.8f
            ),
            World(Call, Groan(130f, 210f, 0.5f) + Groan(210f, 90f, 0.6f).After(0.45f) + Thud(90f).After(0.9f), 0.7f),
            World(Rage, Groan(90f, 160f, 0.9f).Tremolo(18f, 0.5f) + Boom(0.5f) * 0.5f, 0.8f),
            World(
                Collapse,
                Groan(140f, 45f, 1.3f) + Thud(70f, 0.4f).After(0.9f) + Rumble(0.8f).Decay().After(0.9f) * 0.5f,
                0.8f
            ),
            World(
                Whistle,
                Pop(2300f, 2500f, 0.3f).Tremolo(30f, 0.7f) + Pop(2500f, 2100f, 0.5f).Tremolo(30f, 0.7f).After(0.4f),
                0.5f
            ),
            World(Crack, Whoosh(600f, 3000f, 0.25f) + Splat(3200f, 0.06f).After(0.25f) * 2f, 0.6f),
            World(Dart, Pop(900f, 400f, 0.07f) + Whoosh(1800f, 3400f, 0.12f) * 0.6f, 0.5f),
            World(Shriek, Groan(260f, 420f, 0.5f).Tremolo(22f, 0.6f) + Groan(420f, 160f, 0.6f).After(0.45f), 0.7f),
            World(Burst, Rumble(0.7f).Decay() + Thud(70f, 0.35f) + Splat(500f, 0.3f).After(0.1f), 0.8f),
            World(Zap, Pop(1800f, 600f, 0.12f) + Whoosh(2600f, 900f, 0.1f) * 0.5f, 0.45f),
        ];
}
