using System.Runtime;

namespace Kova.Engine;

/// <summary>Gives back the memory that the game no longer uses, at moments when a pause cannot be seen.</summary>
public static class Memory
{
    /// <summary>
    /// Collects every generation and compacts it, the large objects too, then lets the C heap give back what it holds
    /// free. Garbage that outlived the youngest generations otherwise waits in the older ones until the collector
    /// chooses, and the process keeps it all that time. It stops the game for tens of milliseconds, so call it only
    /// behind a black sheet or a loading screen. The aggressive collection also gives back what the collector keeps
    /// committed for later.
    /// </summary>
    public static void Collect(bool aggressive = false, bool returnFreeMemory = true)
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(
            GC.MaxGeneration,
            aggressive ? GCCollectionMode.Aggressive : GCCollectionMode.Forced,
            blocking: true,
            compacting: true
        );
        if (returnFreeMemory)
            Host.ReturnFreeMemory?.Invoke();
    }
}
