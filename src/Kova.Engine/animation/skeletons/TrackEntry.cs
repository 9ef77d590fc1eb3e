namespace Kova.Engine.Animation;

/// <summary>One playing of a clip on a skeleton's track.</summary>
public sealed class TrackEntry
{
    internal TrackEntry(int trackIndex, AnimationClip clip, bool loop, float mixDuration) =>
        (TrackIndex, Clip, Loop, MixDuration) = (trackIndex, clip, loop, mixDuration);

    public int TrackIndex { get; }
    public AnimationClip Clip { get; }
    public bool Loop { get; set; }

    /// <summary>Seconds played; it goes on counting past the clip's end.</summary>
    public float TrackTime { get; set; }
    public float TimeScale { get; set; } = 1f;

    /// <summary>How much of it covers the tracks below.</summary>
    public float Alpha { get; set; } = 1f;

    /// <summary>Seconds over which it takes over from the entry before it.</summary>
    public float MixDuration { get; set; }
    public float AnimationEnd => Clip.Duration;
    public bool IsComplete => TrackTime >= AnimationEnd;

    internal TrackEntry? Previous { get; set; }
    internal TrackEntry? Next { get; set; }
    internal float Age { get; set; }
    internal float Turns => TrackTime / Clip.Duration;
    internal float MixedIn => Previous is null || Age >= MixDuration ? 1f : Age / MixDuration;
}
