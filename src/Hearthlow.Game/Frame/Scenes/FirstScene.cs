namespace PanneryGame;

/// <summary>
/// The scene that a run starts in: the title, and the managers that live for the whole run. The title comes in
/// alone, so that its first picture shows before the managers are made: reading the save and the tables, and
/// compiling the code of both, took most of a fifth of a second before anything showed. They come in the frame after.
/// </summary>
public static class FirstScene
{
    public static void Build(Node root)
    {
        var managers = new RunArrival();
        root.With(new UILoading(managers), managers);
    }
}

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
