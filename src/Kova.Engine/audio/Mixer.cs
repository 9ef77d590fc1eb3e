namespace Kova.Engine.Audio;

/// <summary>Adds the playing sounds up for the audio device, which asks from a thread of its own.</summary>
public static class Mixer
{
    public const int SampleRate = 44100;

    /// <summary>Frames that the device is asked to fetch at a time, and how many such blocks it holds.</summary>
    public const int BufferLength = 512;
    public const int BufferCount = 2;

    private const float Ceiling = 0.95f;

    // Per sample: after a loud moment the limiter lets go over about a fifth of a second.
    private const float LimiterRecovery = 0.0001f;

    private static readonly Lock Gate = new();
    private static readonly List<MixerChannel> Channels = [];
    private static float _limiterGain = 1f;

    /// <summary>Set by the host before the game starts. Without a device nothing is synthesised.</summary>
    public static bool HasDevice { get; set; }

    /// <summary>Fills the buffer with left and right samples that never pass the ceiling.</summary>
    public static void Render(Span<Vector2> frames)
    {
        frames.Clear();
        lock (Gate)
        {
            foreach (var channel in Channels)
                channel.AddTo(frames);
        }
        foreach (ref var frame in frames)
        {
            float peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            _limiterGain = MathF.Min(_limiterGain + (1f - _limiterGain) * LimiterRecovery, Ceiling / peak);
            frame *= _limiterGain;
        }
    }

    /// <summary>Synthesises in the background, shortest first. A sound that is not ready yet is silent.</summary>
    internal static void Prepare(IEnumerable<Recipe> recipes)
    {
        if (!HasDevice)
            return;
        Recipe[] queue = [.. recipes.OrderBy(recipe => recipe.Duration)];
        Task.Run(() => Array.ForEach(queue, recipe => _ = recipe.Rendered));
    }

    internal static void Play(MixerChannel channel, Recipe recipe)
    {
        // The music is last in its bank's queue, and is wanted first.
        if (!recipe.IsRendered && HasDevice)
            Prepare([recipe]);

        lock (Gate)
        {
            channel.Rewind(recipe);
            if (!Channels.Contains(channel))
                Channels.Add(channel);
        }
    }

    internal static void Silence(MixerChannel channel)
    {
        lock (Gate)
            Channels.Remove(channel);
    }
}
