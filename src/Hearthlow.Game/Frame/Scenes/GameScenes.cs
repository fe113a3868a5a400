namespace PanneryGame;

/// <summary>The game's scenes. The first is where a run starts, and the main menu must stay second.</summary>
public static class GameScenes
{
    public const int MainMenuIndex = 1;

    public static IReadOnlyList<SceneDefinition> All { get; } =
    [
        new(Config.FirstLoading, FirstScene.Build, "title", "ui"),
        new(Config.NameSceneMain, MainScene.Build, "map", "rewards", "ui"),
        new(Config.SceneLoading, root => root.With(new LoadingInGame()), "title/wallpaper", "title/logo", "title/props", "ui"),
        .. KitchenScene.Definitions,
    ];

    /// <summary>
    /// The art of what may show at a tap with no scene change: the dialogs and screens, and the menu's maps. The
    /// window keeps a small raster of each of its pictures for good, to stand in while the right size is made.
    /// </summary>
    public static IReadOnlyList<string> SuddenArt { get; } =
        ["ui", "features", "rewards", "shop", "online", "outcome", "upgrades", "ads", "map"];

    /// <summary>Of those, the art that also shows greyed, as the map's locked restaurants do.</summary>
    public static IReadOnlyList<string> SuddenGreyArt { get; } = ["map/restaurants"];

    public static bool IsMainMenu => Scenes.ActiveIndex == MainMenuIndex;

    public static string NameOf(LOAD_SCENE scene) => scene switch
    {
        LOAD_SCENE.GAMEPLAY1 => Config.NameSceneGamePlay1,
        LOAD_SCENE.GAMEPLAY2 => Config.NameSceneGamePlay2,
        LOAD_SCENE.GAMEPLAY3 => Config.NameSceneGamePlay3,
        LOAD_SCENE.GAMEPLAY4 => Config.NameSceneGamePlay4,
        LOAD_SCENE.GAMEPLAY5 => Config.NameSceneGamePlay5,
        LOAD_SCENE.GAMEPLAY6 => Config.NameSceneGamePlay6,
        LOAD_SCENE.HALLOWEEN => Config.NameSceneHalloween,
        LOAD_SCENE.NOEL => Config.NameSceneNoel,
        _ => Config.NameSceneMain,
    };
}
