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

    /// <summary>Seconds for which the samples of a sound that is no longer heard are kept.</summary>
    public const double KeepSeconds = 300;

    private static readonly Lock Gate = new();
    private static readonly List<MixerChannel> Channels = [];

    // Every recipe played whose samples may be kept, with when it was last heard, on the frame's clock.
    private static readonly Dictionary<Recipe, double> Heard = [];
    private static readonly HashSet<Recipe> KeptForGood = [];
    private static readonly Maker ShortMaker = new("sound maker");
    private static readonly Maker LongMaker = new("music maker");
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

    /// <summary>
    /// Starts a channel on a recipe, which is synthesised the first time that it is played, or again once it has been
    /// let go. It is made in the background, so that no frame waits for it, and is silent until it is ready: a few
    /// milliseconds for a sound, which its fade-in hides for music. A film's sound track keeps its place beside the
    /// picture, so one that is not ready yet is waited for.
    /// </summary>
    internal static void Play(MixerChannel channel, Recipe recipe, SoundBus bus)
    {
        if (!recipe.IsRendered && HasDevice)
        {
            if (bus == SoundBus.Film)
                _ = recipe.Rendered;
            else
                MakerFor(bus).Make(recipe);
        }

        lock (Gate)
        {
            Heard[recipe] = Time.ExactRealNow;
            channel.Rewind(recipe);
            if (!Channels.Contains(channel))
                Channels.Add(channel);
        }
    }

    /// <summary>Makes a recipe in the background ahead of its first play, which then finds it ready.</summary>
    internal static void Prepare(Recipe recipe, SoundBus bus)
    {
        if (recipe.IsRendered || !HasDevice)
            return;
        MakerFor(bus).Make(recipe);
        lock (Gate)
            Heard.TryAdd(recipe, Time.ExactRealNow);
    }

    /// <summary>Samples that are never let go, however long no one hears them.</summary>
    internal static void Keep(Recipe recipe)
    {
        lock (Gate)
            KeptForGood.Add(recipe);
    }

    // Songs and films take a few tenths of a second each, and sounds a few milliseconds: the first plays of a fight
    // never queue behind a song.
    private static Maker MakerFor(SoundBus bus) => bus is SoundBus.Music or SoundBus.Film ? LongMaker : ShortMaker;

    internal static void Silence(MixerChannel channel)
    {
        lock (Gate)
        {
            if (Channels.Remove(channel) && channel.Recipe is { } recipe)
                Heard[recipe] = Time.ExactRealNow;
        }
    }

    /// <summary>
    /// Lets go of the samples of every recipe that no channel plays and that has not been heard for
    /// <see cref="KeepSeconds"/>: most sounds are met in one scene or one kind of run and not again for a long while.
    /// </summary>
    internal static void LetGo(double now)
    {
        lock (Gate)
        {
            foreach (var (recipe, heard) in Heard)
            {
                if (
                    now - heard < KeepSeconds
                    || KeptForGood.Contains(recipe)
                    || Channels.Exists(channel => channel.Recipe == recipe)
                )
                    continue;
                // One still being made in the background is let go at a later look.
                if (recipe.Forget())
                    Heard.Remove(recipe);
            }
        }
    }

    /// <summary>Lets go of every sound's samples, those kept for good among them.</summary>
    internal static void LetGoOfAll()
    {
        lock (Gate)
            KeptForGood.Clear();
        LetGo(double.PositiveInfinity);
    }

    /// <summary>Milliseconds from each sound's first play, or its preparation, to its samples: how late it starts.</summary>
    public static double[] SoundWaitsMs => ShortMaker.WaitsMs;

    /// <summary>The same for music and films, which their fade-in or their picture waits for.</summary>
    public static double[] MusicWaitsMs => LongMaker.WaitsMs;

    /// <summary>The bytes of samples kept now.</summary>
    public static long KeptBytes
    {
        get
        {
            lock (Gate)
                return Heard.Keys.Sum(recipe => recipe.KeptBytes);
        }
    }
}
