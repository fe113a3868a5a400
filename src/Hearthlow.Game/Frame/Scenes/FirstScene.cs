namespace PanneryGame;

/// <summary>The scene that a run starts in: the managers that live for the whole run, data hub first, and the title.</summary>
public static class FirstScene
{
    public static void Build(Node root) => root.With(RunManagers.Create(GameApp.Options)).With(
        new GameManager(),
        new AudioManager(),
        new PopupManager(),
        new Toast(),
        new UILoading());
}
