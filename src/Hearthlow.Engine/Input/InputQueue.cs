namespace Hearthlow.Engine;

/// <summary>
/// Where the host puts what the player does. It all takes effect, in order, at the start of the next frame.
/// Points are in design space.
/// </summary>
public sealed class InputQueue
{
    private readonly Queue<Action> events = [];
    private readonly HashSet<Key> keysThisFrame = [];

    internal Pointer Pointer { get; } = new();

    /// <summary>The field that has the keyboard.</summary>
    internal InputField? Typing
    {
        get => field is { IsRunning: true } ? field : null;
        set
        {
            var previous = Typing;
            field = value;
            if (previous != value)
            {
                previous?.Finish();
            }
        }
    }

    public void Move(Vector2 point) => events.Enqueue(() => Pointer.Move(point));

    public void Press(Vector2 point) => events.Enqueue(() =>
    {
        Typing = null;
        Pointer.Press(point);
    });

    public void Release(Vector2 point) => events.Enqueue(() => Pointer.Release(point));

    /// <inheritdoc cref="IDragHandler.OnWheel"/>
    public void TurnWheel(Vector2 point, float notches) => events.Enqueue(() => Pointer.TurnWheel(point, notches));

    public void Type(char character) => events.Enqueue(() => Typing?.Type(character));

    public void PressKey(Key key) => events.Enqueue(() => Route(key));

    internal bool WasPressed(Key key) => keysThisFrame.Contains(key);

    internal void Deliver()
    {
        keysThisFrame.Clear();
        while (events.TryDequeue(out var deliver))
        {
            deliver();
        }
    }

    internal void Drop()
    {
        events.Clear();
        Pointer.Cancel();
    }

    private void Route(Key key)
    {
        if (Typing is not { } typing)
        {
            keysThisFrame.Add(key);
        }
        else if (key == Key.Backspace)
        {
            typing.EraseLast();
        }
        else if (key is Key.Enter or Key.Escape)
        {
            Typing = null;
        }
    }
}

/// <summary>The keys that the game knows. Escape is the back key.</summary>
public enum Key
{
    Escape,
    Z,
    Enter,
    Backspace,
}

/// <summary>What the player does in this frame.</summary>
public static class Input
{
    public static Vector2 PointerPosition => World.Current.Input.Pointer.Position;

    /// <summary>Whether the key went down in this frame, and no input field took it.</summary>
    public static bool WasPressed(Key key) => World.Current.Input.WasPressed(key);
}
