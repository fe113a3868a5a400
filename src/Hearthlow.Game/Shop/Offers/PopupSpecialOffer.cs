namespace PanneryGame.UI;

/// <summary>
/// One discounted pack at a time, for as long as the offer's window runs. Each purchase moves on to the next pack,
/// and after the sixth the first comes round again.
/// </summary>
[Dialog(PopupManager.labels.PopupSpecialOffer, DialogLayer.Offer)]
public sealed partial class PopupSpecialOffer : PopupDefinition
{
    /// <summary>The type of the sale rows that the offer shows.</summary>
    public const int OfferType = 7;

    private const int BoostersInOneRow = 3;

    /// <summary>Null until the offer has been opened in this scene.</summary>
    public static PopupSpecialOffer? Instance
    {
        get => field is { IsAlive: true } ? field : null;
        private set;
    }

    /// <summary>The row on show.</summary>
    public ManagerDataGame.ShopBundleDataSave? boosterData { get; private set; }

    public int id => boosterData?.id ?? 0;

    public string pakage_id => boosterData?.package_id ?? "";

    public int countBooster { get; private set; }

    /// <summary>The rows that the boosters take.</summary>
    public int GridRows { get; private set; } = 1;

    private static ManagerDataGame Hub => ManagerDataGame.Instance;

    /// <summary>The offers in the order that they follow one another.</summary>
    public static List<ManagerDataGame.ShopBundleDataSave> Offers =>
        Hub.ShopSaleSaves.FindAll(row => row.type == OfferType);

    /// <summary>Takes no arguments.</summary>
    public override void LoadData(object[] datas) { }

    public override void OnCompleted()
    {
        base.OnCompleted();
        decorNoel.Show(Prefs.GetInt(Config.DECORNOEL) == 1);
        LoadShop();
        objSale.Hide();
        txtTitle.Text = Localization.Text("lang_more", 11);
    }

    /// <summary>Shows the offer whose turn it is.</summary>
    public void LoadShop()
    {
        List<ManagerDataGame.ShopBundleDataSave> offers = Offers;
        int index = Prefs.GetInt(Config.SALE_ITEM_SWITCH);
        if (index > 5)
        {
            Prefs.SetInt(Config.SALE_ITEM_SWITCH, 0);
            index = 0;
        }

        // A table with fewer offers than usual starts again from its first once it runs out.
        if (offers.Count > 0)
        {
            Setup(offers[Math.Max(0, index) % offers.Count], Hub.assetHolder);
            gemPile.Sprite = PopupShop.GemIconOf(offers[Math.Max(0, index) % offers.Count].value_gem);
        }
    }

    public void Setup(ManagerDataGame.ShopBundleDataSave row, SpriteAssetHolder sprites)
    {
        (countBooster, boosterData, txtGem.Text) = (0, row, $"{row.value_gem}");
        txtDiscount.Text = $"-{row.discount}%";
        iconSale.Show(row.discount > 0);
        iconRemoveAds.Show(row.remove_ads == 1 && !ShopPurchase.HasRemovedAds);
        TimeRwds.Show(row.value_energy_hour > 0);
        txtEnergy.Text = RewardBundle.EnergyText(row.value_energy_hour);
        int[] boosters = ShopPurchase.BoostersOf(row);
        foreach ((int index, OfferSlot slot) in listBoosters.Index())
        {
            slot.Show(boosters[index] > 0);
            if (boosters[index] > 0)
            {
                slot.Set(sprites.BoosterOf(index + 1), $"x{boosters[index]}");
                countBooster++;
            }
        }

        // Up to three boosters stand in one row, more in two.
        GridRows = countBooster > BoostersInOneRow ? 2 : 1;
        GridBooster.Columns = Math.Max(1, (countBooster + GridRows - 1) / GridRows);
        ShowPrices(row);
    }

    public void OnClickBuy()
    {
        if (boosterData is { } row)
        {
            GameServices.Store.Purchase(row.package_id, () => Bought(row));
            GameServices.Analytics.LogEvent("button_buy_special_offer");
        }
    }

    /// <summary>Has no effect.</summary>
    public void ButtonBuy() { }

    public void OnClickCloseBtn()
    {
        Hub.IsShowFreeGem = true;
        Close();
        GameServices.Analytics.LogEvent("button_close_special_offer");
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnUpdate()
    {
        // Opened for a player short of gems, the offer may be shown outside its window, which has no time left.
        bool isWindowOpen = Prefs.GetInt(KeySave.TimeSaleAll) != 0;
        countdown.Show(isWindowOpen);
        if (isWindowOpen)
        {
            txtTime.Text = TimeSaleAll.Instances.strTimeTower;
        }
    }

    /// <summary>The table's name of an offer's product ends with its place in the rotation.</summary>
    private static string? RotationNameOf(string productId) =>
        Enumerable.Range(1, 6).Select(place => $"saleall{place}").FirstOrDefault(productId.EndsWith);

    /// <summary>Pays whether or not the dialog is still there: the store may answer late.</summary>
    private static void Bought(ManagerDataGame.ShopBundleDataSave row)
    {
        PopupManager.Instance.ClosePopup(PopupManager.labels.PopupSpecialOffer);

        PopupRewardAll.Offer(ShopPurchase.RewardOf(row, energyMinutes: row.value_energy_hour), callBack: () =>
        {
            Prefs.SetInt(Config.SALE_ITEM_SWITCH, Prefs.GetInt(Config.SALE_ITEM_SWITCH) + 1);
            VantorManager.Instance.LogBehaviour(
                Config.EVENT_GEM, new Parameter("gem_in_shopsale", row.value_gem), false);
        });
        ShopPurchase.RemoveAds(row.remove_ads);
        ShopPurchase.Spend(row.price);
        GameServices.Analytics.LogEvent("button_buy_special_offer_done");
        if (RotationNameOf(row.package_id) is { } name)
        {
            ShopPurchase.Log(name);
        }
    }

    private void ShowPrices(ManagerDataGame.ShopBundleDataSave row)
    {
        txtPrice.Text = row.package_id.Length > 0
            ? ShopPurchase.PriceText(row.package_id, row.price)
            : ShopPurchase.Dollars(row.price);
        oldPrice.Show(row.price_old > 0);
        // The old price is worked back from the store's price, and written in its currency beside it.
        txtPrice_Old.Text = (row.discount < 100
            ? ShopPurchase.StoreAmountText(row.package_id, price => price / ((100 - row.discount) / 100m))
            : null) ?? ShopPurchase.Dollars(row.price_old);
    }
}
