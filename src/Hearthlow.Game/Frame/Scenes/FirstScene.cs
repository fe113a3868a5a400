namespace PanneryGame;

/// <summary>The scene that a run starts in: the managers that live for the whole run, data hub first, and the title.</summary>
public static class FirstScene
{
    public static void Build(Node root)
    {
        var plugins = new PluginsDontDestroy().Named("Plugins").Hide();
        root.With(RunManagers.Create(GameApp.Options)).With(
            new GameManager(),
            new AudioManager(),
            new PopupManager(),
            new Toast(),
            plugins,
            new UILoading(plugins.Node));
    }
}
