/*
 * Fills one card from a sale row and carries out its purchase or free claim. Setup stores the row,
 * fills the reward slots and shows either the buy or the free button, depending on whether the
 * price is above zero. Both buttons lead to OnClickBuy, which goes through the store or a video
 * and then hands the row to the private GetReward. That opens the reward dialog, whose callback
 * marks the row's id as claimed in Prefs, and Setup reads the mark back to decide the shade. Build
 * creates the buttons and the old price node, so it has to run before Setup.
 */
namespace PanneryGame.UI;

/// <summary>
/// One pack of the sale table on a card: bought for money, or claimed free after a video. A card that has been
/// claimed is shaded until a new day of sales begins.
/// </summary>
public sealed class ShopSaleItem : Component
{
    public const float Width = 520, Height = 250;

    /// <summary>The first-purchase pack.</summary>
    public const int FirstPurchaseType = 6;

    /// <summary>
    /// Must equal the number of entries in both arrays of Setup: gems, gold, eight boosters, energy
    /// and no ads make 12.
    /// </summary>
    private const int Slots = 12;
    /// <summary>
    /// Slot numbers follow the order of the arrays in Setup: 0 is gems, 1 gold, 2 to 9 the
    /// boosters, then these two. Moving an entry there means changing them here.
    /// </summary>
    private const int EnergySlot = 10;
    private const int RemoveAdsSlot = 11;
    private const float WidestIcon = 280;
    private const int SecondsPerHour = 3600;

    private readonly Label txtTitle = Kit.Title(size: 28);
    private readonly Label txtPrice = Kit.ButtonText(size: 28);
    private readonly Label txtPrice_Old = Kit.Number(size: 22).Colored("#ffe0d6");
    private readonly Label txtFree = Kit.ButtonText(size: 28);
    private readonly Picture freeIcon = Kit.Icon(Art.Icons.Video, 40);
    private readonly Grid slots = new(4, new Vector2(78, 70), 4) { CentersLastRow = true };
    private Node oldPrice = null!;

    public ManagerDataGame.ShopBundleDataSave? boosterData { get; private set; }

    /// <summary>
    /// Stays 0 until Setup has given the card a row.
    /// </summary>
    public int id => boosterData?.id ?? 0;

    public string pakage_id => boosterData?.package_id ?? "";

    public Node Title { get; } = new("Title");

    /// <summary>The twelve reward slots: gems, gold, the eight boosters, infinite energy and no ads.</summary>
    public OfferSlot[] Rwds { get; } = [.. Enumerable.Range(0, Slots).Select(_ => new OfferSlot(44, 74))];

    public KitButton buttonFree { get; private set; } = null!;

    public KitButton buttonBuy { get; private set; } = null!;

    /// <summary>Covers a card that has been claimed.</summary>
    public Node shadown { get; } = new("Shade");

    public Label Free => txtFree;

    public Label OldPrice => txtPrice_Old;

    /// <summary>Pictures shown so far, with their counts. Only <see cref="ClearDic"/> empties it.</summary>
    public Dictionary<Sprite, int> saveItemDic { get; } = [];

    private static ManagerDataGame.PlayerDataSave Player => ManagerDataGame.Instance.PlayerData;

    /// <summary>
    /// The key is built from the row's id, so cards that show the same row share one claim. It has
    /// to match the key that GetReward writes.
    /// </summary>
    private string ClaimedKey => Config.ID_ITEM_SALE + id;

    public void Setup(ManagerDataGame.ShopBundleDataSave row, SpriteAssetHolder sprites)
    {
        boosterData = row;
        // A stored claim shades the card only while totalDayShopSale is zero or less; above zero
        // the mark is ignored.
        shadown.Show(ManagerDataGame.Instance.totalDayShopSale <= 0 && Prefs.GetInt(ClaimedKey) == 1);
        // Amounts and icons run in parallel and are read by slot number, so both lists must keep
        // one order.
        int[] amounts =
        [
            row.value_gem, row.value_gold, .. ShopPurchase.BoostersOf(row), row.value_energy_hour, row.remove_ads,
        ];
        Sprite?[] icons =
        [
            sprites.Gem, sprites.Gold, .. Enumerable.Range(1, 8).Select(sprites.BoosterOf), sprites.EnergyInfi,
            sprites.RemoveAds,
        ];
        foreach ((int slot, OfferSlot item) in Rwds.Index())
        {
            // A zero amount hides its slot, and showing is set both ways because the card may have
            // held another row before.
            item.Show(amounts[slot] > 0);
            if (amounts[slot] > 0)
            {
                SetValue(slot, amounts[slot], icons[slot]!);
            }
        }

        // A price of zero or less makes the pack a free one.
        bool isSold = row.price > 0;
        buttonBuy.Show(isSold);
        buttonFree.Show(!isSold);
        if (isSold)
        {
            ShowPrices(row);
        }
        else
        {
            ShowFreeButton(row);
        }

        // The name only decides whether the tag is seen; the words on it come from the localized
        // texts.
        Title.Show(row.name.Length > 0);
        txtTitle.Text = Localization.Text("popup_outoftime", 3);
    }

