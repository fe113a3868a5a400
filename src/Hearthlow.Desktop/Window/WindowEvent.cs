using System.Runtime.InteropServices;

namespace Hearthlow.Desktop;

/// <summary>Something that the player did to the window.</summary>
/// <param name="Pixel">Where the mouse was, for a move, a press or a release.</param>
internal readonly record struct WindowEvent(
    WindowEventKind Kind, Vector2 Pixel = default, float Notches = 0, Key Key = default, string Text = "")
{
    private const int LeftButton = 1;

    private enum NativeKind
    {
        Window = 0x200,
        KeyDown = 0x300,
        TextInput = 0x303,
        MouseMotion = 0x400,
        MouseDown,
        MouseUp,
        MouseWheel,
    }

    private enum WindowChange
    {
        Minimised = 7,
        FocusGained = 12,
        FocusLost,
    }

    /// <summary>Reads one of SDL's event records; null for those that the game has no use for.</summary>
    public static WindowEvent? Read(nint record)
    {
        // Every record starts with its kind, a time and a window, in twelve bytes.
        var body = record + 12;
        return (NativeKind)Marshal.ReadInt32(record) switch
        {
            NativeKind.Window => ReadChange((WindowChange)Marshal.ReadByte(body)),
            NativeKind.KeyDown => ReadKey(code: Marshal.ReadInt32(body, 8), isRepeat: Marshal.ReadByte(body, 1) != 0),
            NativeKind.TextInput => new(WindowEventKind.Text, Text: Marshal.PtrToStringUTF8(body) ?? ""),
            NativeKind.MouseMotion => AtMouse(WindowEventKind.Move),
            NativeKind.MouseDown when Marshal.ReadByte(body, 4) == LeftButton => AtMouse(WindowEventKind.Press),
            NativeKind.MouseUp when Marshal.ReadByte(body, 4) == LeftButton => AtMouse(WindowEventKind.Release),
            NativeKind.MouseWheel => new(WindowEventKind.Wheel, Notches: Marshal.ReadInt32(body, 8)),
            _ => null,
        };

        WindowEvent AtMouse(WindowEventKind kind) =>
            new(kind, new Vector2(Marshal.ReadInt32(body, 8), Marshal.ReadInt32(body, 12)));
    }

    private static WindowEvent? ReadChange(WindowChange change) => change switch
    {
        WindowChange.FocusGained => new(WindowEventKind.FocusGained),
        WindowChange.FocusLost or WindowChange.Minimised => new(WindowEventKind.FocusLost),
        _ => null,
    };

    /// <summary>Only erasing repeats: a held Escape must not close one dialog after another.</summary>
    private static WindowEvent? ReadKey(int code, bool isRepeat) => code switch
    {
        '\b' => new(WindowEventKind.Key, Key: Key.Backspace),
        _ when isRepeat => null,
        '\e' => new(WindowEventKind.Key, Key: Key.Escape),
        '\r' => new(WindowEventKind.Key, Key: Key.Enter),
        'z' => new(WindowEventKind.Key, Key: Key.Z),
        _ => null,
    };
}

/// <summary>The kinds of <see cref="WindowEvent"/>.</summary>
internal enum WindowEventKind
{
    Move,
    Press,
    Release,
    Wheel,
    Key,
    Text,
    FocusGained,
    FocusLost,
}
