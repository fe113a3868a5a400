namespace PanneryGame;

/// <summary>What the upgrade buttons beside a level's Play do.</summary>
public static class UpgradeDetour
{
    /// <summary>By restaurant, the level up to which the button only tells the player to come back later.</summary>
    private static readonly int[] NoticeLevels = [4, 16, 37, 71];

    /// <summary>The button's answer in the main menu.</summary>
    public static void ShowNotice()
    {
        int level = NoticeLevels.ElementAtOrDefault(ManagerDataGame.Res);
        if (MapProgress.Player.currentLevel <= level)
        {
            MenuDialogs.ShowLevelGate(level);
        }
    }

    /// <summary>Notes, after a loss, that the main menu is to open the restaurant dialog.</summary>
    public static void Prepare()
    {
        GameTime.Scale = 1;
        VantorManager.Instance.LogBehaviour(Config.BEHAVIOUR_LOSE, new Parameter("to_upgrade", 1), false);
        ManagerDataGame.IsUpBtnLose = true;
    }

    public static void Leave()
    {
        Prepare();
        GameManager.Instance.LoadScene(LOAD_SCENE.MAIN);
    }
}
