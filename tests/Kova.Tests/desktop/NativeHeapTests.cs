using System.Runtime.InteropServices;
using Kova.Desktop;

namespace Kova.Tests;

public sealed class NativeHeapTests
{
    private const int Megabyte = 1 << 20;

    // By default the C library maps a block on its own only above a threshold that rises to the largest such block
    // freed: after a texture of 24 MB goes, the next ones land in the heap, which keeps what they took once they go.
    [Fact]
    public void AfterALargeBlockIsFreedTheNextMegabyteBlocksAreStillMappedOnTheirOwn()
    {
        if (!OperatingSystem.IsLinux())
            return;
        NativeHeap.Configure();
        // Free room that earlier tests left in the heap is taken before anything is mapped: fill it first.
        var held = new List<IntPtr>();
        do held.Add(Marshal.AllocHGlobal(2 * Megabyte));
        while (!IsMappedOnItsOwn(held[^1]) && held.Count < 1024);
        bool filled = IsMappedOnItsOwn(held[^1]);
        Marshal.FreeHGlobal(Marshal.AllocHGlobal(24 * Megabyte));
        // Other tests' threads free into the same heap meanwhile, and small blocks freed side by side join into
        // room that one of the next blocks may take; but with a threshold that had risen, none of them is mapped.
        var next = new List<IntPtr>();
        do next.Add(Marshal.AllocHGlobal(2 * Megabyte));
        while (!IsMappedOnItsOwn(next[^1]) && next.Count < 16);
        bool mapped = IsMappedOnItsOwn(next[^1]);
        next.ForEach(Marshal.FreeHGlobal);
        held.ForEach(Marshal.FreeHGlobal);

        Assert.True(
            mapped,
            $"{next.Count} blocks of 2 MB in a row came from the heap (filled {filled} after {held.Count})"
        );
        NativeHeap.Trim();
    }

    // The C library keeps a block's size in the word before it, with the bit of 2 set when the block has a mapping of
    // its own. The library's totals would be of the whole process, which other tests' threads change meanwhile.
    private static bool IsMappedOnItsOwn(IntPtr block) => (Marshal.ReadIntPtr(block, -IntPtr.Size) & 2) != 0;
}
