using System.Runtime.InteropServices;

namespace Kova.Playtest;

/// <summary>
/// The processor time that the calling thread has had: what other load on a shared machine changes least, since time
/// in which the thread waits for a processor does not count. Only where the system tells it. The whole process's
/// clock is also read, for the drawing, which a software driver spreads over threads of its own.
/// </summary>
internal static partial class ThreadClock
{
    private const int ThreadTime = 3; // the system's clock of the calling thread's processor time
    private const int ProcessTime = 2; // and of all the process's threads together

    /// <summary>Whether the system tells it; otherwise <see cref="Milliseconds"/> gives 0.</summary>
    public static bool Works { get; } = OperatingSystem.IsLinux() && Read(out _);

    public static double Milliseconds => Works && Read(out var now) ? now.Seconds * 1e3 + now.Nanoseconds / 1e6 : 0d;

    /// <summary>The processor time of all the process's threads, or 0 where the system does not tell it.</summary>
    public static double ProcessMilliseconds =>
        Works && Read(out var now, ProcessTime) ? now.Seconds * 1e3 + now.Nanoseconds / 1e6 : 0d;

    private static bool Read(out Reading now, int clock = ThreadTime)
    {
        try
        {
            return GetTime(clock, out now) == 0;
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            now = default;
            return false;
        }
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int GetTime(int clock, out Reading now);

    [StructLayout(LayoutKind.Sequential)]
    private struct Reading
    {
        public long Seconds;
        public long Nanoseconds;
    }
}
