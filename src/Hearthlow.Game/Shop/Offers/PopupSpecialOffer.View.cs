/*
 * Lays out the special-offer dialog. The labels, slots and nodes are created as fields, and
 * BuildView arranges them into one tree: a stage with the gem pile, discount burst, booster grid,
 * energy pill and countdown, and below it the old price and the buy button. The prices, amounts
 * and times are not set here; the fields keep the labels within reach so that they can be filled
 * in.
 */
namespace PanneryGame.UI;

public sealed partial class PopupSpecialOffer
{
    private const int Boosters = 8;
    private const float StageY = 34;

    private readonly Label txtTitle = Kit.Title();
    private readonly Label txtGem = Kit.Title(size: 50);
    private readonly Label txtPrice = Kit.ButtonText(size: 34);
    private readonly Label txtPrice_Old = Kit.Number(size: 28).Colored("#ffe0d6");
    private readonly Label txtDiscount = Kit.Title(size: 34);
    private readonly Label txtTime = Kit.Number(size: 22);
    private readonly Label txtEnergy = Kit.Number(size: 24);
    private readonly Node objSale = new("Sale");
    private readonly Node decorNoel = Kit.ChristmasDecoration(new(960, 620));

    private readonly Picture gemPile = Kit.Icon(Art.Icons.GemPiles[5], 200);
    /// <summary>
    /// This and countdown are null until BuildView assigns them in the middle of building the tree.
    /// The group holds the old price's tag and the slanted line across it, so hiding it removes
    /// both.
    /// </summary>
    private Node oldPrice = null!;
    private Picture countdown = null!;

    /// <summary>Booster b at index b - 1.</summary>
    public OfferSlot[] listBoosters { get; } = [.. Enumerable.Range(0, Boosters).Select(_ => new OfferSlot())];

    /// <summary>
    /// Holds the slots of listBoosters, which BuildView adds as its node's children.
    /// </summary>
    public Grid GridBooster { get; } = new(1, new Vector2(100, 88), 6) { CentersLastRow = true };

    /// <summary>The infinite energy in the pack.</summary>
    public Node TimeRwds { get; } = new("Energy");

    public Picture iconRemoveAds { get; } = Kit.Icon(Art.Icons.RemoveAds, 84).Rotated(-10);

    /// <summary>
    /// Empty until BuildView hangs the burst and txtDiscount on it, so showing or hiding this node
    /// affects both together.
    /// </summary>
    public Node iconSale { get; } = new("Discount");

    public KitButton BtnBuy { get; private set; } = null!;

    /// <summary>
    /// The same label that the buy button carries, so a text set through it appears on the button.
    /// </summary>
    public Label Price => txtPrice;

    public Label OldPrice => txtPrice_Old;

    public Label Energy => txtEnergy;

    protected override INodeHolder BuildView()
    {
        // Created before the tree because the tree places it; its presses go to OnClickBuy.
        BtnBuy = Kit.GoldButton(txtPrice, OnClickBuy).Sized(270, 84).Having(new ButtonPulse());
        return Kit.Dialog(txtTitle, OnClickCloseBtn, 960, 620, DialogTheme.Of(Hue.Purple)).At(0, -30).With(
            Kit.Picture(ShopArt.OfferStage).At(0, StageY).With(
                Kit.Rays(380, "#ffffff80").At(-244, -10),
                Kit.Floating(gemPile.At(-244, 6), 6),
                Kit.Sparkles(300, 220).At(-244, 0),
                Kit.Row(6, Kit.Icon(Art.Gem, 54), txtGem).At(-244, -124),
                iconSale.At(-376, 104).With(
                    Kit.Icon(Art.Icons.SaleBurst, 134).Rotated(-12),
                    txtDiscount.FitIn(100, 44).Rotated(-12)),
                iconRemoveAds.At(-92, 110),
                Kit.Well(410, 300).At(186, -8).With(
                    new Node("Boosters").Having(GridBooster).At(0, 40).With(listBoosters),
                    TimeRwds.At(0, -112).With(
                        Kit.DarkPill(txtEnergy, 170, 48).With(
                            Kit.Icon(Art.Icons.EnergyInfinite, 62).At(-70, 4)))),
                countdown = Kit.Countdown(txtTime, 200).At(310, 166)),
            oldPrice = Kit.Group(
                Kit.Tag(txtPrice_Old, 130, Hue.Red),
                Kit.Picture(Art.Panels.Divider).Sized(112, 6).Tinted("#4a1008").Rotated(-8)).At(-230, -228),
            BtnBuy.At(0, -228),
            objSale,
            decorNoel);
    }
}
