namespace Kova.Engine.Audio;

/// <summary>
/// How to make a mono sound. Recipes are combined into others: <c>a + b</c> plays both, and each effect gives a new
/// recipe. Nothing is computed until the samples are asked for.
/// </summary>
[Shared]
public sealed partial class Recipe
{
    private readonly Func<SampleBuffer> _render;

    // Rendered once, by whichever thread asks first. Most recipes are only parts of others and are never rendered on
    // their own: the thousands of them would each carry a lazy value and its closures for nothing.
    private Pcm? _samples;

    internal Recipe(float duration, Func<SampleBuffer> render)
    {
        Duration = duration;
        _render = render;
    }

    /// <summary>Seconds.</summary>
    public float Duration { get; }

    public bool Loops { get; private init; }

    /// <summary>The samples, as they are played: read back from the 16-bit steps in which they are kept.</summary>
    public float[] Samples => Rendered.Decoded();

    /// <summary>What is kept once rendered: the music's loops are long, and half the size in 16 bits.</summary>
    internal Pcm Rendered
    {
        get
        {
            if (Volatile.Read(ref _samples) is { } rendered)
                return rendered;
            lock (_render)
                return _samples ??= Made();
        }
    }

    /// <summary>Made again, not kept, with every step's samples in an array: what keeping them outside must not change.</summary>
    internal Pcm RenderedInArrays() => SampleBuffer.InArrays(Made);

    internal bool IsRendered => Volatile.Read(ref _samples) is not null;

    /// <summary>The samples if they are kept, without making them.</summary>
    internal Pcm? Kept => Volatile.Read(ref _samples);

    internal long KeptBytes => (Kept?.Length ?? 0) * sizeof(short);

    /// <summary>Drops the samples, which are made again, the same, when next asked for. False while they are being made.</summary>
    internal bool Forget()
    {
        if (!Monitor.TryEnter(_render))
            return false;
        Volatile.Write(ref _samples, null);
        Monitor.Exit(_render);
        return true;
    }

    public static Recipe operator +(Recipe a, Recipe b) => Mix([(0f, a), (0f, b)]);

    public static Recipe operator *(Recipe recipe, float gain) => recipe.Shaped((sample, _) => sample * gain);

    /// <summary>Plays each part at its time. A part that occurs many times is rendered once.</summary>
    public static Recipe Mix(IEnumerable<(float Time, Recipe Part)> parts)
    {
        var placed = parts.ToArray();
        float duration = placed.Max(entry => entry.Time + entry.Part.Duration);
        return new Recipe(
            duration,
            () =>
            {
                var mixed = SampleBuffer.Silence(Length(duration));
                var mix = mixed.Span;
                foreach (var uses in placed.GroupBy(entry => entry.Part, entry => Length(entry.Time)))
                {
                    using var rendered = uses.Key._render();
                    ReadOnlySpan<float> part = rendered.Span;
                    foreach (int start in uses)
                    {
                        for (int i = 0; i < Math.Min(part.Length, mix.Length - start); i++)
                            mix[start + i] += part[i];
                    }
                }
                return mixed;
            }
        );
    }

    public Recipe After(float seconds) => Mix([(seconds, this)]);

    public Recipe Repeated(int times, float every) => Mix(Enumerable.Range(0, times).Select(i => (i * every, this)));

    /// <summary>For a steady sound: the end is blended into the beginning, so that it repeats without a seam.</summary>
    public Recipe Looped(float blend = 0.1f) =>
        new(
            Duration - blend,
            () =>
            {
                using var rendered = _render();
                ReadOnlySpan<float> source = rendered.Span;
                var looped = SampleBuffer.Silence(Length(Duration - blend));
                var loop = looped.Span;
                source[..loop.Length].CopyTo(loop);
                Blend(loop[..Math.Min(source.Length - loop.Length, loop.Length)], source[loop.Length..]);
                return looped;
            }
        )
        {
            Loops = true,
        };

    /// <summary>For a rhythm: repeats exactly every period, with whatever rings past its end folded onto its start.</summary>
    public Recipe LoopedEvery(float period) =>
        new(
            period,
            () =>
            {
                using var rendered = _render();
                ReadOnlySpan<float> source = rendered.Span;
                var looped = SampleBuffer.Silence(Length(period));
                var loop = looped.Span;
                for (int i = 0; i < source.Length; i++)
                    loop[i % loop.Length] += source[i];
                return looped;
            }
        )
        {
            Loops = true,
        };

    /// <summary>Brings the loudest tenth of a second to one level for all sounds, with peaks rounded off below full scale.</summary>
    public Recipe Levelled() =>
        Processed(samples =>
        {
            float gain = Loudness.Standard / MathF.Max(Loudness.Of(samples), 1e-6f);
            for (int i = 0; i < samples.Length; i++)
                samples[i] = Loudness.Peak * MathF.Tanh(samples[i] * gain / Loudness.Peak);
        });

    internal static int Length(float seconds) => Maths.RoundToInt(seconds * Mixer.SampleRate);

    private Pcm Made()
    {
        using var samples = _render();
        return Pcm.Of(samples.Span);
    }

    // Two noises add up by their power and two tones in phase by their height, so the fade allows for how alike they are.
    private static void Blend(Span<float> head, ReadOnlySpan<float> tail)
    {
        float shared = 0f;
        float energy = float.Epsilon;
        for (int i = 0; i < head.Length; i++)
        {
            shared += 2f * head[i] * tail[i];
            energy += head[i] * head[i] + tail[i] * tail[i];
        }

        float likeness = MathF.Max(0f, shared / energy);
        for (int i = 0; i < head.Length; i++)
        {
            var (entering, leaving) = MathF.SinCos(MathF.PI / 2f * i / head.Length);
            head[i] = (head[i] * entering + tail[i] * leaving) / MathF.Sqrt(1f + 2f * likeness * entering * leaving);
        }
    }

    private delegate void Process(Span<float> samples);

    private Recipe Processed(Process process) =>
        new(
            Duration,
            () =>
            {
                var samples = _render();
                process(samples.Span);
                return samples;
            }
        )
        {
            Loops = Loops,
        };

    /// <summary>Maps each sample, given the time in seconds.</summary>
    private Recipe Shaped(Func<float, float, float> shape) =>
        Processed(samples =>
        {
            for (int i = 0; i < samples.Length; i++)
                samples[i] = shape(samples[i], (float)i / Mixer.SampleRate);
        });
}

/// <summary>
/// Samples kept in 16-bit steps of a size fitted to the loudest of them: they come back within half a step, more than
/// 90 dB below the peak.
/// </summary>
internal sealed class Pcm(short[] steps, float step)
{
    private const float Top = short.MaxValue;

    public int Length => steps.Length;

    public float this[int index] => steps[index] * step;

    public static Pcm Of(ReadOnlySpan<float> samples)
    {
        float peak = 0f;
        foreach (float sample in samples)
            peak = MathF.Max(peak, MathF.Abs(sample));
        float step = peak > 0f ? peak / Top : 1f;
        var steps = new short[samples.Length];
        for (int i = 0; i < samples.Length; i++)
            steps[i] = (short)Math.Clamp(MathF.Round(samples[i] / step), -Top, Top);
        return new Pcm(steps, step);
    }

    public float[] Decoded()
    {
        var samples = new float[steps.Length];
        for (int i = 0; i < samples.Length; i++)
            samples[i] = this[i];
        return samples;
    }
}
