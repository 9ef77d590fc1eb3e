namespace Kova.Engine.Audio;

/// <summary>The shape of an oscillator, from the purest to the harshest.</summary>
public enum Wave
{
    Sine,
    Triangle,
    Square,
    Saw,
}

/// <summary>The raw sounds that recipes start from. Lengths are in seconds, frequencies in hertz.</summary>
public static class Synth
{
    /// <summary>A tone that glides to <paramref name="to"/>, if given, and wavers by the fraction <paramref name="vibrato"/>.</summary>
    public static Recipe Tone(
        Wave wave,
        float seconds,
        float from,
        float? to = null,
        float vibrato = 0f,
        float vibratoRate = 6f
    ) =>
        new(
            seconds,
            () =>
            {
                var made = SampleBuffer.Silence(Recipe.Length(seconds));
                var samples = made.Span;
                float phase = 0f;
                for (int i = 0; i < samples.Length; i++)
                {
                    float step =
                        (to is { } end ? Glide(from, end, (float)i / samples.Length) : from) / Mixer.SampleRate;
                    if (vibrato > 0f)
                        step *= 1f + vibrato * MathF.Sin(MathF.Tau * vibratoRate * i / Mixer.SampleRate);
                    samples[i] = Sample(wave, phase, step);
                    phase = (phase + step) % 1f;
                }
                return made;
            }
        );

    public static Recipe Noise(float seconds) => Crackle(seconds, Mixer.SampleRate);

    /// <summary>Noise thinned out to so many clicks a second: gravel, embers, sparks.</summary>
    public static Recipe Crackle(float seconds, float clicks) =>
        new(
            seconds,
            () =>
            {
                var made = SampleBuffer.Silence(Recipe.Length(seconds));
                var samples = made.Span;
                var random = new RandomStream(samples.Length);
                for (int i = 0; i < samples.Length; i++)
                    samples[i] = random.Chance(clicks / Mixer.SampleRate) ? random.Range(-1f, 1f) : 0f;
                return made;
            }
        );

    /// <summary>The frequency of a note counted in semitones, where 69 is the A above middle C.</summary>
    public static float Pitch(float note) => 440f * MathF.Pow(2f, (note - 69f) / 12f);

    internal static float Glide(float from, float to, float t) => from * MathF.Pow(to / from, t);

    private static float Sample(Wave wave, float phase, float step) =>
        wave switch
        {
            Wave.Sine => MathF.Sin(MathF.Tau * phase),
            Wave.Triangle => 1f - 4f * MathF.Abs((phase + 0.25f) % 1f - 0.5f),
            Wave.Square => Saw(phase, step) - Saw((phase + 0.5f) % 1f, step),
            _ => Saw(phase, step),
        };

    // The jump is rounded off over a sample on each side; a sharp one would alias into a whistle.
    private static float Saw(float phase, float step)
    {
        float after = MathF.Max(0f, 1f - phase / step);
        float before = MathF.Max(0f, 1f - (1f - phase) / step);
        return 2f * phase - 1f + after * after - before * before;
    }
}
