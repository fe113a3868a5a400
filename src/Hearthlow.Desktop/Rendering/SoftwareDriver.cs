using System.Runtime.InteropServices;

namespace Hearthlow.Desktop;

/// <summary>
/// What a driver that draws in software needs beyond the texture pool, chosen once its context exists and only
/// there. Such a driver keeps each texture in the C library's heap, and the library learns from every large block
/// given back to keep the next ones: the textures and buffers that come and go over scene changes then stay in the
/// process. So large blocks are given back to the system at once. Set once, for the whole process; nothing changes it
/// afterwards.
/// </summary>
internal static partial class SoftwareDriver
{
    private const int MappingThresholdSetting = -3;
    private const int LargeBlock = 256 << 10;

    private static int isAdapted;

    /// <summary>Adapts the process to the current context's driver, if it draws in software; once.</summary>
    public static void AdaptIfInSoftware()
    {
        if (!OperatingSystem.IsLinux() || !Sdl.DrawsInSoftware() || Interlocked.Exchange(ref isAdapted, 1) != 0)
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
