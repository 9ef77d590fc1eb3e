/*
 * Makes short sound recipes out of tones and noise, for the sound lists to combine. Each method
 * returns a new recipe and keeps no state: + layers sounds, * sets their level, and After or Mix
 * places them in time. Small blocks feed larger ones, as Click does Clang and Ratchet, so a change
 * to one is heard in everything built on it. Hum, Jet and Motor return loops, while the others end
 * by themselves.
 */
using static Kova.Engine.Audio.Synth;

namespace Kova.Content;

/// <summary>The building blocks that the sound effects share. Frequencies are in hertz; notes are counted in semitones.</summary>
public static class Foley
{
    public static Recipe Click(float pitch = 1800f) =>
        Noise(0.025f).BandPass(pitch * 1.5f).Decay() + Tone(Wave.Sine, 0.04f, pitch, pitch * 0.6f).Decay(4f) * 0.7f;

    public static Recipe Pop(float from, float to, float seconds = 0.09f) =>
        Tone(Wave.Triangle, seconds, from, to).Decay(1.6f);

    /// <summary>Driven a little: the overtones are all that a small speaker gives of it.</summary>
    public static Recipe Thud(float pitch = 110f, float seconds = 0.18f) =>
        Tone(Wave.Sine, seconds, pitch * 1.6f, pitch * 0.5f).Drive(4f).Decay(2.5f) * 0.6f
        + Noise(seconds * 0.6f).LowPass(pitch * 12f, pitch * 2f).Decay() * 3f;

    /// <summary>
    /// The fades take 0.4 and 0.6 of the length, so they meet: the sound swells and dies with no
    /// steady part between.
    /// </summary>
    public static Recipe Whoosh(float from, float to, float seconds = 0.25f) =>
        Noise(seconds).BandPass(from, to).Fade(seconds * 0.4f, seconds * 0.6f) * 2f;

    /// <summary>Struck metal: partials that are not in tune with each other.</summary>
    public static Recipe Clang(float pitch, float seconds = 0.35f) =>
        Partials(pitch, seconds, 1f, 1.47f, 2.09f, 2.56f, 3.39f) + Click(MathF.Min(pitch * 4f, 6000f)) * 0.8f;

    /// <summary>
    /// The third partial is a little off from 3, which makes it shimmer: on a 440 Hz note it lies
    /// at 1324.4 Hz instead of 1320.
    /// </summary>
    public static Recipe Bell(float note, float seconds = 0.45f) => Partials(Pitch(note), seconds, 1f, 2f, 3.01f);

    /// <summary>Bells one after another.</summary>
    public static Recipe Chime(float spacing, params float[] notes) =>
        Recipe.Mix(notes.Select((note, i) => (i * spacing, Bell(note) * 0.6f)));

    /// <summary>
    /// A short note five semitones lower, then the main one at 0.055 s, before the first has ended
    /// at 0.07 s.
    /// </summary>
    public static Recipe Coin(float note = 88f) => Bell(note - 5f, 0.07f) + Bell(note, 0.25f).After(0.055f);

    /// <summary>
    /// The term i * 7 % 5 runs 0, 2, 4, 1, 3 and repeats, so the notes from 88 are 88, 90, 92, 89,
    /// 91. They seem scattered but are the same each time.
    /// </summary>
    public static Recipe Coins(int count, float note = 88f) =>
        Recipe.Mix(Enumerable.Range(0, count).Select(i => (i * 0.07f, Coin(note + i * 7 % 5) * 0.6f)));

    /// <summary>Brass notes in a row; the last is held, with its fifth and octave below.</summary>
    public static Recipe Fanfare(float spacing, params float[] notes)
    {
        // All notes but the last, each held for 1.2 spacings so that it overlaps the next. A
        // single note leaves this run empty; no notes at all would throw.
        var run = Recipe.Mix(notes[..^1].Select((note, i) => (i * spacing, Horn(note, spacing * 1.2f))));
        // Five semitones below the top note is the fifth above its lower octave: for 72 the chord
        // is 72, 67 and 60.
        var chord = Horn(notes[^1], 0.7f) + Horn(notes[^1] - 5f, 0.7f) * 0.7f + Horn(notes[^1] - 12f, 0.7f) * 0.7f;
        // The chord falls where the next step of the run would: with four notes 0.1 s apart, at
        // 0.3 s.
        return run + (chord + Sparkle(notes[^1] + 12f)).After(spacing * (notes.Length - 1));
    }

