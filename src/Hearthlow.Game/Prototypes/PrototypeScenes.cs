namespace PanneryGame.Prototypes;

/// <summary>The scenes of the prototypes and designer tools. None is in the game's list; each is loaded by itself.</summary>
public static class PrototypeScenes
{
    /// <summary>The older framework's scene: its screen switcher shows the UI prototype as it starts.</summary>
    public static readonly SceneDefinition OldFrame = new("PrototypeFrame", BuildOldFrame, "kitchen", "prototypes", "level", "ui");

    /// <summary>The developers' panels: the reset and level-jump tool and the advertisement test buttons.</summary>
    public static readonly SceneDefinition Tools = new("PrototypeTools", root => root.With(
        Kit.Picture("title/wallpaper#wallpaper"),
        new ToolResetGame().At(-270, 0),
        new DemoTool().At(330, 0),
        DialogHost.Build(3)), "title", "ui");

    /// <summary>The designers' level viewer and balance calculator.</summary>
    public static readonly SceneDefinition Designer = new("PrototypeDesigner", root => root.With(
        Kit.Picture("title/wallpaper#wallpaper"),
        new D_Main2().At(-310, 0),
        new BlanceAll().At(310, 0)), "title", "ui");

    private static void BuildOldFrame(Node root)
    {
        PrototypeModels.Load();
        Node screens = new("Screens");
        Node popups = new Node("Popups").Sorted(Layer.UI);
        root.With(
            screens,
            popups,
            new Node("Switcher").Having(new ScreenManager { Group = screens }),
            new Node("Stacker").Having(new PopupManager { Group = popups }),
            new DataManager(),
            new SpriteManager(),
            new StartManager(),
            new RestaurantManager(),
            new Music("music-kitchen"));
    }
}
