using System.Runtime.InteropServices;

namespace Kova.Desktop;

/// <summary>The C library's heap, which the drawing driver, the art reader and the sound use beside the runtime.</summary>
public static partial class NativeHeap
{
    private const int MaxArenas = -8;
    private const int Arenas = 2;

    /// <summary>
    /// Lets every thread share a few heaps. By default the C library gives each new thread a heap of its own, up to
    /// eight a core, and each keeps what it once freed: with the software renderer's and the art reader's threads
    /// that is tens of megabytes that nothing uses. Call it before other threads start; where the C library has no
    /// such setting it does nothing.
    /// </summary>
    public static void ShareArenas()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            SetOption(MaxArenas, Arenas);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException) { }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
