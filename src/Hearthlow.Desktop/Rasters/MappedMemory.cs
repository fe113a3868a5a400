using System.Runtime.InteropServices;

namespace Hearthlow.Desktop;

/// <summary>
/// Memory for a raster's pixels that goes back to the system as soon as it is freed: on Linux a mapping of its own.
/// Rasters come and go by the hundred at a scene change, and from the C library's heap their blocks could stay
/// behind in it.
/// </summary>
internal static partial class MappedMemory
{
    /// <summary>Below this, a block comes from the heap, which hands such small ones out again at once.</summary>
    private const int LeastMapped = 256 << 10;

    public static unsafe void* Map(nuint bytes)
    {
        if (!OperatingSystem.IsLinux() || bytes < LeastMapped)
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
        if (!OperatingSystem.IsLinux() || bytes < LeastMapped)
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
}
