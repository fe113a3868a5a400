/*
 * Lists the prototype and tool views as named showcases, each paired with a routine that brings
 * its view into a presentable state. Most routines first wait for Enter to load a scene, then find
 * a component in it and drive it through its public methods or a simulated tap. The lookups must
 * follow Enter, because the components belong to the scene that it loads.
 */
namespace PanneryGame.Prototypes;

/// <summary>The prototypes and designer tools, which nothing in the game opens.</summary>
public sealed class PrototypeShowcases : IShowcases
{
    public IEnumerable<Showcase> Showcases =>
    [
        new("UIGamePlay", ShowUiPrototype) { Settle = 1 },
        new("UIUpgrade", ShowUpgradeList),
        new("DragBurger", () => Enter(DragKitchen.Scene)) { Settle = 3 },
        new("ToolResetGame", () => Enter(PrototypeScenes.Tools)),
        new("DemoTool", ShowDemoReward),
        new("Designer", ShowDesigner),
        Showcase.InMenu("ScreenUpgrade", OpenUpgradePage, level: 17),
        new LevelJump(Level: 8).Showcase("PopupDebugWin", OpenDebugWin),
    ];

    /// <summary>
    /// Waits two frames after the load, since callers look up the new scene's components as soon as
    /// it ends.
    /// </summary>
    public static IEnumerator<Wait> Enter(SceneDefinition scene)
    {
        Scenes.Load(scene);
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;
    }

    /// <summary>Two patties in the oven and a batch of drinks, while the first customers wait.</summary>
    private static IEnumerator<Wait> ShowUiPrototype()
    {
        yield return Wait.For(Enter(PrototypeScenes.OldFrame));
        UIGamePlay screen = Scenes.Find<UIGamePlay>()!;
        // The first customer is sent after UIGamePlay.SpawnGap, 3 seconds, so one is already on
        // the way at 4.
        yield return Wait.Seconds(4);
        yield return Wait.For(Stagehand.Tap(screen.BakeButton));
        // Puts the patties 8 seconds apart in age. While the first still holds tray 0, the second
        // goes to tray 1, if the oven's capacity allows two.
        yield return Wait.Seconds(8);
        yield return Wait.For(Stagehand.Tap(screen.BakeButton));
        yield return Wait.Seconds(1);
    }

    /// <summary>Opens the older upgrade page, which nothing in the game's own flow does.</summary>
    public static void OpenUpgradePage() =>
        PanneryGame.UI.ScreenManager.Instance.Open(PanneryGame.UI.ScreenManager.labels.ScreenUpgrade);

    private static IEnumerator<Wait> ShowDesigner()
    {
        yield return Wait.For(Enter(PrototypeScenes.Designer));
        BlanceAll calculator = Scenes.Find<BlanceAll>()!;
        calculator.OnLoadMateritals();
        calculator.OnCheck();
    }

    private static IEnumerator<Wait> ShowDemoReward()
    {
        // Shows the panel directly, so no video is requested and DemoTool's scaling entrance is
        // skipped.
        yield return Wait.For(Enter(PrototypeScenes.Tools));
        Scenes.Find<DemoTool>()!.popupReward.Show();
    }

    private static IEnumerator<Wait> OpenDebugWin()
    {
        yield return Wait.Seconds(2);
        GameplayManager.Instance.PopupDebugWin();
    }

    private static IEnumerator<Wait> ShowUpgradeList()
    {
        yield return Wait.For(Enter(PrototypeScenes.OldFrame));
        // The old frame opens on its own first screen, so that one is hidden before the list is
        // shown.
        ScreenManager.instance?.HideScreen();
        ScreenManager.instance?.ShowScreen(Config.UI_UPGRADE);
    }
}
