using System.Collections.Concurrent;

namespace Hearthlow.Desktop;

/// <summary>
/// Hands the window's events to the world in the order in which they came. MonoGame only tells how the mouse stands
/// at each frame, which loses a click that begins and ends between two frames; so this listens to SDL itself.
/// </summary>
internal sealed class WindowInput : IDisposable
{
    private readonly ConcurrentQueue<WindowEvent> events = new();
    private readonly Sdl.EventWatch watch;
    private Vector2 pointer;

    public WindowInput()
    {
        watch = (_, record) =>
        {
            if (WindowEvent.Read(record) is { } happened)
            {
                events.Enqueue(happened);
            }

            return 0;
        };

        // The click that brings the game back to the front counts as a click too.
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        Sdl.AddEventWatch(watch, 0);
    }

    public void Deliver(World world, Viewfinder view)
    {
        while (events.TryDequeue(out var happened))
        {
            if (happened.Kind is WindowEventKind.Move or WindowEventKind.Press or WindowEventKind.Release)
            {
                pointer = view.ToDesign(happened.Pixel + new Vector2(0.5f));
            }

            if (happened.Kind is WindowEventKind.Press or WindowEventKind.FocusGained or WindowEventKind.FocusLost)
            {
                // The system may tell of the focus only after the click that caused it.
                world.SetFocus(happened.Kind != WindowEventKind.FocusLost);
            }

            if (world.IsFocused)
            {
                Deliver(happened, world.Input);
            }
        }
    }

    public void Dispose() => Sdl.RemoveEventWatch(watch, 0);

    private void Deliver(WindowEvent happened, InputQueue input)
    {
        switch (happened.Kind)
        {
            case WindowEventKind.Move:
                input.Move(pointer);
                break;
            case WindowEventKind.Press when Design.Screen.Contains(pointer):
                input.Press(pointer);
                break;
            case WindowEventKind.Release:
                input.Release(pointer);
                break;
            case WindowEventKind.Wheel:
                input.TurnWheel(pointer, happened.Notches);
                break;
            case WindowEventKind.Key:
                input.PressKey(happened.Key);
                break;
            case WindowEventKind.Text:
                Array.ForEach(happened.Text.ToCharArray(), input.Type);
                break;
        }
    }
}
