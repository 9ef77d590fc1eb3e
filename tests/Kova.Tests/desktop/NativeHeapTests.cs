using System.Diagnostics;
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

    // The session bench reads what the heaps hold beside the resident memory: blocks in the heaps and blocks mapped on
    // their own both count, and both stop counting once freed. Other tests' threads allocate and free meanwhile, so
    // the test asks for half of what it took.
    [Fact]
    public void TheHeapsTellWhatTheyHoldInUseBlocksMappedOnTheirOwnAmongThem()
    {
        if (!OperatingSystem.IsLinux())
            return;
        NativeHeap.Configure();
        const long Taken = 16L * 256 * 1024 + 2 * 8 * Megabyte;
        long before = NativeHeap.Measure().InUse;
        var blocks = new List<IntPtr>();
        for (int small = 0; small < 16; small++)
            blocks.Add(Marshal.AllocHGlobal(256 * 1024));
        blocks.Add(Marshal.AllocHGlobal(8 * Megabyte));
        blocks.Add(Marshal.AllocHGlobal(8 * Megabyte));
        blocks.ForEach(block => Marshal.WriteByte(block, 1));
        long holding = NativeHeap.Measure().InUse;
        blocks.ForEach(Marshal.FreeHGlobal);
        long after = NativeHeap.Measure().InUse;

        Assert.InRange(holding - before, Taken / 2, Taken * 4);
        Assert.InRange(holding - after, Taken / 2, Taken * 4);
    }

    // A block freed inside the heap, below one still in use, is not at the heap's top, and the C library keeps its
    // pages until a trim: while the game plays, the trims at the period give them back.
    [Fact]
    public void WhilePlayingTheFreeRoomInsideTheHeapGoesBackToTheSystem()
    {
        if (!OperatingSystem.IsLinux())
            return;
        NativeHeap.Configure();
        const int Size = 256 * 1024;
        // Blocks taken from the heap's top one after the other each lie above the one before; free room that other
        // tests left below may serve the first few.
        var held = new List<IntPtr> { Marshal.AllocHGlobal(Size) };
        do held.Add(Marshal.AllocHGlobal(Size));
        while (held[^1] < held[^2] && held.Count < 64);
        var freed = held[^2];
        Assert.True(held[^1] > freed, $"none of {held.Count} blocks lay above the one before");
        for (int offset = 0; offset < Size; offset += Page)
            Marshal.WriteByte(freed, offset, 1);
        Marshal.FreeHGlobal(freed);
        int residentAtOnce = ResidentPagesWithin(freed, Size);

        int resident = residentAtOnce;
        using (NativeHeap.TrimEvery(TimeSpan.FromMilliseconds(10)))
            for (var waited = Stopwatch.StartNew(); resident > 2 && waited.Elapsed < TimeSpan.FromSeconds(5); )
            {
                Thread.Sleep(10);
                resident = ResidentPagesWithin(freed, Size);
            }
        held.Where(block => block != freed).ToList().ForEach(Marshal.FreeHGlobal);

        Assert.True(residentAtOnce > Size / Page / 2, $"{residentAtOnce} pages resident as the block was freed");
        Assert.InRange(resident, 0, 2);
    }

    private const int Page = 4096;

    // The whole pages inside the block that are in memory, by the system's own count.
    private static int ResidentPagesWithin(IntPtr block, int size)
    {
        long first = ((long)block + Page - 1) & ~(long)(Page - 1);
        int pages = (int)(((long)block + size - first) / Page);
        var resident = new byte[pages];
        if (Residency((nint)first, (nuint)(pages * Page), resident) != 0)
            throw new InvalidOperationException($"mincore failed: {Marshal.GetLastPInvokeError()}");
        return resident.Count(flag => (flag & 1) != 0);
    }

    [DllImport("libc", EntryPoint = "mincore", SetLastError = true)]
    private static extern int Residency(nint start, nuint length, [Out] byte[] flags);

    // The C library keeps a block's size in the word before it, with the bit of 2 set when the block has a mapping of
    // its own. The library's totals would be of the whole process, which other tests' threads change meanwhile.
    private static bool IsMappedOnItsOwn(IntPtr block) => (Marshal.ReadIntPtr(block, -IntPtr.Size) & 2) != 0;
}
