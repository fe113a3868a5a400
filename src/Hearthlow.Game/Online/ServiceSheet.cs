namespace PanneryGame;

/// <summary>
/// A sheet of an outside service. It covers the game as another app would: everything beneath it stands still and
/// takes no taps, whatever the time scale, while the window keeps its focus.
/// </summary>
public abstract class ServiceSheet : Component
{
    private const int AboveToasts = 100;

    private Node? covered;

    /// <summary>Puts a sheet over the game and over any sheet that is already open.</summary>
    public static void Present(ServiceSheet sheet) =>
        sheet.Sorted(Layer.Overlay, AboveToasts).Node.KeepAcrossScenes();

    /// <summary>Lets a sheet's panel pop up, whatever the time scale.</summary>
    protected static void PopIn(INodeHolder panel) =>
        panel.Scaled(0.7f).ScaleTo(1, 0.25f).Eased(Ease.OutBack).InRealTime();

    /// <summary>The back key.</summary>
    protected abstract void OnBack();

    protected override void OnCreate() => (covered, World.Current.Foreground) = (World.Current.Foreground, Node);

    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.Escape))
        {
            OnBack();
        }
    }

    protected override void OnDestroy() => World.Current.Foreground ??= covered;
}
