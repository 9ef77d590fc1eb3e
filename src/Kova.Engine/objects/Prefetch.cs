using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

namespace Kova.Engine;

/// <summary>
/// Asks the processor to start loading an object into the cache while other work goes on. A hint only: it reads and
/// changes nothing, so an object that the collector has moved since costs a wasted load and no more. Loops over hundreds
/// of parts a frame, whose objects lie apart in memory and which the drawing has pushed out of the cache, ask for each a
/// few turns ahead.
/// </summary>
public static unsafe class Prefetch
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

    /// <summary>
    /// For a walk over a list of parts, at the given place in it: the part eight turns ahead, and the transform of the one
    /// four turns ahead, which has arrived by then.
    /// </summary>
    public static void Ahead<T>(List<T> parts, int index, int transformLines = 4)
        where T : Component
    {
        if (index + 8 < parts.Count)
            Object(parts[index + 8], lines: 2);
        if (index + 4 < parts.Count)
            Object(parts[index + 4].Transform, transformLines);
    }
}