    public static Recipe Sparkle(float note = 91f) => Chime(0.045f, note, note + 4f, note + 7f, note + 12f) * 0.5f;

    /// <summary>
    /// Swells for 80% of its length and then cuts off within 0.05 s, so it builds up to whatever
    /// follows.
    /// </summary>
    public static Recipe Riser(float seconds, float from = 200f, float to = 1200f) =>
        (
            Tone(Wave.Saw, seconds, from, to).LowPass(from * 3f, to * 3f).Tremolo(16f, 0.4f) * 0.5f
            + Noise(seconds).BandPass(from * 3f, to * 4f)
        ).Fade(seconds * 0.8f, 0.05f);

    /// <summary>
    /// Each buzz lasts 0.09 s and they start 0.12 s apart, which leaves a gap of 0.03 s.
    /// </summary>
    public static Recipe Buzz() =>
        Tone(Wave.Square, 0.09f, 150f, 130f).LowPass(900f).Fade(0.005f, 0.02f).Repeated(2, 0.12f);

    /// <summary>
    /// The last click starts at (teeth - 1) * every, which is 0.16 s with the defaults.
    /// </summary>
    public static Recipe Ratchet(int teeth = 5, float pitch = 1500f, float every = 0.04f) =>
        Click(pitch).Repeated(teeth, every);

    public static Recipe Shot(float pitch = 180f, float seconds = 0.16f) =>
        (
            Noise(seconds).LowPass(pitch * 40f, pitch * 3f).Decay(4f)
            + Tone(Wave.Triangle, seconds * 0.7f, pitch * 2f, pitch * 0.4f).Decay()
        ).Drive(2f);

    /// <summary>
    /// The crackle is added after Drive, so the distortion of the blast doesn't smear it.
    /// </summary>
    public static Recipe Boom(float seconds = 0.9f) =>
        (
            Noise(seconds).LowPass(2600f, 70f).Decay(2f) * 2f + Tone(Wave.Sine, seconds * 0.7f, 110f, 30f).Decay(2f)
        ).Drive(2f)
        + Crackle(seconds, 160f).BandPass(1400f).Decay(2f) * 2f;

    public static Recipe Crunch(float pitch, float seconds = 0.3f) =>
        Crackle(seconds, 900f).BandPass(pitch * 1.4f, pitch * 0.7f, 3f).Decay(2f) * 9f
        + Noise(0.05f).BandPass(pitch).Decay();

    /// <summary>
    /// Seven shards, 0.04 s apart, follow the first burst. The term i * 3 % 7 gives 0, 3, 6, 2, 5,
    /// 1, 4, so their pitches jump about between 1 and 1.78 times the base, while their level falls
    /// from 0.4 to 0.16.
    /// </summary>
    public static Recipe Shatter(float pitch) =>
        Noise(0.3f).HighPass(pitch).Decay(4f)
        + Recipe.Mix(
            Enumerable
                .Range(0, 7)
                .Select(i =>
                    (i * 0.04f, Partials(pitch * (1f + i * 3 % 7 * 0.13f), 0.16f, 1f, 1.6f) * (0.4f - i * 0.04f))
                )
        );

    /// <summary>
    /// The thud beneath lies at a sixth of the pitch, about 117 Hz for the default 700.
    /// </summary>
    public static Recipe Splat(float pitch = 700f, float seconds = 0.22f) =>
        Noise(seconds).BandPass(pitch * 2.5f, pitch * 0.4f, 4f).Tremolo(42f, 0.8f).Decay(1.5f) * 5f
        + Thud(pitch / 6f, seconds * 0.6f) * 0.6f;

    /// <summary>
    /// The term i * 2 % 5 varies the starting pitch: from 400 Hz the bubbles start at 400, 520,
    /// 640, 460 and 580, then repeat. Each one rises to 960 Hz.
    /// </summary>
    public static Recipe Bubbles(int count, float pitch = 400f) =>
        Recipe.Mix(
            Enumerable
                .Range(0, count)
                .Select(i => (i * 0.085f, Pop(pitch * (1f + i * 2 % 5 * 0.15f), pitch * 2.4f, 0.07f)))
        );

    public static Recipe Zap(float from, float to, float seconds = 0.2f) =>
        Tone(Wave.Saw, seconds, from, to, 0.12f, 70f).LowPass(5000f).Decay(1.5f);

