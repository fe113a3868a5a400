namespace PanneryGame;

/// <summary>Ways of opening dialogs that the menu, the restaurant dialog and the level launch share.</summary>
public static class MenuDialogs
{
    /// <summary>Opens a dialog in the menu or in a level. A level may be paused, so there it shows at once.</summary>
    public static PopupDefinition? OpenAnywhere(PopupManager.labels id, params object[] datas)
    {
        PopupDefinition? dialog = PopupManager.Instance.Open(id, datas);
        if (!GameScenes.IsMainMenu)
        {
            dialog?.OnCompleted();
        }

        return dialog;
    }

    /// <summary>Tells the player from which level on a feature is open.</summary>
    public static void ShowLevelGate(int level) => Toast.Instance.ShowText(Localization.Text("toask", 1) + level);

    public static void ShowVideoFailure() => Toast.Instance.ShowText(Localization.Text("toask", 3));

    /// <summary>Whether the player has reached a level. If not, a toast names <paramref name="announced"/>.</summary>
    public static bool PassesLevelGate(int level, int announced)
    {
        bool passes = MapProgress.Player.currentLevel >= level;
        if (!passes)
        {
            ShowLevelGate(announced);
        }

        return passes;
    }

    public static void OpenDailyMissions()
    {
        if (PassesLevelGate(Prefs.GetInt(Config.LEVEL_MISSION_SAVE), VantorManager.Instance.levelMission))
        {
            PopupManager.Instance.Open(PopupManager.labels.PopupMissionDaily);
        }
    }
}
