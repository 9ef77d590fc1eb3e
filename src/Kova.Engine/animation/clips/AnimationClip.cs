namespace Kova.Engine.Animation;

/// <summary>Keyed changes to bones, slots, objects and component members, with events. Built by <see cref="Clip"/>.</summary>
public sealed class AnimationClip : Motion
{
    internal AnimationClip(string name, float duration, bool loops)
    {
        Name = name;
        Duration = MathF.Max(duration, 0.001f);
        Loops = loops;
    }

    public float Duration { get; }
    public bool Loops { get; }
    public IReadOnlyList<ClipEvent> Events => EventList;
    public override IEnumerable<AnimationClip> Clips => [this];

    internal List<ClipTrack> Tracks { get; } = [];
    internal List<ClipEvent> EventList { get; } = [];
    internal ClipTrack? Travel { get; set; }

    internal override void Collect(Animator animator, float weight, List<WeightedClip> clips) =>
        clips.Add(new(this, weight));

    /// <summary>The seconds into the clip after <paramref name="turns"/> lengths of it have played.</summary>
    internal float TimeAt(float turns, bool loop) =>
        Duration * (loop ? turns - MathF.Floor(turns) : Math.Clamp(turns, 0f, 1f));

    /// <summary>How far the clip has carried its character after <paramref name="turns"/> lengths.</summary>
    internal float TravelAt(float turns)
    {
        if (Travel is null)
            return 0f;
        var laps = Loops ? MathF.Floor(turns) : 0f;
        return laps * Travel.Evaluate(Duration).X + Travel.Evaluate(TimeAt(turns, Loops)).X;
    }

    /// <summary>Adds the events passed between two points, counted in lengths; the first point only if <paramref name="fresh"/>.</summary>
    internal void CollectEvents(float from, float to, bool loop, bool fresh, List<ClipEvent> passed)
    {
        if (EventList.Count == 0)
            return;
        var (firstLap, lastLap) = loop ? ((int)MathF.Floor(from), (int)MathF.Floor(to)) : (0, 0);
        for (var lap = firstLap; lap <= lastLap; lap++)
        {
            foreach (var moment in EventList)
            {
                var at = lap + moment.Time / Duration;
                if ((at > from || (fresh && at == from)) && at <= to)
                    passed.Add(moment);
            }
        }
    }
}
