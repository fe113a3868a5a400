namespace PanneryGame.UI;

/// <summary>A warning that leaving costs the level's progress. No dialog id names it, so nothing opens it.</summary>
public sealed class PopupConfirmLoseEvent : PopupDefinition
{
    public PopupConfirmLoseEvent() => timeCloseButton = 1;

    public void BtnClosePopup() => Close();

    protected override INodeHolder BuildView() =>
        Kit.Dialog(Localization.Text("text_extend_cv", 4), BtnClosePopup, 680, 380).With(
            Kit.ChefSays(Art.Chef.Sad, Kit.Body(Localization.Text("text_extend_cv", 3))).At(0, -14));
}
