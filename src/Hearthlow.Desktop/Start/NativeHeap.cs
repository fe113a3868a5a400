using System.Runtime.InteropServices;

namespace Hearthlow.Desktop;

/// <summary>Tunes the C library's allocator, from which textures and the rasteriser's buffers come.</summary>
internal static partial class NativeHeap
{
    private const int TrimThresholdSetting = -1;
    private const int MappingThresholdSetting = -3;
    private const int LargeBlock = 256 << 10;
    private const int MostFreeAtTop = 32 << 20;

    /// <summary>No texture takes more than this: the largest is a backdrop at the size of a large window.</summary>
    private const int LargestFromHeap = MostFreeAtTop;

    private const int PageBytes = 4096;

    private static bool isTuned;
    private static int isTouching;

    /// <summary>
    /// Has large blocks go back to the system when they are freed. On Linux the allocator otherwise learns to keep
    /// them, and after a few scene changes holds some 80 MB of dropped textures. The free memory at the top of the
    /// heap is kept up to a few tens of megabytes: given back at once, as setting the first makes it, the driver's
    /// buffers for each frame's triangles were handed back and faulted in again page by page, some 300 pages a
    /// frame, which took the frame's own thread 1.8 ms.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            _ = SetOption(MappingThresholdSetting, LargeBlock);
            _ = SetOption(TrimThresholdSetting, MostFreeAtTop);
            isTuned = true;
        }
        catch (Exception failure) when (failure is EntryPointNotFoundException or DllNotFoundException)
        {
            // The C libraries without this setting do not keep such blocks.
        }
    }

    /// <summary>
    /// Hands the free memory within the C library's heap back to the system. Parsing the sheets leaves tens of
    /// megabytes of small freed blocks behind that the allocator would otherwise keep for good.
    /// </summary>
    public static void GiveBackFreeMemory()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            _ = Trim(0);
        }
        catch (Exception failure) when (failure is EntryPointNotFoundException or DllNotFoundException)
        {
            // Other C libraries give free memory back by themselves.
        }
    }

    /// <summary>
    /// Makes something whose large blocks come from within the heap, where <see cref="KeepTouched"/> has left memory
    /// that the system has already handed over, rather than from fresh mappings. Other threads that allocate
    /// meanwhile may take their large blocks from the heap as well: <see cref="KeepTouched"/> gives those back.
    /// </summary>
    public static T FromHeap<T>(Func<T> make)
    {
        if (!isTuned)
        {
            return make();
        }

        _ = SetOption(MappingThresholdSetting, LargestFromHeap);
        try
        {
            return make();
        }
        finally
        {
            _ = SetOption(MappingThresholdSetting, LargeBlock);
        }
    }

    /// <summary>
    /// Leaves so many bytes free in the heap of the calling thread, and has them touched on a background thread, so
    /// that the system hands each page over there and not in a frame.
    /// </summary>
    /// <returns>Done once they are touched; null if the heap cannot be tuned here, or the last bytes are still
    /// being touched.</returns>
    public static unsafe Task? KeepTouched(int bytes)
    {
        if (!isTuned || bytes <= 0 || Interlocked.CompareExchange(ref isTouching, 1, 0) != 0)
        {
            return null;
        }

        // Taken here, so that the block is in the heap of the thread that makes textures; freed, it stays there.
        var block = (byte*)FromHeap(() => (nint)NativeMemory.Alloc((nuint)bytes));
        return Task.Run(() =>
        {
            try
            {
                for (var at = 0; at < bytes; at += PageBytes)
                {
                    block[at] = 0;
                }
            }
            finally
            {
                NativeMemory.Free(block);
                isTouching = 0;
            }
        });
    }

    /// <summary>
    /// Memory for a large block that goes back to the system as soon as it is freed, whatever the heap's settings
    /// are at the time: a mapping of its own on Linux, where <see cref="FromHeap"/> may have it kept in a heap.
    /// </summary>
    public static unsafe void* Map(nuint bytes)
    {
        if (!OperatingSystem.IsLinux() || bytes < LargeBlock)
        {
            return NativeMemory.Alloc(bytes);
        }

        const int readAndWrite = 3;
        const int privateAndAnonymous = 0x22;
        var block = MapMemory(0, bytes, readAndWrite, privateAndAnonymous, -1, 0);
        return block == -1 ? throw new OutOfMemoryException() : (void*)block;
    }

    /// <summary>Gives back a block that <see cref="Map"/> made, of the same size.</summary>
    public static unsafe void Unmap(void* block, nuint bytes)
    {
        if (!OperatingSystem.IsLinux() || bytes < LargeBlock)
        {
            NativeMemory.Free(block);
        }
        else
        {
            _ = UnmapMemory((nint)block, bytes);
        }
    }

    [LibraryImport("libc", EntryPoint = "mmap")]
    private static partial nint MapMemory(nint at, nuint bytes, int protection, int flags, int file, nint offset);

    [LibraryImport("libc", EntryPoint = "munmap")]
    private static partial int UnmapMemory(nint at, nuint bytes);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keep);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int setting, int value);
}
