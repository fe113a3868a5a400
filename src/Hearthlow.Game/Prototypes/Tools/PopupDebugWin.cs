using UiPopups = PanneryGame.UI.PopupManager;

namespace PanneryGame.Prototypes;

/// <summary>For developers: asks whether to win the level in play at once.</summary>
[Dialog(UiPopups.labels.PopupDebugWin, DialogLayer.Outcome)]
public sealed class PopupDebugWin : PopupDefinition
{
    public PopupDebugWin() => timeCloseButton = 1;

    public KitButton BtnYes { get; private set; } = null!;

    public KitButton BtnNo { get; private set; } = null!;

    /// <summary>Wins the level, which happens once however often it is asked, and closes.</summary>
    public void OnClickYes()
    {
        GameplayManager.Instance.EndLevel();
        UiPopups.Instance.ClosePopup();
    }

    public void OnClickNo() => UiPopups.Instance.ClosePopup();

    protected override INodeHolder BuildView()
    {
        BtnYes = Kit.GreenButton(Word(2), OnClickYes).Sized(200, 80);
        BtnNo = Kit.RedButton(Word(3), OnClickNo).Sized(240, 80);
        return Kit.Dialog(Kit.Title(Word(0)), OnClickNo, 640, 440, DialogTheme.Of(Hue.Blue)).With(
            Kit.ChefSays(Art.Chef.Happy, Kit.Body(Word(1))).At(0, 40),
            Kit.Row(24, BtnNo, BtnYes).At(0, -130));
    }

    private static string Word(int column) => Localization.Text("tool_debug_win", column);
}
