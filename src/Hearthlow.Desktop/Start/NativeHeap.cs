using System.Runtime.InteropServices;

namespace Hearthlow.Desktop;

/// <summary>Tunes the C library's allocator, from which textures and the rasteriser's buffers come.</summary>
internal static partial class NativeHeap
{
    private const int MappingThresholdSetting = -3;
    private const int LargeBlock = 256 << 10;

    /// <summary>
    /// Has large blocks go back to the system when they are freed. On Linux the allocator otherwise learns to keep
    /// them, and after a few scene changes holds some 80 MB of dropped textures.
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
        }
        catch (Exception failure) when (failure is EntryPointNotFoundException or DllNotFoundException)
        {
            // The C libraries without this setting do not keep such blocks.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int setting, int value);
}
