namespace Kova.Engine;

/// <summary>Steps every routine, and runs those that belong to no object and so outlive scenes.</summary>
public static class Routines
{
    private static readonly List<Routine> Running = [];

    /// <summary>Counts the passes, so that a wait never ends in the pass that began it.</summary>
    internal static long Pass { get; private set; }

    /// <summary>Runs the routine at once, up to its first wait. One that ends without waiting gives no handle.</summary>
    public static Routine? Start(IEnumerator steps) => Start(steps, owner: null, siblings: null);

    internal static Routine? Start(IEnumerator steps, Behaviour? owner, List<Routine>? siblings)
    {
        var routine = new Routine(steps, owner, siblings);
        routine.Step();
        if (routine.IsDone)
            return null;
        Running.Add(routine);
        return routine;
    }

    internal static void Resume(ResumePoint point)
    {
        Pass++;
        for (int i = 0; i < Running.Count; i++)
            Running[i].ResumeIfDue(point);
        Running.RemoveAll(static routine => routine.IsDone);
    }

    internal static void Reset() => Running.Clear();
}
