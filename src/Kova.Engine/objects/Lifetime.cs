using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Kova.Engine;

/// <summary>Asking whether an object is still there, and ending it.</summary>
public static class Lifetime
{
    private static readonly List<(EngineObject Target, double DueAt)> Doomed = [];

    /// <summary>False for null and for anything destroyed. The one way to ask "is there one".</summary>
    public static bool Exists([NotNullWhen(true)] this EngineObject? thing) => thing is { IsDestroyed: false };

    /// <summary>The same question for something held through an interface.</summary>
    public static bool Exists([NotNullWhen(true)] this object? thing) =>
        thing is not (null or EngineObject { IsDestroyed: true });

    /// <summary>The thing itself, or null once it is destroyed, so that <c>?.</c> and <c>??</c> can follow.</summary>
    public static T? OrNull<T>(this T? thing)
        where T : class
    {
        // Most callers hold a component or an object by its own type: they need no test of what the thing is at run time.
        if (!Held<T>.IsEngineObject)
            return thing.Exists() ? thing : null;
        return thing is null || Unsafe.As<EngineObject>(thing).IsDestroyed ? null : thing;
    }

    private static class Held<T>
    {
        public static readonly bool IsEngineObject = typeof(T).IsAssignableTo(typeof(EngineObject));
    }

    /// <summary>Destroys at the end of the frame, or of the first frame after a delay in scaled seconds.</summary>
    public static void Destroy(this EngineObject? thing, float delay = 0f)
    {
        if (thing.Exists())
            Doomed.Add((thing, delay > 0f ? Time.ExactNow + delay : double.MinValue));
    }

    public static void DestroyImmediate(this EngineObject? thing)
    {
        if (thing.Exists())
            thing.TearDown();
    }

    internal static void DestroyDue()
    {
        // Destroy callbacks may doom more objects; those join this same pass.
        int kept = 0;
        for (int i = 0; i < Doomed.Count; i++)
        {
            var entry = Doomed[i];
            if (entry.DueAt <= Time.ExactNow)
                entry.Target.DestroyImmediate();
            else if (entry.Target.Exists())
                Doomed[kept++] = entry;
        }
        Doomed.RemoveRange(kept, Doomed.Count - kept);
    }

    internal static void Reset() => Doomed.Clear();
}
