/*
 * Lays out the sign-out question with empty labels, which OnCompleted fills when the dialog is
 * shown. YesButton leads to OnClickLogout, while NoButton and the dialog's own close action share
 * OnClickClose, so both ways of declining behave the same.
 */
namespace PanneryGame.UI;

public sealed partial class PopupLogoutFB
{
    private readonly Label txtTile = Kit.Title();
    private readonly Label txtDes1 = Kit.Heading("", 28);
    private readonly Label txtDes2 = Kit.Body("", 24);
    private readonly Label txtYes = Kit.ButtonText();
    private readonly Label txtNo = Kit.ButtonText();

    public KitButton YesButton { get; private set; } = null!;

    public KitButton NoButton { get; private set; } = null!;

    protected override INodeHolder BuildView() =>
        Kit.Dialog(txtTile, OnClickClose, 700, 480, DialogTheme.Of(Hue.Blue)).With(
            Kit.Icon(RequestArt.Cloud, 130).At(0, 96),
            txtDes1.WrapIn(600, 70).At(0, 0),
            txtDes2.WrapIn(600, 60).At(0, -62),
            YesButton = Kit.RedButton(txtYes, OnClickLogout).Sized(240, 76).At(-135, -160),
            NoButton = Kit.GreenButton(txtNo, OnClickClose).Sized(240, 76).At(135, -160));
}
