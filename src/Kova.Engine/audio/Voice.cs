namespace Kova.Engine.Audio;

/// <summary>One instance of an event or snapshot. Its life runs on the frame's clock, so it is the same without a device.</summary>
internal sealed class Voice
{
    // Metres from the listener: everything on screen is at full volume, and nothing is heard two screens away.
    private const float NearDistance = 12f;
    private const float FarDistance = 40f;
    private const float WidestPan = 0.6f;

    // The device plays a little behind the game; this keeps the end of a sound from being cut off.
    private const float TailSeconds = 0.1f;

    private static readonly RandomStream Variety = new();

    private float _pitch;
    private float _played;
    private float _waited;
    private float _fade;

    /// <summary>Goes up when the voice is given back, which invalidates its handles.</summary>
    public int Generation { get; private set; }

    public SoundEvent? Event { get; set; }

    public Snapshot? Snapshot { get; set; }

    public Dictionary<string, float> Parameters { get; } = [];

    public MixerChannel Channel { get; } = new();

    /// <summary>None for a sound that is heard the same everywhere.</summary>
    public Vector2? Position { get; set; }

    public Transform? Target { get; set; }

    public bool IsPlaying { get; private set; }

    public bool IsStopping { get; private set; }

    public bool IsPaused { get; set; }

    public bool IsReleased { get; set; }

    public double StartedAt { get; private set; }

    public void Start()
    {
        (IsPlaying, IsStopping, StartedAt, _played, _waited) = (true, false, Time.ExactRealNow, 0f, 0f);
        if (Event is null)
            return;
        _fade = Event.FadeIn > 0f ? 0f : 1f;
        _pitch = 1f + Variety.Range(-Event.PitchSpread, Event.PitchSpread);
        Mixer.Play(Channel, Event.Recipe, Event.Bus);
    }

    public void Stop(bool fadeOut)
    {
        IsStopping = IsPlaying = IsPlaying && fadeOut && Event is { FadeOut: > 0f };
        if (!IsPlaying)
            Mixer.Silence(Channel);
    }

    public void Clear()
    {
        Stop(fadeOut: false);
        Generation++;
        (Event, Snapshot, Position, Target, IsPaused, IsReleased) = (null, null, null, null, false, false);
        Parameters.Clear();
    }

    public void Advance(float seconds)
    {
        if (Event is not { } sound || !IsPlaying)
            return;
        Follow(sound);
        var (pitch, volume) = Modulate(sound);
        if (IsPaused || Sounds.Paused)
            pitch = volume = seconds = 0f;

        // A sound whose samples are still being made has not begun: its fade-in waits for it, and its end is not cut
        // off by the wait. One that would have ended before it could begin is not heard after its moment.
        bool begun = !Mixer.HasDevice || sound.Recipe.IsRendered;
        float fadeSeconds = IsStopping ? sound.FadeOut : sound.FadeIn;
        if (begun || IsStopping)
            _fade = Maths.MoveTowards(_fade, IsStopping ? 0f : 1f, fadeSeconds > 0f ? seconds / fadeSeconds : 1f);
        if (begun)
            _played += seconds * pitch;
        else
            _waited += seconds * pitch;
        float life = sound.Recipe.Duration + TailSeconds;
        if ((IsStopping && _fade == 0f) || (!sound.Loops && (_played > life || _waited > life)))
            Stop(fadeOut: false);
        else
            Channel.Aim(
                pitch,
                Placement(sound) * volume * _fade * Sounds.VolumeOf(sound.Bus),
                Sounds.IsMuffled(sound.Bus)
            );
    }

    private void Follow(SoundEvent sound)
    {
        if (Target.Exists())
            Position = Target.Position2D;
        else if (Target is not null && sound.Loops)
            Stop(fadeOut: true);
    }

    private (float Pitch, float Volume) Modulate(SoundEvent sound)
    {
        var (pitch, volume) = (_pitch, sound.Volume);
        for (int i = 0; i < sound.Modulations.Count; i++)
        {
            var modulation = sound.Modulations[i];
            float value = Parameters.TryGetValue(modulation.Parameter, out float own)
                ? own
                : Sounds.GetParameter(modulation.Parameter, modulation.Default);
            pitch *= modulation.Pitch?.Evaluate(value) ?? 1f;
            volume *= modulation.Volume?.Evaluate(value) ?? 1f;
        }
        return (pitch, volume);
    }

    /// <summary>The left and right gains. Only sounds of the game's world have a place, and only for a listener in it.</summary>
    private Vector2 Placement(SoundEvent sound)
    {
        if (sound.Bus != SoundBus.Gameplay || Position - Sounds.ListenerPosition is not { } offset)
            return Vector2.One;
        float pan = Maths.Clamp(offset.X / NearDistance, -1f, 1f) * WidestPan;
        float nearness = Maths.InverseLerp(FarDistance, NearDistance, offset.Length());
        return new Vector2(MathF.Min(1f, 1f - pan), MathF.Min(1f, 1f + pan)) * nearness * nearness;
    }
}
