using System.Runtime.InteropServices;

namespace Hearthlow.Desktop;

/// <summary>Tunes the C library's allocator, from which textures and the rasteriser's buffers come.</summary>
internal static partial class NativeHeap
{
    private const int TrimThresholdSetting = -1;
    private const int MappingThresholdSetting = -3;
    private const int LargeBlock = 256 << 10;
    private const int MostFreeAtTop = 32 << 20;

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

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keep);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int setting, int value);
}
