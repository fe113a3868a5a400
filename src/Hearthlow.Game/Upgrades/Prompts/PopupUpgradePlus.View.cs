/*
 * Lays out the offer, with the item as it is on the left and a level higher on the right, and
 * splits its price into gold and gems. BuildView fills the three button properties, which are null
 * until then and which EnableButtons switches together. ShowPrice runs when priceUpgrade is set,
 * so a later change in the player's gold does not redraw the split.
 */
using static PanneryGame.MapProgress;

namespace PanneryGame.UI;

public sealed partial class PopupUpgradePlus
{
    private readonly Label txtTitle = Kit.Title();
    private readonly Label txtContent = Kit.Body();
    private readonly Label txtContinue = Kit.ButtonText();
    private readonly Label txtUpgrade = Kit.ButtonText();
    private readonly IconLabel goldPrice = Kit.Price(Art.Gold);
    private readonly IconLabel gemPrice = Kit.Price(Art.Gem);
    private readonly ItemStage from = new();
    private readonly ItemStage to = new();

    public KitButton buttonUpgrade { get; private set; } = null!;

    public KitButton buttonContinue { get; private set; } = null!;

    public KitButton buttonX { get; private set; } = null!;

    protected override INodeHolder BuildView()
    {
        DialogFrame frame = Kit.Dialog(txtTitle, OnClickNo, 900, 560, DialogTheme.Of(Hue.Green)).At(0, -16);
        buttonX = frame.CloseButton!;
        return frame.With(
            txtContent.FitIn(780, 64).At(0, 186),
            from.Scaled(0.88f).At(-222, 40),
            to.Scaled(0.88f).At(222, 40),
            Kit.Icon(Art.Icons.UpgradeArrow, 76).Rotated(-90).At(0, 40),
            Kit.Row(18, goldPrice, gemPrice).At(140, -108),
            buttonContinue = Kit.BlueButton(txtContinue, ButtonContinue).Sized(240, 80).At(-140, -184),
            buttonUpgrade = Kit.GreenButton(txtUpgrade, ButtonUpgrade).Sized(240, 80).At(140, -184));
    }

    private void ShowPrice()
    {
        // Gold counts first and gems cover the rest: a price of 500 with 320 gold shows 320 gold
        // and the gem cost of 180. A part that is not needed is hidden.
        int gold = Math.Min(priceUpgrade, Hub.CoinLand());
        goldPrice.Show(gold > 0).Set(Kit.LandGold, $"{gold}");
        gemPrice.Show(gold < priceUpgrade).Text = $"{Hub.ConvertGoldToGem(priceUpgrade - gold)}";
    }
}
