/*
 * Sells a bundle through the store. Setup spreads the row's amounts over ten fixed slots and hides
 * those with nothing in them. OnClickBuy starts the purchase, and Bought runs as its callback: it
 * offers the rewards, applies the row's ad removal, retires the starter pack if that was bought,
 * then records the spending. Bought works from the row captured at the click and does not use the
 * card.
 */
namespace PanneryGame.UI;

/// <summary>A bundle of gems, boosters and infinite energy for money. The starter pack can be bought once.</summary>
public sealed class ShopBundlerItem : Component
{
    public const float Width = 320, Height = 440;

    /// <summary>The one-time starter pack.</summary>
    public const int StarterPackId = 19;

    /// <summary>
    /// Slot 0 holds gems, slots 1 to 8 the boosters by id, and slot 9 the infinite energy.
    /// </summary>
    private const int Slots = 10;
    private const int EnergySlot = 9;
    private const float WindowY = 72;

    private readonly Label txtName = Kit.Title(size: 30);
    private readonly Label txtPrice = Kit.ButtonText(size: 30);
    private readonly Grid contents = new(5, new Vector2(58, 62), 2) { CentersLastRow = true };

    public ManagerDataGame.ShopBundleDataSave? Row { get; private set; }

    /// <summary>The bundle's picture, shown at its own size.</summary>
    public Picture Picture { get; } = Kit.Picture(null).At(0, WindowY);

    public Item[] Items { get; } = [.. Enumerable.Range(0, Slots).Select(_ => new Item())];

    public Picture RemoveAdsBadge { get; } = Kit.Icon(Art.Icons.RemoveAds, 62).At(118, WindowY + 72).Rotated(-12);

    public KitButton BtnBuy { get; private set; } = null!;

    public void Setup(ManagerDataGame.ShopBundleDataSave row, SpriteAssetHolder sprites)
    {
        Row = row;
        // The order has to match the slots. BoostersOf must yield eight amounts, or the energy
        // would not land at index 9.
        int[] amounts = [row.value_gem, .. ShopPurchase.BoostersOf(row), row.value_energy_hour];
        foreach ((int slot, Item item) in Items.Index())
        {
            Sprite? icon = slot switch
            {
                0 => sprites.Gem,
                EnergySlot => sprites.Energy,
                _ => sprites.BoosterOf(slot),
            };
            // Despite its name, value_energy_hour is handled as minutes, both here and in Bought,
            // so a value of 120 means two hours.
            item.Set(amounts[slot], icon, slot == EnergySlot ? Units.Unit.Minutes : null);
        }

        RemoveAdsBadge.Show(row.remove_ads == 1 && !ShopPurchase.HasRemovedAds);
        txtPrice.Text = ShopPurchase.PriceText(StoreProducts.Bundle(row.id), row.price);
        // The row's name is a column number written as text; a name that does not parse falls back
        // to column 0.
        txtName.Text = Localization.Text("name_shop_bundle", int.TryParse(row.name, out int column) ? column : 0);
    }

    public void OnClickBuy()
    {
        if (Row is { } row)
        {
            // Nothing is granted here. The callback keeps this row, so a later Setup with another
            // one does not change what is handed over.
            GameServices.Store.Purchase(StoreProducts.Bundle(row.id), () => Bought(row));
        }
    }

    private static void Bought(ManagerDataGame.ShopBundleDataSave row)
    {
        PopupRewardAll.Offer(ShopPurchase.RewardOf(row, energyMinutes: row.value_energy_hour));
        ShopPurchase.RemoveAds(row.remove_ads);
        // The flag in the player's progress records the purchase, while HideCard takes the card
        // out of a shop that is open now. With no shop instance, just the flag is set.
        if (row.id == StarterPackId)
        {
            MapProgress.Player.saleStarterPack = 1;
            PopupShop.Instance?.HideCard(row);
        }

        ShopPurchase.Spend(row.price);
        ShopPurchase.Log("sale_shop" + row.id);
    }

    protected override void Build()
    {
        BtnBuy = Kit.GreenButton(txtPrice, OnClickBuy).Sized(210, 70);
        this.Sized(Width, Height).With(
            Kit.Card(Width, Height),
            Kit.Picture(ShopArt.WindowOf(1)).At(0, WindowY),
            Picture,
            RemoveAdsBadge,
            Kit.Ribbon(txtName, 316, Hue.Orange).At(0, Height / 2 - 26),
            Kit.Well(292, 136).At(0, -94),
            new Node("Contents").Having(contents).At(0, -94).With(Items),
            BtnBuy.At(0, -196));
    }

    /// <summary>One thing in the bundle and how many of it.</summary>
    public sealed class Item : Component
    {
        public Node bundleItem => Node;

        public Picture iconImage { get; } = Kit.Icon(null, 44).At(0, 10);

        public Label valueText { get; } = Kit.Number(size: 17);

        /// <summary>Shows the slot with its count, or hides it for a count of 0 or less.</summary>
        public void Set(int amount, Sprite? icon, Units.Unit? unit)
        {
            // The picture and text are still set on a hidden slot, so a later Setup with a
            // positive amount brings it back up to date.
            this.Show(amount > 0);
            iconImage.Sprite = icon;
            valueText.Text = "x" + (unit is { } shown ? Units.Of(shown, amount) : $"{amount}");
        }

        protected override void Build() => this.Sized(58, 62).With(iconImage, valueText.FitIn(58, 22).At(0, -20));
    }
}
