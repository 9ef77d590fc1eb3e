/*
 * Builds effects as new recipes around an existing one, computing nothing until the result is
 * rendered. Envelopes, tremolo and drive map each sample on its own through Shaped, while the
 * filters go through Swept, which carries state from sample to sample. Echo alone goes through
 * Mix, so its result is longer than its source and does not carry over Loops.
 */
using NWaves.Filters.BiQuad;

namespace Kova.Engine.Audio;

// Frequencies are in hertz. Where a second one can be given, the effect sweeps to it over the sound's length.
public sealed partial class Recipe
{
    /// <summary>
    /// At 44100 samples a second, a sweep retunes about every 0.73 ms.
    /// </summary>
    private const int SamplesPerFilterStep = 32;

    /// <summary>Struck: rises at once and dies away, the sooner the higher <paramref name="steepness"/> is.</summary>
    public Recipe Decay(float steepness = 3f, float attack = 0.002f) =>
        Shaped(
            (sample, time) =>
                sample * MathF.Min(1f, time / attack) * MathF.Pow(Maths.Clamp01(1f - time / Duration), steepness)
        );

    /// <summary>Held: fades in and out over the given seconds.</summary>
    public Recipe Fade(float rise, float fall) =>
        Shaped(
            (sample, time) =>
                sample * Maths.SmoothStep(0f, 1f, time / rise) * Maths.SmoothStep(0f, 1f, (Duration - time) / fall)
        );

    /// <summary>
    /// The gain swings between 1 and 1 - depth, starting midway: at the default 0.6, from 0.7
    /// between 1 and 0.4.
    /// </summary>
    public Recipe Tremolo(float rate, float depth = 0.6f) =>
        Shaped((sample, time) => sample * (1f - depth * (0.5f + 0.5f * MathF.Sin(MathF.Tau * rate * time))));

    public Recipe Drive(float amount) => Shaped((sample, _) => MathF.Tanh(sample * amount));

    /// <summary>
    /// With a delay of 0.2 and the defaults, copies start at 0, 0.2 and 0.4 s with gains 1, 0.3 and
    /// 0.09. Each copy is a separate recipe, so Mix renders the source once for each.
    /// </summary>
    public Recipe Echo(float delay, float feedback = 0.3f, int repeats = 2) =>
        Mix(Enumerable.Range(0, repeats + 1).Select(i => (i * delay, this * MathF.Pow(feedback, i))));

    public Recipe LowPass(float from, float? to = null, float resonance = 0.8f) =>
        Swept(from, to, start => new LowPassFilter(start, resonance), (filter, next) => filter.Change(next, resonance));

    public Recipe HighPass(float from, float? to = null, float resonance = 0.8f) =>
        Swept(
            from,
            to,
            start => new HighPassFilter(start, resonance),
            (filter, next) => filter.Change(next, resonance)
        );

    public Recipe BandPass(float from, float? to = null, float resonance = 2f) =>
        Swept(
            from,
            to,
            start => new BandPassFilter(start, resonance),
            (filter, next) => filter.Change(next, resonance)
        );

    private Recipe Swept<TFilter>(float from, float? to, Func<double, TFilter> make, Action<TFilter, double> retune)
        where TFilter : BiQuadFilter =>
        Processed(samples =>
        {
            // Made inside the render, so that each render starts with fresh filter state. The
            // filter takes frequency as a fraction of the sample rate: 441 Hz becomes 0.01.
            var filter = make(from / Mixer.SampleRate);
            for (int i = 0; i < samples.Length; i++)
            {
                if (to is { } end && i % SamplesPerFilterStep == 0)
                    retune(filter, Synth.Glide(from, end, (float)i / samples.Length) / Mixer.SampleRate);
                samples[i] = filter.Process(samples[i]);
            }
        });
}
