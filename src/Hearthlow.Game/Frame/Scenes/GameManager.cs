namespace PanneryGame;

/// <summary>Carries the level being played and a few flags through the run, and changes scenes.</summary>
public sealed class GameManager : Singleton<GameManager>
{
    /// <summary>The player has declined the new-version notice in this run.</summary>
    public static bool isClickNoUpdate { get; set; }

    /// <summary>The level being launched or played; in a season, its number within the season.</summary>
    public int CurrentLevel { get; set; } = 1;

    /// <summary>The player left a won level with "next", and the menu is on its way to the following one.</summary>
    public bool OnNextLevel { get; set; }

    /// <summary><see cref="OnNextLevel"/> for the Christmas levels.</summary>
    public bool OnNextLevelNoel { get; set; }

    /// <summary>The menu owes the player the reward for a first login.</summary>
    public bool OnShowRewardLogin { get; set; }

    public int NumberRestaurant { get; } = 2;

    /// <summary>A version notice has opened in this run, which keeps the menu's automatic dialogs shut.</summary>
    public bool IsOpenUpgrade { get; set; }

    /// <summary>The scene that the loading scene loads next.</summary>
    public LOAD_SCENE loadScene { get; private set; }

    /// <summary>Goes to a scene by way of the loading scene.</summary>
    public void LoadScene(LOAD_SCENE loadScene)
    {
        this.loadScene = loadScene;
        Scenes.Load(Config.SceneLoading);
    }
}
