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
        Marshal.FreeHGlobal(Marshal.AllocHGlobal(24 * Megabyte));
        long before = Mapped();
        var block = Marshal.AllocHGlobal(2 * Megabyte);
        long during = Mapped();
        Marshal.FreeHGlobal(block);

        Assert.True(during - before >= 2 * Megabyte, $"{during - before} bytes more were mapped");
        NativeHeap.Trim();
    }

    private static long Mapped() => (long)MemoryInfo().MappedBytes;

    [DllImport("libc", EntryPoint = "mallinfo2")]
    private static extern HeapInfo MemoryInfo();

    // The C library's figures of its heaps, in its order; of them only the bytes in blocks mapped on their own count here.
    [StructLayout(LayoutKind.Sequential)]
    private struct HeapInfo
    {
        public nuint Arena,
            OrdinaryBlocks,
            FastBlocks,
            MappedBlocks,
            MappedBytes,
            MaxTotal,
            FastBytes,
            Used,
            Free,
            Keep;
    }
}
