/*
 * Builds the sounds of traps and contraptions, whose ids come from the static imports. One-shot
 * effects such as splashes and cracks are plain layered mixes, while the tar, the sludge and the
 * car alarm are beds that end in Looped and sit in the room until stopped.
 */
using static Kova.Content.Foley;
using static Kova.Content.Hazards;
using static Kova.Content.Sfx;
using static Kova.Engine.Audio.Synth;

namespace Kova.Content;

/// <summary>The traps and contraptions of the rooms.</summary>
public static class HazardSounds
{
    /// <summary>
    /// Looped follows a bracketed sum, so the whole bed repeats and not just its last splat. Each
    /// splat ends inside its bed: the tar's last runs from 1.3 to 1.65 s of 2 s. The modulation
    /// also fits whole cycles, 3 a second over 2 s making 6 and 5 over 1.6 s making 8, so keep
    /// length and rate in step. The alarm names its vibrato arguments because it skips the end
    /// pitch.
    /// </summary>
    public static IEnumerable<SoundEvent> All =>
        [
            World(QuicksandEnter, Splat(260f, 0.35f) + Noise(0.5f).LowPass(500f).Decay(4f) * 2f, 0.45f),
            World(JetSplash, Splat(1100f, 0.2f) + Noise(0.6f).BandPass(2400f).Decay(3f) * 2f, 0.5f),
            World(PlatformCrack, Crunch(1400f, 0.2f) + Click(900f).After(0.12f), 0.5f),
            World(PlatformBreak, Crunch(600f, 0.4f) + Thud(90f, 0.25f) + Clang(700f, 0.2f).After(0.1f) * 0.4f, 0.65f),
            World(PlatformReturn, Whoosh(400f, 1400f, 0.3f) + Click(1200f).After(0.28f), 0.4f),
            World(TeleportSound, Zap(300f, 2400f, 0.35f) + Chime(0.06f, 79f, 86f, 91f).After(0.2f) * 0.6f, 0.55f),
            World(TeleporterReady, Chime(0.08f, 84f, 91f) * 0.7f, 0.35f),
            // Thick, slow blurps: a low burst now and then over a dull seethe.
            World(
                TarBubbling,
                (
                    Noise(2f).LowPass(260f).Tremolo(3f, 0.5f) * 1.5f
                    + Splat(150f, 0.3f).After(0.4f)
                    + Splat(110f, 0.35f).After(1.3f) * 0.8f
                ).Looped(),
                0.2f
            ),
            World(SludgeSplash, Splat(320f, 0.3f) + Noise(0.4f).LowPass(700f).Decay(5f) * 1.5f, 0.5f),
            // Thinner and quicker than tar: a steady fizz with small pops.
            World(
                SludgeSeething,
                (
                    Noise(1.6f).BandPass(900f).Tremolo(5f, 0.6f) * 0.8f
                    + Splat(420f, 0.15f).After(0.3f) * 0.6f
                    + Splat(300f, 0.2f).After(1f) * 0.5f
                ).Looped(),
                0.12f
            ),
            World(
                CarAlarm,
                (Tone(Wave.Square, 1f, 700f, vibrato: 0.25f, vibratoRate: 4f).LowPass(2200f) * 0.6f).Looped(),
                0.4f
            ),
        ];
}
