/*
 * Counts the page faults taken while filling a fresh mapping and then a heap block of the same
 * size, to show that the kept heap has its pages in place already. The fresh mapping is the
 * control: it proves that the counter sees the faults.
 */
using System.Runtime.InteropServices;

namespace Hearthlow.Desktop.Tests;

public sealed partial class NativeHeapTests
{
    private const int Bytes = 8 << 20;
    /// <summary>
    /// 8 MiB in pages of 4096 bytes is 2048, so the heap block may take at most 203 faults.
    /// </summary>
    private const int Pages = Bytes / 4096;

    [Fact]
    public void A_block_made_from_the_heap_once_it_is_kept_touched_takes_no_fresh_page_in_this_thread()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        // One thread for all of it: a thread keeps to one heap of the C library, and a test's may change.
        (long Fresh, long Touched) faults = default;
        var thread = new Thread(() => faults = CountFaults());
        thread.Start();
        thread.Join();

        Assert.True(faults.Fresh >= Pages, $"A fresh mapping took {faults.Fresh} faults for {Pages} pages.");
        Assert.True(faults.Touched < Pages / 10, $"The touched heap took {faults.Touched} faults for {Pages} pages.");
    }

    private static unsafe (long Fresh, long Touched) CountFaults()
    {
        NativeHeap.ReturnLargeBlocks();
        var fresh = FaultsWhileFilling(() => (nint)NativeHeap.Map(Bytes), block => NativeHeap.Unmap((void*)block, Bytes));
        // Keeps 1 MiB more than the block needs, and waits, since the heap must be touched before
        // the block is made.
        NativeHeap.KeepTouched(Bytes + (1 << 20))!.Wait();
        var touched = FaultsWhileFilling(
            () => NativeHeap.FromHeap(() => (nint)NativeMemory.Alloc(Bytes)), block => NativeMemory.Free((void*)block));
        return (fresh, touched);
    }

    private static unsafe long FaultsWhileFilling(Func<nint> make, Action<nint> free)
    {
        var before = MinorFaults();
        var block = make();
        // Writing is what makes the system supply each page, so the fill has to come before the
        // second count.
        new Span<byte>((void*)block, Bytes).Fill(1);
        var faults = MinorFaults() - before;
        free(block);
        return faults;
    }

    private static long MinorFaults()
    {
        const int thisThread = 1;
        const int minorFaultsField = 8;
        // On 64-bit Linux the structure is two times of two longs each and fourteen more longs;
        // minor faults are the fifth of those, at index 8.
        Span<long> usage = stackalloc long[18];
        return GetUsage(thisThread, usage) == 0 ? usage[minorFaultsField] : throw new InvalidOperationException();
    }

    [LibraryImport("libc", EntryPoint = "getrusage")]
    private static partial int GetUsage(int who, Span<long> usage);
}
