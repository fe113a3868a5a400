namespace PanneryGame;

/// <summary>The main menu's scene, back to front: the town, the screens, the dialogs, the effects.</summary>
public static class MainScene
{
    private const int DialogOrder = 3;

    public static void Build(Node root) => root.With(
        new WorldMapManager(),
        new Node("Screens").Tagged(ScreenManager.ParentTag).Sorted(Layer.UI),
        new ScreenManager(),
        DialogHost.Build(DialogOrder),
        new EffectGoldGem(),
        new EffectGGE(),
        new TutorialStage(),
        new TutManagerMenu(),
        new QuitGame(),
        new LocalPushManager(),
        new Music("music-menu"));
}
