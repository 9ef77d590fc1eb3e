namespace Kova.Engine.Animation;

/// <summary>Where a <see cref="ClipPlayer"/> stands in one of its clips.</summary>
public sealed class ClipState(AnimationClip clip)
{
    public AnimationClip Clip => clip;
    public string Name => clip.Name;
    public bool Enabled
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Player?.CountPlaying(value ? 1 : -1);
        }
    }
    public float Speed { get; set; } = 1f;

    /// <summary>0 at the start and 1 at the end; a loop counts on.</summary>
    public float NormalizedTime { get; set; }

    public float Time
    {
        get => NormalizedTime * clip.Duration;
        set => NormalizedTime = value / clip.Duration;
    }

    /// <summary>Clip lengths a second.</summary>
    public float NormalizedSpeed
    {
        get => Speed / clip.Duration;
        set => Speed = value * clip.Duration;
    }

    /// <summary>The player whose state this is, which keeps count of its enabled states.</summary>
    internal ClipPlayer? Player { get; init; }

    internal bool IsFresh { get; set; }
    internal bool IsOver =>
        !clip.Loops && ((Speed > 0f && NormalizedTime >= 1f) || (Speed < 0f && NormalizedTime <= 0f));

    internal void Stop() => (Enabled, NormalizedTime) = (false, 0f);
}
