using System.Runtime.InteropServices;

namespace Kova.Desktop;

/// <summary>The C library's heap, which the drawing driver, the art reader and the sound use beside the runtime.</summary>
public static partial class NativeHeap
{
    private const int MmapThreshold = -3;
    private const int MaxArenas = -8;
    private const int Arenas = 2;

    // Blocks from this size up are mapped on their own and go back to the system as soon as they are freed.
    private const int MappedBlockBytes = 1 << 20;

    /// <summary>
    /// Sets the heap up to give back what the game frees; call it first thing, before other threads start. Where the
    /// C library has no such settings it does nothing.
    /// <list type="bullet">
    /// <item>Every thread shares a few heaps. By default the C library gives each new thread a heap of its own, up
    /// to eight a core, and each keeps what it once freed: with the software renderer's and the art reader's threads
    /// that is tens of megabytes that nothing uses.</item>
    /// <item>Blocks of a megabyte and more, the textures' pixels among them, are always mapped on their own. By
    /// default the threshold rises to the largest block freed, up to 32 MB, so that after a large texture goes the
    /// later ones land in the heap, which never shrinks below what it last held.</item>
    /// </list>
    /// </summary>
    public static void Configure()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            SetOption(MaxArenas, Arenas);
            SetOption(MmapThreshold, MappedBlockBytes);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException) { }
    }

    /// <summary>How often <see cref="TrimEvery"/> trims the heaps while the game plays.</summary>
    public static readonly TimeSpan PlayTrimPeriod = TimeSpan.FromSeconds(5);

    /// <summary>
    /// Trims the heaps at that period, from a thread of its own, until disposed. Play frees blocks inside the heaps
    /// all the time, the drawing driver's above all, and the C library gives back only what is free at their top: in a
    /// room of enemies a trim gives back 2 MB every five seconds on average and up to 10 MB, that would otherwise stay
    /// resident until the next loading screen. A trim takes half a millisecond, up to 16 on a machine under heavy
    /// load, and holds each heap only while it looks through that one: the game thread waits, if at all, for one heap.
    /// </summary>
    public static IDisposable TrimEvery(TimeSpan period) => new Trimmer(period);

    /// <summary>Gives the system back the free memory at the top and inside the heaps, as a loading screen lifts.</summary>
    public static void Trim()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = TrimHeaps(0);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException) { }
    }

    /// <summary>
    /// What the C library's heaps hold, in bytes: the blocks in use, among them those mapped on their own, and the free
    /// room kept between them. Free room that a trim gave back counts as free but takes no memory. Zeros where the C
    /// library does not tell.
    /// </summary>
    public static (long InUse, long Free) Measure()
    {
        if (!OperatingSystem.IsLinux())
            return (0, 0);
        try
        {
            var info = Totals();
            return ((long)(info.InUse + info.Mapped), (long)info.Free);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            return (0, 0);
        }
    }

    // A timer of the runtime's would do the same, but setting up the runtime's timers as the game starts delays its
    // menu by about 50 ms.
    private sealed class Trimmer : IDisposable
    {
        private readonly ManualResetEventSlim _stopped = new();

        public Trimmer(TimeSpan period) =>
            new Thread(() =>
            {
                while (!_stopped.Wait(period))
                    Trim();
            })
            {
                IsBackground = true,
                Name = "Heap trims",
            }.Start();

        public void Dispose() => _stopped.Set();
    }

    // The C library's totals over all of its heaps, in its own order.
    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct HeapTotals(
        nuint Arena,
        nuint FreeChunks,
        nuint FastChunks,
        nuint MappedChunks,
        nuint Mapped,
        nuint MaxInUse,
        nuint FastFree,
        nuint InUse,
        nuint Free,
        nuint TopFree
    );

    [LibraryImport("libc", EntryPoint = "mallinfo2")]
    private static partial HeapTotals Totals();

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int TrimHeaps(nuint keep);
}
