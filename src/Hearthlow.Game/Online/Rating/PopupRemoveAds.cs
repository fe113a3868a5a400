/*
 * Sells the removal of advertisements through the store. OnCompleted fills in the texts and the
 * price, and the button starts a purchase that hands Bought to the store as its success callback.
 * Only Bought records the purchase, so declining changes nothing but the open dialog.
 */
using static PanneryGame.MapProgress;
using Dialogs = PanneryGame.UI.PopupManager.labels;

namespace PanneryGame.UI;

/// <summary>Offers to take the advertisements between levels away for good, for a price.</summary>
[Dialog(Dialogs.PopupRemoveAds, DialogLayer.Notice)]
public sealed class PopupRemoveAds : PopupDefinition
{
    private readonly Label txtTitle = Kit.Title();
    private readonly Label txtDes = Kit.Body(size: 28);
    private readonly Label txtYes = Kit.ButtonText(size: 32);

    public KitButton ButtonYes { get; private set; } = null!;

    public override void OnCompleted()
    {
        base.OnCompleted();
        EffectGGE.Instance?.SetActiveNoClick(false);
        txtTitle.Text = Localization.Text("text_extends", 5);
        txtDes.Text = Localization.Text("text_extends", 4);
        // A product the store does not find leaves the caption blank instead of failing.
        txtYes.Text = GameServices.Store.Find(StoreProducts.RemoveAds)?.PriceText ?? "";
    }

    public void OnClickYes() => GameServices.Store.Purchase(StoreProducts.RemoveAds, Bought);

    public void OnClickNo() => Close();

    /// <summary>The store may answer after the dialog has gone; the purchase counts all the same.</summary>
    private static void Bought()
    {
        // Set before the save, so that the saved data includes the purchase.
        Player.RemoveAds = 1;
        Hub.SavePlayerData();
        // Closed by label, since this static callback holds no dialog instance.
        PopupManager.Instance.ClosePopup(Dialogs.PopupRemoveAds);
        PopupManager.Instance.Open(Dialogs.PopupNotify, Localization.Text("popup_notify", 2));
    }

    protected override INodeHolder BuildView()
    {
        ButtonYes = Kit.GreenButton(txtYes, OnClickYes).Sized(260, 84);
        return Kit.Dialog(txtTitle, OnClickNo, 640, 500).With(
            Kit.Rays(320).At(0, 70),
            Kit.Floating(Kit.Icon(Art.Icons.RemoveAds, 190).At(0, 70), 6),
            txtDes.FitIn(540, 80).At(0, -80),
            ButtonYes.At(0, -168));
    }
}
