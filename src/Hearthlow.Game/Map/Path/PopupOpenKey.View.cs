/*
 * Builds the key dialog and dresses it for its prize. BuildView lays out the controls. ShowPrize,
 * called from OnCompleted, picks title, picture and rays from buttonUpgrade and the key counts, so
 * SetAmountKey has to run first.
 */
namespace PanneryGame.UI;

public sealed partial class PopupOpenKey
{
    private readonly Label txtTitle = Kit.Title();
    private readonly Label txtYouHave = Kit.Heading(size: 26).FitIn(190, 40).Aligned(TextAlign.Right);
    private readonly Label txtOpen = Kit.ButtonText();
    private readonly Picture iconRes = Kit.Picture(Art.Icons.ChestClosed);
    private readonly ProgressBar progress = Kit.Progress(250, 40, Hue.Gold);
    private readonly Picture rays = Kit.Rays(520);

    /// <summary>
    /// Null until BuildView has run.
    /// </summary>
    public KitButton BtnConfirm { get; private set; } = null!;

    protected override INodeHolder BuildView() => Kit.Dialog(txtTitle, ClosePopup, 640, 560).With(
        Kit.Well(540, 270).At(0, 76).With(
            new Node { ClipsChildren = true }.Sized(528, 258).With(rays, Kit.Glow(340, Rgba.White)),
            iconRes,
            Kit.Sparkles(380, 200)),
        txtYouHave.At(-175, -102),
        progress.At(110, -102),
        Kit.Icon(Art.Key, 70).At(-28, -100),
        BtnConfirm = Kit.GreenButton(txtOpen, OnClickCloseBtn).Sized(280, 84).At(0, -190));

    private void ShowPrize()
    {
        // A restaurant compares keySave, a gate the current Player.key; 4 keys against 5 hide the
        // rays.
        rays.Show(HasEnoughKeys);
        if (buttonUpgrade is { Res: var res })
        {
            txtTitle.Text = PopupUpgrade.nameRes(res);
            iconRes.FitIn(330, 300).At(0, 22).Sprite = MapArt.Building(res);
        }
        else
        {
            txtTitle.Text = Localization.Text("popup_openkey", 0);
            // Size and place are set again because both prizes share this picture.
            iconRes.FitIn(230, 230).At(0, 0).Sprite = Art.Icons.ChestClosed;
        }
    }
}
