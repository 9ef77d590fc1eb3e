// The engine is one static world, so tests take turns in it.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Kova.Tests;

/// <summary>Gives a test a fresh engine on a virtual clock, and fails it if it logs an error that it did not expect.</summary>
public abstract class EngineTest : IDisposable
{
    protected const float FrameLength = 1f / 60f;

    protected EngineTest() => StartAfresh();

    protected VirtualClock Clock { get; private set; } = null!;

    protected List<LogEntry> Logged { get; } = [];

    /// <summary>Puts the engine back as the next test finds it, whatever this one left in it, on a clock set anew.</summary>
    protected void StartAfresh()
    {
        Log.Sink = null;
        GameLoop.Reset();
        ProjectLayers.Define();
        Log.Sink = Logged.Add;
        Host.Clock = Clock = new VirtualClock(new DateTime(2026, 3, 10, 12, 0, 0, DateTimeKind.Utc));
    }

    protected static void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++)
            GameLoop.Frame(FrameLength);
    }

    protected static void Seconds(float seconds) => Frames(Maths.RoundToInt(seconds / FrameLength));

    /// <summary>Asserts that an error with this text in it was logged, and excuses it.</summary>
    protected void ExpectError(string text) =>
        Assert.True(
            Logged.RemoveAll(entry => entry.IsError && entry.Message.Contains(text)) > 0,
            $"No error with \"{text}\" was logged"
        );

    /// <summary>Asserts that nothing holds the object any more, once the garbage is collected.</summary>
    protected static void AssertLetGo<T>(WeakReference<T> gone)
        where T : class
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(gone.TryGetTarget(out _));
    }

    /// <summary>What making one allocates besides the object itself, on average over a hundred.</summary>
    internal static long BytesBeyondItself<T>(Func<T> make)
        where T : class
    {
        const int Count = 100;
        var kept = new object[Count];
        kept[0] = make();
        kept[1] = System.Runtime.CompilerServices.RuntimeHelpers.GetUninitializedObject(typeof(T));
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < Count; i++)
            kept[i] = make();
        long made = GC.GetAllocatedBytesForCurrentThread() - before;
        before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < Count; i++)
            kept[i] = System.Runtime.CompilerServices.RuntimeHelpers.GetUninitializedObject(typeof(T));
        return (made - (GC.GetAllocatedBytesForCurrentThread() - before)) / Count;
    }

    public virtual void Dispose()
    {
        string errors = string.Join("\n", Logged.Where(entry => entry.IsError));
        Assert.True(errors.Length == 0, errors);
    }
}
