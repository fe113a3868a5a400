using System.Globalization;

namespace PanneryGame;

/// <summary>What every pack sold for money records once the store says that it was bought.</summary>
public static class ShopPurchase
{
    private static ManagerDataGame.PlayerDataSave Player => ManagerDataGame.Instance.PlayerData;

    /// <summary>Whether the player sees no advertisements any more.</summary>
    public static bool HasRemovedAds => Player.RemoveAds == 1;

    /// <summary>The counts of the eight boosters of a bundle or a sale pack.</summary>
    public static int[] BoostersOf(ManagerDataGame.ShopBundleDataSave row) =>
    [
        row.value_bt1, row.value_bt2, row.value_bt3, row.value_bt4, row.value_bt5, row.value_bt6, row.value_bt7,
        row.value_bt8,
    ];

    /// <summary>What a bundle or a sale pack hands over, with its energy in minutes.</summary>
    public static RewardBundle RewardOf(ManagerDataGame.ShopBundleDataSave row, int energyMinutes) => new()
    {
        Gems = row.value_gem,
        Gold = row.value_gold,
        EnergyMinutes = energyMinutes,
        Boosters = BoostersOf(row),
    };

    /// <summary>Ads go for good with a pack that removes them.</summary>
    /// <param name="removeAds">The pack's flag: 1 if it removes the ads.</param>
    public static void RemoveAds(int removeAds)
    {
        if (removeAds == 1 && Player.RemoveAds == 0)
        {
            Player.RemoveAds = 1;
        }
    }

    /// <summary>Adds the price to what the player has spent, saves, and rates the payer again.</summary>
    public static void Spend(float dollars)
    {
        Player.UserPaid += dollars;
        ManagerDataGame.Instance.SavePlayerData();
        RevenueOptimizeManager.Instance.UserClassify(true);
    }

    /// <summary>Logs a purchase under the name of what was bought.</summary>
    public static void Log(string what) =>
        VantorManager.Instance.LogBehaviour(Config.EVENT_BUY_IAP, new Parameter(what, 1), false);

    /// <summary>The store's price, or the table's in dollars when the store cannot be reached.</summary>
    public static string PriceText(string productId, float dollars) =>
        IsStoreOpen && GameServices.Store.Find(productId) is { } product ? product.PriceText : Dollars(dollars);

    /// <summary>
    /// An amount worked out from the store's price, written in the store's currency as its price is; null when the
    /// store cannot be reached.
    /// </summary>
    public static string? StoreAmountText(string productId, Func<decimal, decimal> fromPrice) =>
        IsStoreOpen && GameServices.Store.Find(productId) is { } product
            ? product.Format(fromPrice(product.Price))
            : null;

    /// <summary>A number of dollars as the tables write them: the figure, then the sign.</summary>
    public static string Dollars(float dollars) => Plain(dollars) + "$";

    /// <summary>A price without trailing zeros, such as 5 or 9.97.</summary>
    public static string Plain(decimal number) =>
        Math.Round(number, 2).ToString("0.##", CultureInfo.InvariantCulture);

    private static string Plain(float number) => Plain((decimal)number);

    private static bool IsStoreOpen => VantorManager.Connected() && GameServices.Store.IsReady;
}
