namespace Hearthlow.Game.Tests.Map;

/// <summary>The steps of a player on the map that many tests share.</summary>
internal static class MapDriver
{
    public static LevelManager LevelPath => LevelManager.Instance!;

    public static TabInfoLevel Panel => TabInfoLevel.Instance!;

    public static ManagerDataGame Hub => ManagerDataGame.Instance;

    public static ManagerDataGame.InGameDataSave Stage(int level, int stage = 0) =>
        MapProgress.MissionOf(level, stage)!;

    public static ButtonUpgrade Building(int res) => MapMain.Instance!.Buttons.Single(button => button.Res == res);

    public static LevelUI PathNode(int number) => LevelPath.ListLevels[number - 1];

    public static void SetStars(int from, int to, int stars)
    {
        for (int level = from; level <= to; level++)
        {
            Hub.PlayerData.SetStar(level, stars);
        }
    }

    /// <summary>Makes one stage of a level the only one that gives a key.</summary>
    public static void PutKeyOn(int level, int stage)
    {
        for (int each = 0; each < MapProgress.Stages; each++)
        {
            Stage(level, each).key = each == stage ? 1 : 0;
        }
    }

    /// <summary>The menu of a player who has won the level before a gate, and has not opened it.</summary>
    public static GameHarness AtGate(int gate, Action? prepare = null) => GameHarness.InMenu(gate, () =>
    {
        MapShowcases.WinLevelBeforeGate();
        prepare?.Invoke();
    });

    extension(GameHarness game)
    {
        public void TapBuilding(int res)
        {
            MapMain.Instance!.BringIntoView(Building(res));
            game.Advance(0.6f);
            game.Tap(Building(res).Door);
        }

        /// <summary>Taps a restaurant and waits until its path has made its own choice of level.</summary>
        public PopupUpgrade OpenRestaurant(int res)
        {
            game.TapBuilding(res);
            PopupUpgrade dialog = game.AwaitDialog<PopupUpgrade>();
            game.Advance(0.4f);
            return dialog;
        }

        public void CloseRestaurant()
        {
            game.Tap(PopupUpgrade.Instance!.BtnBack);
            game.Advance(0.7f);
        }

        public void AwaitLevel() =>
            game.AdvanceUntil(() => Scenes.ActiveName.StartsWith("Game", StringComparison.Ordinal));

        /// <summary>Loads the menu again, with its automatic dialogs.</summary>
        public void RevisitMenu(bool afterWin = false)
        {
            (GameManager.Instance.IsOpenUpgrade, GameManager.Instance.OnNextLevel) = (false, afterWin);
            game.Run(Stagehand.Enter(Config.NameSceneMain));
        }
    }
}
