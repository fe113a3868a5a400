using System.Runtime.InteropServices;

namespace Hearthlow.Desktop;

/// <summary>The few calls into the windowing library beneath MonoGame that MonoGame does not offer.</summary>
internal static partial class Sdl
{
    private const string Library = "SDL2";

    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, (name, assembly, paths) =>
        name == Library ? NativeLibrary.Load(FileName, assembly, paths) : 0);

    public delegate int EventWatch(nint context, nint sdlEvent);

    public static string? VideoDriver => Marshal.PtrToStringUTF8(GetCurrentVideoDriver());

    /// <summary>Whether this is a Linux session with no display server at all.</summary>
    public static bool LacksDisplay =>
        OperatingSystem.IsLinux()
        && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    private static string FileName =>
        OperatingSystem.IsWindows() ? "SDL2.dll"
        : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib"
        : "libSDL2-2.0.so.0";

    [LibraryImport(Library, EntryPoint = "SDL_SetHint", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetHint(string name, string value);

    [LibraryImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static partial void AddEventWatch(EventWatch watch, nint context);

    [LibraryImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static partial void RemoveEventWatch(EventWatch watch, nint context);

    [LibraryImport(Library, EntryPoint = "SDL_ShowWindow")]
    public static partial void ShowWindow(nint window);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static partial void SetMinimumSize(nint window, int width, int height);

    /// <summary>Gives a window a square icon of straight RGBA pixels.</summary>
    public static void SetIcon(nint window, nint pixels, int side)
    {
        var surface = CreateSurface(pixels, side, side, 32, side * sizeof(uint), 0xff, 0xff00, 0xff0000, 0xff000000);
        SetWindowIcon(window, surface);
        FreeSurface(surface);
    }

    /// <summary>How many frames a second the window's display shows, or 0 if it does not say.</summary>
    public static int RefreshRateOf(nint window)
    {
        const int refreshRateField = 3;
        Span<int> mode = stackalloc int[8];
        return GetCurrentDisplayMode(GetWindowDisplayIndex(window), mode) == 0 ? mode[refreshRateField] : 0;
    }

    /// <summary>
    /// Whether the current graphics context draws on the processor, keeping its textures in the process's own memory,
    /// as the software rasterisers do. False when it does not say.
    /// </summary>
    public static unsafe bool DrawsInSoftware()
    {
        const uint rendererName = 0x1F01;
        var getString = (delegate* unmanaged<uint, nint>)GetProcAddress("glGetString");
        var name = getString is null ? null : Marshal.PtrToStringUTF8(getString(rendererName));
        return name is not null && (name.Contains("llvmpipe", StringComparison.OrdinalIgnoreCase)
            || name.Contains("softpipe", StringComparison.OrdinalIgnoreCase)
            || name.Contains("software", StringComparison.OrdinalIgnoreCase));
    }

    /// <summary>
    /// Shows an error in a small window of its own, without the game's window, and waits until the player closes it.
    /// False when there is no display to show it on, or the library cannot show it there.
    /// </summary>
    public static bool ShowError(string title, string message)
    {
        const uint errorIcon = 0x10;
        try
        {
            return !LacksDisplay && ShowSimpleMessageBox(errorIcon, title, message, 0) == 0;
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    [LibraryImport(Library, EntryPoint = "SDL_ShowSimpleMessageBox", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int ShowSimpleMessageBox(uint flags, string title, string message, nint window);

    [LibraryImport(Library, EntryPoint = "SDL_GL_GetProcAddress", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint GetProcAddress(string name);

    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static partial nint GetCurrentVideoDriver();

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowDisplayIndex")]
    private static partial int GetWindowDisplayIndex(nint window);

    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentDisplayMode")]
    private static partial int GetCurrentDisplayMode(int display, Span<int> mode);

    [LibraryImport(Library, EntryPoint = "SDL_CreateRGBSurfaceFrom")]
    private static partial nint CreateSurface(
        nint pixels, int width, int height, int bits, int stride, uint red, uint green, uint blue, uint alpha);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    private static partial void SetWindowIcon(nint window, nint surface);

    [LibraryImport(Library, EntryPoint = "SDL_FreeSurface")]
    private static partial void FreeSurface(nint surface);
}
