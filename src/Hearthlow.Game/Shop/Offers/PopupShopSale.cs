namespace PanneryGame.UI;

/// <summary>
/// What the daily-reward dialog is built on: its close button, which a new player meets only after a moment, and its
/// Christmas decoration.
/// </summary>
public abstract class PopupShopSale : PopupDefinition
{
    /// <summary>From the level after this one, the close button comes back by itself.</summary>
    private const int NewPlayerLevel = 4;

    private const float CloseDelay = 2;

    /// <summary>Null until the daily-reward dialog has been opened in this scene.</summary>
    public static PopupShopSale? Instance
    {
        get => field is { IsAlive: true } ? field : null;
        private set;
    }

    /// <summary>The close button.</summary>
    public abstract Node buttonX { get; }

    public abstract Node decorNoel { get; }

    public override void OnCompleted()
    {
        base.OnCompleted();
        decorNoel.Show(Prefs.GetInt(Config.DECORNOEL) == 1);
    }

    /// <summary>Shows or hides the close button; past the first levels it comes back two seconds later.</summary>
    public void HandleClaimDailyReward(bool state)
    {
        buttonX.Show(state);
        if (MapProgress.Player.currentLevel > NewPlayerLevel)
        {
            After(CloseDelay, ActiveButtonX);
        }
    }

    public void ActiveButtonX() => buttonX.Show();

    public void OnClickCloseBtn() => Close();

    protected override void OnCreate() => Instance = this;
}
