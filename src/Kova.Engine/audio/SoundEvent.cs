namespace Kova.Engine.Audio;

/// <summary>A sound as authored: what it is made of, and how it is played.</summary>
[Shared]
public sealed record SoundEvent(SoundId Id, SoundBus Bus, Recipe Recipe)
{
    public float Volume { get; init; } = 1f;

    /// <summary>Each play is faster or slower by up to this fraction, so that repeats do not drone.</summary>
    public float PitchSpread { get; init; }

    /// <summary>With more one-shots than this at once, the oldest gives way.</summary>
    public int MaxVoices { get; init; } = 4;

    /// <summary>A one-shot this many seconds or less after the last is dropped: in step they would only be louder.</summary>
    public float MinInterval { get; init; } = 0.04f;

    /// <summary>Seconds.</summary>
    public float FadeIn { get; init; }

    public float FadeOut { get; init; } = 0.15f;

    public IReadOnlyList<Modulation> Modulations { get; init; } = [];

    public bool Loops => Recipe.Loops;
}

/// <summary>How a parameter, the instance's own or else a global one, scales a sound's pitch and volume.</summary>
public sealed record Modulation(string Parameter, float Default, Curve? Pitch = null, Curve? Volume = null);
