namespace PanneryGame.UI;

/// <summary>Asks whether the player really wants to leave.</summary>
[Dialog(PopupManager.labels.PopupQuitGame, DialogLayer.Quit)]
public sealed class PopupQuitGame : PopupDefinition
{
    private DialogFrame imgBg = null!;

    public override void OnActive()
    {
        base.OnActive();
        var isHalloween = ManagerDataGame.CurrentMode == PLAYMODE.HalloweenMode;
        imgBg.Themed(isHalloween ? DialogTheme.Halloween : DialogTheme.Regular);
    }

    public void OnClickYes() => Device.Quit();

    public void OnClickNo() => Close();

    protected override INodeHolder BuildView() => imgBg = Kit.Dialog(Text(0), OnClickNo, 680, 480).With(
        Kit.ChefSays(Art.Chef.Sad, Kit.Body(Text(1), 28)).At(0, 28),
        Kit.RedButton(Text(2), OnClickYes).At(-130, -142),
        Kit.GreenButton(Text(3), OnClickNo).At(130, -142));

    private static string Text(int column) => Localization.Text("popup_quit_game", column);
}
