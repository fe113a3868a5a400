namespace Hearthlow.Engine;

/// <summary>
/// Takes presses within its node's box. The topmost enabled area under the pointer takes a press, whether or not it
/// does anything with it, so one without handlers is a blocker.
/// </summary>
public class HitArea : Component
{
    /// <summary>Further listeners for a tap. They run after <see cref="OnTap"/>, even if that pooled the node.</summary>
    public event Action? Tapped;

    public event Action? Pressed;

    /// <summary>The press has ended, wherever the pointer is by then.</summary>
    public event Action? Released;

    public event Action? Entered;

    public event Action? Exited;

    /// <summary>The area's own handler of a tap.</summary>
    public Action? OnTap { get; set; }

    /// <summary>While false the area still takes presses, but ignores them.</summary>
    public bool Interactable
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                OnInteractableChanged();
            }
        }
    } = true;

    /// <summary>Taps as the press begins, as the kitchen's hurry asks, instead of when it is released.</summary>
    public bool TapsOnPress { get; set; }

    /// <summary>Widens the area beyond the box on every side.</summary>
    public float Padding { get; set; }

    /// <summary>Presses within the boxes of these nodes go through to whatever lies beneath.</summary>
    public List<Node> Holes { get; } = [];

    /// <summary>Whether a tap would do anything here.</summary>
    public bool HasHandler => Interactable && (OnTap is not null || Tapped is not null || this is Toggle or InputField);

    /// <summary>A full-screen area that only swallows presses.</summary>
    public static HitArea Blocker() => new HitArea().Sized(Design.Size).Named("Blocker");

    internal bool Covers(Vector2 point, in Matrix3x2 transform)
    {
        if (!Matrix3x2.Invert(transform, out var inverse)
            || Node.Box.Grow(Padding) is not { IsEmpty: false } box
            || !box.Contains(Vector2.Transform(point, inverse)))
        {
            return false;
        }

        foreach (var hole in Holes)
        {
            if (hole.ActiveInTree && hole.WorldBox.Contains(point))
            {
                return false;
            }
        }

        return true;
    }

    internal void Enter() => OnEnter();

    internal void Exit() => OnExit();

    internal void Press() => OnPress();

    internal void Release() => OnRelease();

    internal void Tap()
    {
        // Listeners that the handler adds belong to the next tap.
        var listeners = Tapped;
        OnTapped();
        listeners?.Invoke();
    }

    protected virtual void OnEnter() => Entered?.Invoke();

    protected virtual void OnExit() => Exited?.Invoke();

    protected virtual void OnPress() => Pressed?.Invoke();

    protected virtual void OnRelease() => Released?.Invoke();

    protected virtual void OnTapped() => OnTap?.Invoke();

    protected virtual void OnInteractableChanged() { }
}
