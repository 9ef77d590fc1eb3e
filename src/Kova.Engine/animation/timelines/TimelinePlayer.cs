/*
 * Runs the clock of a timeline and passes it on to one TimelineLane for each target. Advance moves
 * Time, poses the scene through Evaluate, then sends the events between the old time and the new,
 * and stops at the end. The lanes are built on first use and kept, so Timeline and its cues must
 * be complete before then.
 */
namespace Kova.Engine.Animation;

/// <summary>Plays a <see cref="Animation.Timeline"/> on its object's tree.</summary>
public sealed class TimelinePlayer : AnimatedComponent
{
    private readonly List<ClipEvent> _passed = [];
    private TimelineLane[]? _lanes;
    private bool _isFresh;

    /// <summary>Raised when it ends or is stopped.</summary>
    public event Action? Stopped;

    [Authored]
    public Timeline Timeline { get; set; } = null!;

    [Authored]
    public bool PlayOnEnable { get; set; }

    public float Time { get; set; }
    public bool IsPlaying { get; private set; }
    public bool IsPaused { get; private set; }

    private protected override AnimationStage Stage => AnimationStage.Timelines;
    private TimelineLane[] Lanes => _lanes ??= NewLanes();

    public void Play()
    {
        // Marks the next Advance as the first of a run. Going on after a pause does not set it,
        // and a second Play before that Advance does not clear it.
        _isFresh |= !IsPlaying && !IsPaused;
        (IsPlaying, IsPaused) = (true, false);
    }

    public void Pause() => (IsPaused, IsPlaying) = (IsPaused || IsPlaying, false);

    /// <summary>Goes on after a pause; a stopped timeline stays stopped.</summary>
    public void Resume() => (IsPlaying, IsPaused) = (IsPaused || IsPlaying, false);

    /// <summary>Rewinds, and switches off the objects that the timeline shows.</summary>
    public void Stop()
    {
        if (!IsPlaying && !IsPaused)
            return;
        (IsPlaying, IsPaused, Time) = (false, false, 0f);
        // No span with a finite start has begun at this time, so the objects that have such spans
        // are switched off.
        foreach (var lane in Lanes)
            lane.Show(float.NegativeInfinity);
        Stopped?.Invoke();
    }

    /// <summary>Shows the scene as it stands at <see cref="Time"/>.</summary>
    public void Evaluate()
    {
        foreach (var lane in Lanes)
        {
            lane.Show(Time);
            lane.Pose(Time);
        }
    }

    public override void Advance(float seconds)
    {
        if (!IsPlaying)
            return;
        // The old values are needed below for the events. With Time 9.5, a step of 1 and a
        // Duration of 10, the stretch sent is 9.5 to 10.
        var (from, fresh) = (Time, _isFresh);
        (Time, _isFresh) = (MathF.Min(Time + seconds, Timeline.Duration), false);
        Evaluate();
        foreach (var lane in Lanes)
        {
            // An event from an earlier lane may pause or stop the player, and the lanes after it
            // then send nothing.
            if (IsPlaying)
                lane.SendEvents(from, Time, fresh, _passed);
        }
        if (Time >= Timeline.Duration)
            Stop();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
            Play();
    }

    /// <summary>
    /// Resets the state without going through Stop, so Stopped is not raised and shown objects stay
    /// as they are.
    /// </summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        (IsPlaying, IsPaused, Time) = (false, false, 0f);
    }

    private TimelineLane[] NewLanes()
    {
        // Union drops repeated paths, so an object with several cues and spans still gets a single
        // lane.
        var targets = Timeline.Cues.Select(cue => cue.Target).Union(Timeline.Appearances.Select(span => span.Target));
        return [.. targets.Select(path => new TimelineLane(Timeline, path, Find(path)))];
    }

    private GameObject Find(string path) =>
        (path.Length == 0 ? Transform : Transform.Find(path))?.GameObject
        ?? throw new InvalidOperationException($"Timeline {Timeline.Name} finds no '{path}' under {GameObject.Name}.");
}
