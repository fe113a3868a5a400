using static PanneryGame.MapProgress;

namespace PanneryGame;

/// <summary>Starts a level from the level panel or the pre-level dialog, which fill in what differs.</summary>
/// <param name="Level">The level of the campaign, or of the season.</param>
/// <param name="Stage">The star stage to play, counted from 1.</param>
public sealed record LevelLaunch(int Level, int Stage)
{
    /// <summary>Takes the player from the main menu to the level's scene.</summary>
    public required Action LeaveMenu { get; init; }

    public required Action LogNoEnergy { get; init; }

    public required Action<int> LogBoosterUse { get; init; }

    /// <summary>A chosen booster that was a gift, and so does not come out of the player's stock.</summary>
    public BOOSTER FreeBooster { get; init; }

    public static bool HasEnergy => Player.Energy > 0 || Hub.isTimeVoCuc;

    /// <summary>The scene of the restaurant that the player is in.</summary>
    public static LOAD_SCENE Scene => ManagerDataGame.CurrentMode switch
    {
        PLAYMODE.HalloweenMode => LOAD_SCENE.HALLOWEEN,
        PLAYMODE.NoelMode => LOAD_SCENE.NOEL,
        _ => LOAD_SCENE.GAMEPLAY1 + ManagerDataGame.Res,
    };

    public static void OfferEnergy() => MenuDialogs.OpenAnywhere(PopupManager.labels.PopupEnergy);

    /// <summary>Pays for the level and starts it. False, with nothing spent, if it cannot be played now.</summary>
    public bool Start()
    {
        if (GameScenes.IsMainMenu && Level >= VantorManager.Instance.GetMaxLevel())
        {
            PopupManager.Instance.Open(PopupManager.labels.PopupNotify, Localization.Text("popup_notify", 4));
            return false;
        }

        if (!HasEnergy)
        {
            OfferEnergy();
            LogNoEnergy();
            return false;
        }

        Hub.SubEnergy(1);
        if (GameScenes.IsMainMenu)
        {
            StartFromMenu();
        }
        else
        {
            // The dialog that ended the last attempt has paused the game.
            Hub.Run(Hub.DelayTimeScale(0, 1));
            Scenes.Load(Scenes.ActiveName);
        }

        SpendBoosters();
        return true;
    }

    private void StartFromMenu()
    {
        VantorManager.Instance.LogNewUser(Config.EVENT_START_GAME, new Parameter("bt_level", 1));
        VantorManager.Instance.isNewUser = false;
        PopupManager.Instance.ClosePopup();
        GameManager.Instance.CurrentLevel = Level;
        LeaveMenu();
        GameServices.Analytics.LogEvent($"{Config.EVENT_PLAY_LEVEL}{Level}_{Stage}");
    }

    private void SpendBoosters()
    {
        foreach (BOOSTER booster in Hub.ListBoosterUsed.Where(booster => booster != FreeBooster && booster.Owned > 0))
        {
            booster.Spend();
            OutcomeEvents.Behaviour(Config.EVENT_BOOTER, $"out_bt{(int)booster}");
            LogBoosterUse((int)booster);
        }
    }
}
