namespace PanneryGame.UI;

/// <summary>The frame of the login calendar: a close button that can be held back, and a Christmas decoration.</summary>
public abstract class PopupShopSale : PopupDefinition
{
    private const float CloseButtonHold = 2;
    private const int FirstLevelWithCloseButton = 5;

    private bool isCloseHeldBack;

    /// <summary>Null until the dialog has been opened in this scene.</summary>
    public static PopupShopSale? Instance
    {
        get => field is { IsAlive: true } ? field : null;
        private set;
    }

    /// <summary>Whatever a subclass puts in here shows at Christmas only.</summary>
    protected Node decorNoel { get; } = new Node("Christmas").Hide();

    public override void OnActive()
    {
        base.OnActive();
        (Instance, isCloseHeldBack) = (this, false);
    }

    public override void OnCompleted()
    {
        base.OnCompleted();
        decorNoel.Show(Prefs.GetInt(Config.DECORNOEL) == 1);
    }

    /// <summary>Shows or hides the close button. Past the first levels it comes back after a moment.</summary>
    public void HandleClaimDailyReward(bool state)
    {
        isCloseHeldBack = !state;
        objClose?.Show(state);
        if (MapProgress.Player.currentLevel >= FirstLevelWithCloseButton)
        {
            After(CloseButtonHold, ActiveButtonX);
        }
    }

    public void ActiveButtonX() => objClose?.Show();

    public void OnClickCloseBtn() => Close();

    protected override IEnumerator<Wait> DelayShowButton()
    {
        if (!isCloseHeldBack)
        {
            yield return Wait.For(base.DelayShowButton());
        }
    }
}
