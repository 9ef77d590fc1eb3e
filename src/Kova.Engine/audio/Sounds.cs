namespace Kova.Engine.Audio;

/// <summary>The audio runtime: loaded banks, playing sounds and the state of the mix.</summary>
public static class Sounds
{
    /// <summary>Further one-shots are dropped while this many sounds play.</summary>
    public const int VoiceLimit = 48;

    // Seconds between looks for samples that have not been heard for a while.
    private const double LetGoEvery = 10;

    private static readonly Dictionary<SoundId, SoundEvent> Events = [];
    private static readonly Dictionary<SoundId, Snapshot> Snapshots = [];
    private static readonly Dictionary<string, float> Parameters = [];
    private static readonly List<Voice> Voices = [];
    private static readonly Stack<Voice> SpareVoices = new();
    private static double _nextLetGo;

    static Sounds()
    {
        GameLoop.Add(FramePhase.Layout, Advance);
        GameLoop.OnReset += Reset;
    }

    /// <summary>Holds every sound where it is.</summary>
    public static bool Paused { get; set; }

    /// <summary>With no listener in the world, every sound is heard as if it were close.</summary>
    public static Vector2? ListenerPosition { get; set; }

    /// <summary>Until a bank is loaded every sound is silent; after that, an unknown one is an error.</summary>
    public static bool HasBanks => Events.Count > 0;

    /// <summary>The events that are playing now.</summary>
    public static IEnumerable<SoundEvent> Playing =>
        Voices.Where(voice => voice.IsPlaying).Select(voice => voice.Event).OfType<SoundEvent>();

    public static void Load(SoundBank bank)
    {
        foreach (var sound in bank.Events)
            Events[sound.Id] = sound;
        foreach (var snapshot in bank.Snapshots)
            Snapshots[snapshot.Id] = snapshot;
    }

    /// <summary>Makes a sound in the background ahead of its first play, as behind a loading screen.</summary>
    public static void Prepare(SoundId id)
    {
        if (Events.TryGetValue(id, out var sound))
            Mixer.Prepare(sound.Recipe, sound.Bus);
    }

    /// <summary>
    /// Keeps a sound's samples however long no one hears it, for one that must start at once whenever it comes back.
    /// </summary>
    public static void Keep(SoundId id)
    {
        if (Events.TryGetValue(id, out var sound))
            Mixer.Keep(sound.Recipe);
    }

    public static bool Knows(SoundId id) => Events.ContainsKey(id) || Snapshots.ContainsKey(id);

    public static void SetParameter(string name, float value) => Parameters[name] = value;

    public static float GetParameter(string name, float fallback = 0f) => Parameters.GetValueOrDefault(name, fallback);

    /// <summary>An instance that has not been started. Release it when it is no longer needed.</summary>
    public static SoundInstance Create(SoundId id)
    {
        if (!IsPlayable(id))
            return default;
        var voice = SpareVoices.TryPop(out var spare) ? spare : new Voice();
        voice.Event = Events.GetValueOrDefault(id);
        voice.Snapshot = Snapshots.GetValueOrDefault(id);
        Voices.Add(voice);
        return new SoundInstance(voice);
    }

    /// <summary>Starts a sound that cleans up after itself. The handle is only for placing it.</summary>
    public static SoundInstance PlayOneShot(SoundId id)
    {
        if (!IsPlayable(id) || !Events.TryGetValue(id, out var sound) || !MakeRoomFor(sound))
            return default;
        if (sound.Loops)
        {
            Log.Error($"{id} loops, so as a one-shot it would never end");
            return default;
        }
        var instance = Create(id);
        instance.Start();
        instance.Release();
        return instance;
    }

    public static float VolumeOf(SoundBus bus)
    {
        float volume = 1f;
        foreach (var voice in Voices)
            volume *= Shaping(voice, bus)?.Volume ?? 1f;
        return volume;
    }

    internal static bool IsMuffled(SoundBus bus)
    {
        foreach (var voice in Voices)
        {
            if (Shaping(voice, bus) is { Muffles: true })
                return true;
        }
        return false;
    }

    private static Snapshot? Shaping(Voice voice, SoundBus bus) =>
        voice is { IsPlaying: true, Snapshot: { } snapshot } && (snapshot.Buses & bus) != 0 ? snapshot : null;

    private static bool IsPlayable(SoundId id)
    {
        if (id.IsEmpty || !HasBanks)
            return false;
        if (!Knows(id))
            Log.Exception(new MissingAssetException("sound", id.ToString()));
        return Knows(id);
    }

    private static bool MakeRoomFor(SoundEvent sound)
    {
        Voice? oldest = null;
        int count = 0;
        int playing = 0;
        foreach (var voice in Voices)
        {
            playing += voice.IsPlaying ? 1 : 0;
            if (!ReferenceEquals(voice.Event, sound) || !voice.IsPlaying || voice.IsStopping)
                continue;
            if (Time.ExactRealNow - voice.StartedAt <= sound.MinInterval)
                return false;
            oldest ??= voice;
            count++;
        }
        if (count >= sound.MaxVoices)
            oldest?.Stop(fadeOut: true);
        return playing < VoiceLimit;
    }

    private static void Advance()
    {
        if (Time.ExactRealNow >= _nextLetGo)
        {
            Mixer.LetGo(Time.ExactRealNow);
            _nextLetGo = Time.ExactRealNow + LetGoEvery;
        }
        for (int i = Voices.Count - 1; i >= 0; i--)
        {
            var voice = Voices[i];
            voice.Advance(Time.UnscaledDeltaTime);
            bool isOrphan = voice.Target is not null && !voice.Target.Exists();
            if (!voice.IsPlaying && (voice.IsReleased || isOrphan))
                GiveBack(i);
        }
    }

    private static void GiveBack(int index)
    {
        Voices[index].Clear();
        SpareVoices.Push(Voices[index]);
        Voices.RemoveAt(index);
    }

    private static void Reset()
    {
        while (Voices.Count > 0)
            GiveBack(Voices.Count - 1);
        Mixer.LetGoOfAll();
        _nextLetGo = 0;
        Events.Clear();
        Snapshots.Clear();
        Parameters.Clear();
        (Paused, ListenerPosition) = (false, null);
    }
}