    public static Recipe Sparks(float seconds) =>
        Crackle(seconds, 500f).HighPass(2000f) * 3f + Tone(Wave.Saw, seconds, 100f).Tremolo(23f, 0.9f) * 0.25f;

    /// <summary>A throat: a rough low tone through two vowel resonances that close as it ends.</summary>
    public static Recipe Groan(float from, float to, float seconds)
    {
        // One source feeds both resonances below. The noise in it makes the voice hoarse and the
        // tremolo makes it rattle.
        var cords = (Tone(Wave.Saw, seconds, from, to, 0.05f, 9f) + Noise(seconds) * 0.35f).Tremolo(31f, 0.5f);
        // The resonances sink by themselves whatever the pitch does, so even a rising groan closes
        // at its end.
        return (cords.BandPass(650f, 380f, 5f) + cords.BandPass(1150f, 800f, 6f) * 0.6f)
            .Drive(4f)
            .Fade(seconds * 0.15f, seconds * 0.5f);
    }

    /// <summary>
    /// The two filters leave only a band from about 50 to 220 Hz, hence the high gain after them.
    /// </summary>
    public static Recipe Rumble(float seconds) =>
        Noise(seconds).HighPass(50f).LowPass(220f).Tremolo(9f, 0.4f) * 8f + Crackle(seconds, 90f).BandPass(500f) * 4f;

    public static Recipe Flames(float seconds) =>
        Noise(seconds).LowPass(600f).Tremolo(7f, 0.3f) * 2f + Crackle(seconds, 45f).HighPass(1500f) * 2f;

    /// <summary>A loop. Give a pitch that is a multiple of ten, so that the blended ends are in phase.</summary>
    public static Recipe Hum(float pitch, float throb = 5f) =>
        (Tone(Wave.Saw, 1.1f, pitch).LowPass(pitch * 7f) + Tone(Wave.Sine, 1.1f, pitch * 2f + 2f) * 0.5f)
            .Tremolo(throb, 0.35f)
            .Looped();

    /// <summary>A loop of rushing gas.</summary>
    public static Recipe Jet(float pitch) =>
        (
            Noise(1.6f).BandPass(pitch, resonance: 1.2f) * 2f + Noise(1.6f).LowPass(pitch / 4f).Tremolo(28f, 0.4f) * 3f
        ).Looped();

    /// <summary>A loop of a piston engine that fires so many times a second.</summary>
    public static Recipe Motor(float firing, float brightness, float roughness = 0.4f)
    {
        // The layers share this length, so they all reach the ends that Looped blends.
        const float seconds = 1.1f;
        // A firing rate of 60 gives tones at 60, 30 and 121 Hz. The extra 1 Hz keeps the top one
        // drifting against the others, so the engine doesn't sound frozen. Give a multiple of 20,
        // so that the halved rate is still a multiple of ten.
        var pistons =
            Tone(Wave.Saw, seconds, firing)
            + Tone(Wave.Square, seconds, firing / 2f) * 0.5f
            + Tone(Wave.Saw, seconds, firing * 2f + 1f) * 0.3f;
        // The noise pulses at the firing rate, so it puffs with each stroke. Looped comes last, to
        // blend the ends of the finished sound.
        return (pistons + Noise(seconds).Tremolo(firing, 1f) * roughness)
            .Drive(2f)
            .HighPass(90f)
            .LowPass(brightness, resonance: 1.5f)
            .Looped();
    }

    /// <summary>
    /// Two saws a tenth of a semitone apart beat against each other, which thickens the tone.
    /// </summary>
    private static Recipe Horn(float note, float seconds) =>
        (Tone(Wave.Saw, seconds, Pitch(note)) + Tone(Wave.Saw, seconds, Pitch(note + 0.1f)))
            .LowPass(3200f, 1200f)
            .Fade(0.012f, seconds * 0.6f) * 0.3f;

    /// <summary>
    /// Each further ratio decays more steeply and starts quieter: the first three get decays of 3,
    /// 5 and 7 and levels of 1, 1/2 and 1/3. The order of the ratios therefore matters, and the
    /// first one carries the pitch.
    /// </summary>
    private static Recipe Partials(float pitch, float seconds, params float[] ratios) =>
        Recipe.Mix(
            ratios.Select(
                (ratio, i) => (0f, Tone(Wave.Sine, seconds, pitch * ratio).Decay(3f + 2f * i) * (1f / (1f + i)))
            )
        );
}
