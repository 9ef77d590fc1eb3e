namespace Kova.Engine;

/// <summary>One frame of the game, in its fixed order. The host calls <see cref="Frame"/>; everything else follows.</summary>
public static class GameLoop
{
    private static readonly (int Order, Action Work)[][] Hooks =
    [
        .. Enum.GetValues<FramePhase>().Select(_ => Array.Empty<(int, Action)>()),
    ];
    private static readonly PriorityQueue<Action, (double DueAt, long Arrival)> Posted = new();
    private static long _arrivals;

    /// <summary>Raised by <see cref="Reset"/>, for areas that keep state of their own.</summary>
    public static event Action? OnReset;

    /// <summary>Draws the frame. A headless host leaves it unset, and nothing else differs.</summary>
    public static Action? Draw { get; set; }

    /// <summary>Registers work for every frame from now on; a lower order runs first.</summary>
    public static void Add(FramePhase phase, Action work, int order = 0) =>
        Hooks[(int)phase] = [.. Hooks[(int)phase].Append((Order: order, Work: work)).OrderBy(hook => hook.Order)];

    /// <summary>Runs the action at the start of the next frame, or of the first one after a delay in real seconds.</summary>
    public static void Post(Action action, double delay = 0) =>
        Posted.Enqueue(action, (Time.ExactRealNow + delay, _arrivals++));

    public static void Frame(double realSeconds)
    {
        Time.BeginFrame(realSeconds);
        Input.BeginFrame();
        Run(FramePhase.Input);
        RunPosted();
        Ticks.StartNewcomers();

        while (Time.BeginFixedStep())
        {
            Ticks.Run(Tick.Fixed);
            Run(FramePhase.Physics);
            Routines.Resume(ResumePoint.FixedStep);
        }
        Run(FramePhase.PostPhysics);

        Ticks.Run(Tick.Update);
        Routines.Resume(ResumePoint.Frame);
        Run(FramePhase.Animation);
        Run(FramePhase.PostAnimation);

        Ticks.Run(Tick.Late);
        Run(FramePhase.Layout);
        Log.Guard(Draw);

        Routines.Resume(ResumePoint.EndOfFrame);
        Lifetime.DestroyDue();
    }

    /// <summary>The application went to the background, or came back from it.</summary>
    public static void NotifyPause(bool paused) => Ticks.Broadcast(paused ? Tick.Paused : Tick.Resumed);

    public static void NotifyFocus(bool focused)
    {
        if (!focused)
            Input.ReleaseAll();
        Ticks.Broadcast(focused ? Tick.Focused : Tick.Unfocused);
    }

    public static void NotifyQuit() => Ticks.Broadcast(Tick.Quit);

    /// <summary>Destroys every scene and puts the engine back as it was at start.</summary>
    public static void Reset()
    {
        Scenes.Reset();
        Routines.Reset();
        Lifetime.Reset();
        Ticks.Reset();
        Posted.Clear();
        Input.Reset();
        Time.Reset();
        Host.Reset();
        Screen.Reset();
        Rng.Seed(0);
        OnReset?.Invoke();
    }

    private static void Run(FramePhase phase)
    {
        foreach (var (_, work) in Hooks[(int)phase])
            Log.Guard(work);
    }

    private static void RunPosted()
    {
        long firstOfThisFrame = _arrivals;
        while (
            Posted.TryPeek(out var action, out var due)
            && due.DueAt <= Time.ExactRealNow
            && due.Arrival < firstOfThisFrame
        )
        {
            Posted.Dequeue();
            Log.Guard(action);
        }
    }
}
