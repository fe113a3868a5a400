/*
 * Sells a gem pack through the store. Setup fills the card from a row and switches its optional
 * parts on or off: the percentage pill, the ad-removal badge, the energy panel and the best-value
 * tag. OnClickBuy asks the store for the purchase, and Bought runs as the callback to offer the
 * gems and energy, then logs the sale and applies the row's ad removal.
 */
namespace PanneryGame.UI;

/// <summary>A gem pack for money. Once the store says yes, the gems and any energy are handed over in a claim.</summary>
public sealed class ShopGemItem : Component
{
    public const float Width = 160, Height = 410;

    /// <summary>The pack marked as the best value.</summary>
    public const int BestValueId = 6;

    private const float WindowY = 80;

    private readonly Picture window = Kit.Picture(ShopArt.GemWindow).At(0, WindowY);
    private readonly Picture icon = Kit.Icon(null, 132).At(0, WindowY + 14);
    private readonly Label txtValue = Kit.Title(size: 36);
    private readonly Label txtPercent = Kit.Number(size: 20);
    private readonly Label txtEnery = Kit.Number(size: 24);
    private readonly Label hotCaption = Kit.Caption(size: 17);
    private readonly Label bestCaption = Kit.Number(size: 20);
    private readonly Label txtPrice = Kit.ButtonText(size: 28);
    /// <summary>
    /// Assigned while Build puts the card together; Setup uses it, so Build has to come first.
    /// </summary>
    private Picture percentPill = null!;

    public ManagerDataGame.ShopGemDataSave? Row { get; private set; }

    public Picture RemoveAdsBadge { get; } = Kit.Icon(Art.Icons.RemoveAds, 52).At(50, WindowY + 40).Rotated(-12);

    public Node Hot { get; } = new("Hot");

    public Node BestValue { get; } = new("BestValue");

    public KitButton BtnBuy { get; private set; } = null!;

    public Label Percent => txtPercent;

    public Label Energy => txtEnery;

    public void Setup(ManagerDataGame.ShopGemDataSave row, Sprite icon)
    {
        Row = row;
        txtPrice.Text = ShopPurchase.PriceText(StoreProducts.GemPack(row.id), row.price);
        txtValue.Text = $"{row.value}";
        this.icon.Sprite = icon;
        // The percentage is text, and an empty one hides the pill. Otherwise it is put into the
        // translated format string, so each translation decides where the figure stands.
        txtPercent.Text = row.percent.Length == 0 ? "" : string.Format(Localization.Text("shopiap", 3), row.percent);
        percentPill.Show(row.percent.Length > 0);
        // Hidden once ads are already removed, since the pack would then add nothing in that
        // respect.
        RemoveAdsBadge.Show(row.removeAds == 1 && !ShopPurchase.HasRemovedAds);
        Hot.Show(row.energy > 0);
        hotCaption.Text = Localization.Text("text_extends", 2);
        txtEnery.Text = RewardBundle.EnergyText(row.energy);
        // Set on each Setup together with the window picture below, so a card reused for another
        // pack loses the mark. Pack 6 gets both the tag and BestWindow; the others get GemWindow
        // and no tag.
        BestValue.Show(row.id == BestValueId);
        bestCaption.Text = Localization.Text("text_extends", 3);
        window.Sprite = row.id == BestValueId ? ShopArt.BestWindow : ShopArt.GemWindow;
    }

    public void OnClickBuy()
    {
        if (Row is { } row)
        {
            // The row is captured at the click, so the answer is settled against the pack that was
            // bought even if Row has changed since.
            GameServices.Store.Purchase(StoreProducts.GemPack(row.id), () => Bought(row));
        }
    }

    /// <summary>Runs whether or not the card is still shown: the store may answer after the shop has gone.</summary>
    private static void Bought(ManagerDataGame.ShopGemDataSave row)
    {
        // The gems go in as an amount of their own, and the energy as a reward type with its
        // amount, which is 0 for a pack without energy.
        PopupRewardClaim.Offer(0, row.value, REWARDTYPE.Energy, row.energy, isClose: true);
        VantorManager.Instance.LogBehaviour(Config.EVENT_GEM, new Parameter("gem_in_shop", row.value), false);
        ShopPurchase.RemoveAds(row.removeAds);
        ShopPurchase.Spend(row.price);
        ShopPurchase.Log("gem" + row.id);
    }

    protected override void Build()
    {
        BtnBuy = Kit.GreenButton(txtPrice, OnClickBuy).Sized(150, 66);
        this.Sized(Width, Height).With(
            Kit.Card(Width, Height),
            window,
            Kit.Glow(150, "#ffffff60").At(0, WindowY + 14),
            icon,
            percentPill = Kit.DarkPill(txtPercent, 128, 32).At(0, WindowY + 92),
            txtValue.FitIn(140, 44).At(0, WindowY - 84),
            RemoveAdsBadge,
            Hot.At(0, -82).With(
                Kit.Well(150, 70),
                hotCaption.FitIn(136, 22).At(0, 17),
                Kit.Row(4, Kit.Icon(Art.Icons.EnergyInfinite, 38), txtEnery).At(0, -12)),
            BtnBuy.At(0, -164),
            BestValue.At(0, Height / 2 - 4).With(Kit.Tag(bestCaption, 150, Hue.Red)));
    }
}
