using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

namespace Kova.Engine.Drawing;

/// <summary>
/// Asks the processor to start loading an object into the cache while other work goes on. A hint only: it reads and
/// changes nothing, so an object that the collector has moved since costs a wasted load and no more.
/// </summary>
internal static unsafe class Prefetch
{
    /// <summary>The object's first bytes, so many cache lines of them.</summary>
    public static void Object(object? target, int lines)
    {
        if (!Sse.IsSupported || target is null)
            return;
        byte* start = (byte*)Unsafe.As<object, nint>(ref target);
        for (int line = 0; line < lines; line++)
            Sse.Prefetch0(start + 64 * line);
    }
}
