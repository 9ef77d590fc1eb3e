/*
 * Layers synthesised tones, noise and struck metal into the gameplay sounds of the tram horn,
 * signal bell and swinging weight, which SoundBanks.Main collects through All.
 */
using static Kova.Content.Foley;
using static Kova.Content.RoomSetPieces;
using static Kova.Content.Sfx;
using static Kova.Engine.Audio.Synth;

namespace Kova.Content;

/// <summary>The tram, its signal and the swinging weight.</summary>
public static class SetPieceSounds
{
    /// <summary>
    /// The horn's tones, 311 and 392 Hz, stand a major third apart; the bell strikes at 0, 0.6 and
    /// 1.2.
    /// </summary>
    public static IEnumerable<SoundEvent> All =>
        [
            World(
                TrainHorn,
                (Tone(Wave.Saw, 0.9f, 311f) + Tone(Wave.Saw, 0.9f, 392f) * 0.8f).LowPass(1400f).Fade(0.04f, 0.3f) * 0.5f
                    + Noise(1.4f).LowPass(220f).Fade(0.3f, 0.6f) * 1.5f,
                0.6f
            ),
            World(
                SignalBell,
                Clang(1320f, 0.3f) + Clang(1320f, 0.3f).After(0.6f) + Clang(1320f, 0.3f).After(1.2f),
                0.4f
            ),
            World(WeightSwing, Whoosh(180f, 600f, 0.5f) * 0.8f, 0.35f),
        ];
}
