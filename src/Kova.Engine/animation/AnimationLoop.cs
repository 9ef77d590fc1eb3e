namespace Kova.Engine.Animation;

/// <summary>Something that the animation phase of the frame moves on.</summary>
internal interface IAnimated
{
    void Tick();
}

/// <summary>The steps of the animation phase, in order. Each sees what the earlier ones did in this frame.</summary>
internal enum AnimationStage
{
    Tweens,
    Timelines,
    Clips,
    Paths,
    Skeletons,
    Followers,
    Particles,
}

/// <summary>
/// Ticks whatever is animating. Things may join and leave during a tick. Particle systems keep a list of their own, of
/// the playing ones only, and come last.
/// </summary>
internal static class AnimationLoop
{
    private static readonly List<IAnimated?>[] Stages =
    [
        .. Enum.GetValues<AnimationStage>().Select(_ => new List<IAnimated?>()),
    ];

    static AnimationLoop()
    {
        GameLoop.Add(FramePhase.Animation, Tick);
        GameLoop.OnReset += () => Array.ForEach(Stages, stage => stage.Clear());
    }

    /// <summary>Makes sure that the frame runs the phase; the first use of this class does that.</summary>
    public static void Join() { }

    public static float Delta(bool unscaled) => unscaled ? Time.UnscaledDeltaTime : Time.DeltaTime;

    public static List<IAnimated?> Members(AnimationStage stage) => Stages[(int)stage];

    public static void Add(AnimationStage stage, IAnimated member) => Members(stage).Add(member);

    public static void Remove(AnimationStage stage, IAnimated member)
    {
        var members = Members(stage);
        var index = members.LastIndexOfSame(member);
        if (index >= 0)
            members[index] = null;
    }

    private static void Tick()
    {
        foreach (var members in Stages)
        {
            // Newcomers wait for the next frame, so a tween that restarts itself cannot hold this one up.
            var count = members.Count;
            for (var i = 0; i < count; i++)
            {
                // Hundreds of components lie apart in memory, and what a frame's drawing leaves in the cache holds few
                // of them: each is asked for a few places ahead.
                if (i + 4 < count)
                    Prefetch.Object(members[i + 4], lines: 2);
                try
                {
                    members[i]?.Tick();
                }
                catch (Exception exception)
                {
                    Log.Exception(exception);
                }
            }
            members.RemoveAll(static member => member is null);
        }
        Drawing.ParticleSystem.AdvancePlaying();
    }
}
