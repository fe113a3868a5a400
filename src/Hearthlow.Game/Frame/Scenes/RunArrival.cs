namespace PanneryGame;

/// <summary>Brings in the managers that live for the whole run, data hub first, in the frame after the title's first.</summary>
public sealed class RunArrival : Component
{
    private readonly PluginsDontDestroy plugins = new PluginsDontDestroy().Named("Plugins").Hide();

    private bool isTitleShown;

    /// <summary>Whether the run's managers are in: until the title's second frame they are not.</summary>
    public static bool AreIn => Scenes.Find<RunArrival>() is not { IsIn: false };

    /// <summary>Whether this scene's managers are in.</summary>
    public bool IsIn { get; private set; }

    /// <summary>The outside services' components, which wait to be switched on.</summary>
    public Node Plugins => plugins.Node;

    protected override void OnUpdate()
    {
        if (!isTitleShown)
        {
            isTitleShown = true;
            return;
        }

        Node.Parent!.With(RunManagers.Create(GameApp.Options)).With(
            new GameManager(),
            new AudioManager(),
            new PopupManager(),
            new Toast(),
            plugins);
        IsIn = true;
        Enabled = false;
    }
}
