namespace PanneryGame.UI;

/// <summary>A dialog that holds the level still while it is shown, whatever opens and closes above it.</summary>
public abstract class PausingDialog : LevelDialog
{
    private int dialogsShown;

    /// <summary>The Christmas decoration.</summary>
    protected Node decorNoel { get; } = new Node("Holly").AtDepth(2);

    public override void OnCompleted()
    {
        base.OnCompleted();
        decorNoel.Active = Prefs.GetInt(Config.DECORNOEL) == 1;
        GameTime.Scale = 0;
        ShowBalances();
    }

    /// <summary>Shows what a dialog above this one may change: gems, boosters and what they pay for.</summary>
    protected virtual void ShowBalances()
    {
    }

    /// <summary>The dialog's panel, in the dress of the season.</summary>
    protected DialogFrame Frame(Label title, Action? onClose, float width, float height, Hue ribbon) =>
        Kit.Dialog(title, onClose, width, height, Theme(ribbon)).With(decorNoel.With(
            Kit.Picture(Art.Panels.ChristmasHolly).At(26 - (width / 2), (height / 2) - 26).Rotated(35),
            Kit.Picture(Art.Panels.ChristmasHolly).At((width / 2) - 26, 30 - (height / 2)).Rotated(215)));

    protected static DialogTheme Theme(Hue ribbon) =>
        ManagerDataGame.CurrentMode == PLAYMODE.NormalMode ? DialogTheme.Of(ribbon) : Kit.SeasonTheme;

    /// <summary>Closes the dialog and lets the level run, with its machines heard again.</summary>
    protected void ResumeLevel()
    {
        GameTime.Scale = 1;
        AudioManager.Instance.UnMuteAllSfx();
        Close();
    }

    protected override void OnUpdate()
    {
        int shown = PopupManager.Instance.PopupIdStack.Count;
        if (shown < dialogsShown && IsShown)
        {
            GameTime.Scale = 0;
            ShowBalances();
        }

        dialogsShown = shown;
    }
}
