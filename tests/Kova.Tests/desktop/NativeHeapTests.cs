using System.Runtime.InteropServices;
using Kova.Desktop;

namespace Kova.Tests;

public sealed class NativeHeapTests
{
    private const int Megabyte = 1 << 20;

    // By default the C library maps a block on its own only above a threshold that rises to the largest such block
    // freed: after a texture of 24 MB goes, the next ones land in the heap, which keeps what they took once they go.
    [Fact]
    public void After_a_large_block_is_freed_the_next_megabyte_blocks_are_still_mapped_on_their_own()
    {
        if (!OperatingSystem.IsLinux())
            return;
        NativeHeap.Configure();
        // Free room that earlier tests left in the heap is taken before anything is mapped: fill it first.
        var held = new List<IntPtr>();
        do held.Add(Marshal.AllocHGlobal(2 * Megabyte));
        while (!IsMappedOnItsOwn(held[^1]) && held.Count < 32);
        Marshal.FreeHGlobal(Marshal.AllocHGlobal(24 * Megabyte));
        var block = Marshal.AllocHGlobal(2 * Megabyte);
        bool mapped = IsMappedOnItsOwn(block);
        Marshal.FreeHGlobal(block);
        held.ForEach(Marshal.FreeHGlobal);

        Assert.True(mapped, "a block of 2 MB came from the heap");
        NativeHeap.Trim();
    }

    // The C library keeps a block's size in the word before it, with the bit of 2 set when the block has a mapping of
    // its own. The library's totals would be of the whole process, which other tests' threads change meanwhile.
    private static bool IsMappedOnItsOwn(IntPtr block) => (Marshal.ReadIntPtr(block, -IntPtr.Size) & 2) != 0;
}