    /// <summary>Fills one reward slot. A picture too wide for the slot is shown at a third of its size.</summary>
    public void SetValue(int slot, int amount, Sprite icon)
    {
        OfferSlot item = Rwds[slot];
        // No ads gets a word in place of its amount, which is only a flag, and energy is written
        // in hours; the rest show the bare number.
        item.Set(icon, slot switch
        {
            RemoveAdsSlot => Localization.Text("shopiap", 4),
            EnergySlot => Units.Of(Units.Unit.HoursWord, amount),
            _ => $"{amount}",
        });
        // A picture that comes up again overwrites its earlier count instead of adding to it.
        saveItemDic[icon] = amount;
        // A 300 by 150 picture becomes 100 by 50 before it is fitted, while one exactly 280 wide
        // keeps its size.
        Vector2 native = icon.Size;
        item.Icon.Sized(native.X > WidestIcon ? native / 3 : native).FitIn(44, 44);
    }

    public void OnClickBuy()
    {
        if (boosterData is not { } row || shadown.Active)
        {
            return;
        }

        // The visible button tells the two cases apart, since both share this handler.
        if (buttonFree.Node.Active)
        {
            VantorManager.Instance.ShowRewardWorlMap(() => GetReward(row), MenuDialogs.ShowVideoFailure);
        }
        else
        {
            GameServices.Store.Purchase(row.package_id, () =>
            {
                // The reward comes first because it may set the no-ads flag in the player data,
                // which Spend then saves along with the price.
                GetReward(row);
                ShopPurchase.Spend(row.price);
            });
        }
    }

    /// <summary>Hands the pack over through the reward dialog.</summary>
    public void GetReward()
    {
        if (boosterData is { } row)
        {
            GetReward(row);
        }
    }

    public void ClearDic() => saveItemDic.Clear();

    protected override void Build()
    {
        // Both buttons take the same place on the card, and Setup shows one of them at a time.
        buttonBuy = Kit.GreenButton(txtPrice, OnClickBuy).Sized(166, 70);
        buttonFree = Kit.Button(Hue.Blue, Kit.Row(8, freeIcon, txtFree), OnClickBuy).Sized(166, 70);
        this.Sized(Width, Height).With(
            Kit.Card(Width, Height),
            Kit.Picture(ShopArt.WindowOf(4)).Sized(334, 228).At(-84, -4),
            new Node("Rewards").Having(slots).At(-84, -6).With(Rwds),
            Title.At(-84, Height / 2 - 8).With(Kit.Tag(txtTitle, 150, Hue.Red)),
            oldPrice = Kit.Group(
                Kit.Tag(txtPrice_Old, 110, Hue.Red),
                Kit.Picture(Art.Panels.Divider).Sized(96, 6).Tinted("#4a1008").Rotated(-8)).At(172, 40),
            buttonBuy.At(172, -40),
            buttonFree.At(172, -40),
            shadown.AtDepth(3).With(
                new Shade("#2a180c99").Having(new HitArea()).Sized(Width, Height),
                Kit.Icon(Art.Icons.Tick, 110)));
    }

    /// <summary>The claim is recorded before the dialog shows, so that it cannot be made twice.</summary>
    private void GetReward(ManagerDataGame.ShopBundleDataSave row)
    {
        // The card shows the energy as hours and adds it as hours; the dialog's own energy would add it again.
        PopupRewardAll.Offer(ShopPurchase.RewardOf(row, energyMinutes: 0), callBack: () =>
        {
            // Uses the id of the row being paid out, not the card's current one, so a later Setup
            // cannot shift the claim to another pack.
            Prefs.SetInt(Config.ID_ITEM_SALE + row.id, 1);
            shadown.Show();
            // Hours become seconds, so 2 hours grant 7200. The cast makes the product a double,
            // which avoids integer overflow.
            TimeEnergyVoCuc.Instances.Grant((double)row.value_energy_hour * SecondsPerHour);
            if (IntakeNameOf(row.type) is { } source)
            {
                VantorManager.Instance.LogBehaviour(Config.EVENT_GEM, new Parameter(source, row.value_gem), false);
            }
        });
        ShopPurchase.RemoveAds(row.remove_ads);
    }

    /// <summary>
    /// Names the gem event by sale type; null means that nothing is logged for the type.
    /// </summary>
    private static string? IntakeNameOf(int type) => type switch
    {
        4 => "gem_in_dailypack",
        5 => "gem_in_sale_limited",
        FirstPurchaseType => "gem_in_firstiap",
        _ => null,
    };

    private void ShowPrices(ManagerDataGame.ShopBundleDataSave row)
    {
        txtPrice.Text = row.package_id.Length > 0
            ? ShopPurchase.PriceText(row.package_id, row.price)
            : ShopPurchase.Dollars(row.price);
        oldPrice.Show(row.price_old > 0);
        // Here price_old is a multiplier, not an amount: a price of 5 with price_old 2 gives 10.
        // The store's price is multiplied if it can be had, otherwise the table's, written in
        // dollars.
        txtPrice_Old.Text = ShopPurchase.StoreAmountText(row.package_id, price => price * (decimal)row.price_old)
            ?? ShopPurchase.Dollars(row.price_old * row.price);
    }

    private void ShowFreeButton(ManagerDataGame.ShopBundleDataSave row)
    {
        oldPrice.Hide();
        bool isFirstPurchase = row.type == FirstPurchaseType;
        freeIcon.Show(!isFirstPurchase);
        // The first-purchase pack has its own wording, entry 5 once the ads are removed and entry
        // 6 before that.
        txtFree.Text = !isFirstPurchase ? Localization.Text("popup_outoftime", 3)
            : Localization.Text("shopiap", Player.RemoveAds == 1 ? 5 : 6);
    }
}
