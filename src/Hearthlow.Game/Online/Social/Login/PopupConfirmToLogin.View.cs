/*
 * Lays out the offer to take over the cloud copy: a card with its level, gems and gold, a line of
 * explanation and the button that leads to OnClickYes. The labels are fields because
 * LoadCurrentUserData writes to them.
 */
namespace PanneryGame.UI;

public sealed partial class PopupConfirmToLogin
{
    private readonly Label txtTitle = Kit.Title(Localization.Text("popup_facebook", 24));
    private readonly Label txtDes = Kit.Body(Localization.Text("popup_facebook", 25), 24);
    private readonly Label txtYes = Kit.ButtonText(Localization.Text("popup_facebook", 20));
    /// <summary>
    /// This and the two numbers below start empty and stay so when there is no cloud copy to read.
    /// </summary>
    private readonly Label currentLvText = Kit.Heading("", 34);
    private readonly Label currentGemText = Kit.Number("", 32);
    private readonly Label currentGoldText = Kit.Number("", 32);

    public KitButton YesButton { get; private set; } = null!;

    protected override INodeHolder BuildView() =>
        Kit.Dialog(txtTitle, OnClickClosePopup, 760, 540, DialogTheme.Of(Hue.Blue)).With(
            Kit.Card(640, 200, Hue.Blue).At(0, 90).With(
                Kit.Icon(RequestArt.CloudDownload, 150).At(-220, 0),
                currentLvText.FitIn(360, 50).At(80, 56),
                Kit.DarkPill(currentGemText, 180, 56).At(-10, -30).With(Kit.Icon(Art.Gem, 56).At(-90, 0)),
                Kit.DarkPill(currentGoldText, 180, 56).At(210, -30).With(Kit.Icon(Art.Gold, 56).At(-90, 0))),
            Kit.Well(640, 110).At(0, -70).With(txtDes.WrapIn(600, 100)),
            YesButton = Kit.GreenButton(txtYes, OnClickYes).Sized(280, 80).At(0, -190));
}
