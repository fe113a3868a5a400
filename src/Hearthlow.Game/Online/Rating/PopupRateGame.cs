using Dialogs = PanneryGame.UI.PopupManager.labels;

namespace PanneryGame.UI;

/// <summary>
/// Asks a player who keeps winning for a rating. Five stars lead to the store page, and a player who comes back from
/// it after a while is taken to have rated; any answer lets the wins count again.
/// </summary>
[Dialog(Dialogs.PopupRateGame, DialogLayer.Notice)]
public sealed partial class PopupRateGame : PopupDefinition
{
    /// <summary>The preference that holds the moment at which Rate was tapped.</summary>
    public static readonly string TIME_20_SECOND = Config.TIME_20_SECOND;

    /// <summary>The time away from the game after which a rating counts as given.</summary>
    public const int SecondsToRate = 20;

    private const string TextKey = "popup_rate_game";

    /// <summary>Rate was tapped, and the player has not come back from the store page yet.</summary>
    public bool isClickRated { get; private set; }

    /// <summary>When the game lost and regained the focus, in seconds of the local clock.</summary>
    public double timeleft { get; private set; }

    public double timeback { get; private set; }

    public override void OnCompleted()
    {
        base.OnCompleted();
        decorNoel.Show(Prefs.GetInt(Config.DECORNOEL) == 1);
        txtDes.Text = Localization.Text(TextKey, 2);
        txtRate.Text = "5 \n" + Localization.Text(TextKey, 3);
        txtRate1Star.Text = "1-4 \n" + Localization.Text(TextKey, 3);
    }

    /// <summary>The five-star choice: the store page opens, and the dialog waits for the player's return.</summary>
    public void OnClickRate()
    {
        Prefs.SetDate(TIME_20_SECOND, WallClock.Now);
        isClickRated = true;
        VantorManager.Instance.ShowRating();
        VantorManager.Instance.LogBehaviour(Config.EVENT_RATE, new Parameter("button_rate", 1), false);
        VantorManager.Instance.LogBehaviour("rate5star", null, false);
        ManagerDataGame.Win5TimesRate = 0;
    }

    /// <summary>The one-to-four-star choice, which goes no further.</summary>
    public void OnClosePopup()
    {
        ManagerDataGame.Win5TimesRate = 0;
        Leave();
        VantorManager.Instance.LogBehaviour("rate1-4star", null, false);
    }

    public void OnClickNo()
    {
        Leave();
        VantorManager.Instance.LogBehaviour(Config.EVENT_RATE, new Parameter("button_close", 1), false);
        ManagerDataGame.Win5TimesRate = 0;
    }

    /// <summary>
    /// Coming back from the store page closes the dialog, and counts as rated after long enough. The dialog waits
    /// open while the player is away, and only it is closed, never whatever lies on top by then.
    /// </summary>
    protected override void OnPauseChanged(bool paused)
    {
        if (!isClickRated)
        {
            return;
        }

        double now = (WallClock.Now - DateTime.UnixEpoch).TotalSeconds;
        if (paused)
        {
            timeleft = now;
            return;
        }

        timeback = now;
        if ((int)(timeback - timeleft) >= SecondsToRate)
        {
            Prefs.SetInt(Config.GAME_RATED, 1);
            isClickRated = false;
        }

        if (Node.Active)
        {
            Close();
        }
    }

    /// <summary>Right after a win, the restaurant dialog that the rating held back comes next.</summary>
    private void Leave()
    {
        ScreenMainMenu.Instance?.ShowUpgradeClosePopup();
        Close();
    }
}
