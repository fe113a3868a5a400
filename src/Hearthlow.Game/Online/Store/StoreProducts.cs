namespace PanneryGame;

/// <summary>The ids of everything that the game sells, and the catalogue that the store is started with.</summary>
public static class StoreProducts
{
    public const string VipHalloween = "hearthlow.vip.halloween";
    public const string VipChristmas = "hearthlow.vip.christmas";
    public const string PiggyBank = "hearthlow.piggybank";
    public const string SpinTickets = "hearthlow.tickets";
    public const string RemoveAds = "hearthlow.removeads";

    private static readonly StoreProduct[] Fixed =
    [
        new(VipHalloween, 5.99m),
        new(VipChristmas, 5.99m),
        new(PiggyBank, 2.99m),
        new(SpinTickets, 3.99m),
        new(RemoveAds, 2.99m),
    ];

    /// <summary>The product of a row of the gem table.</summary>
    public static string GemPack(int id) => "hearthlow.gems." + id;

    /// <summary>The product of a row of the bundle table. Sale offers name their own products.</summary>
    public static string Bundle(int id) => "hearthlow.bundle." + id;

    /// <summary>The picture and the name under which the store's sheet shows a product.</summary>
    internal static (Sprite Icon, string Name) Describe(string productId)
    {
        var hub = ManagerDataGame.Instance;
        return productId switch
        {
            VipHalloween => (Art.Icons.Pumpkin, Name(0)),
            VipChristmas => (Art.Icons.Reindeer, Name(1)),
            PiggyBank => (Art.Icons.GemPair, Name(2)),
            SpinTickets => (Art.Ticket, Name(3)),
            RemoveAds => (Art.Icons.RemoveAds, Name(4)),
            _ when hub.ShopGemSaves.Find(pack => GemPack(pack.id) == productId) is { } gems =>
                (Art.Icons.GemPair, string.Format(Name(5), gems.value)),
            _ when hub.ShopBundleSaves.Exists(bundle => Bundle(bundle.id) == productId) => (Art.Icons.GiftRed, Name(6)),
            _ => (Art.Icons.GiftPurple, Name(7)),
        };

        static string Name(int column) => Localization.Text("store_product", column);
    }

    internal static IEnumerable<StoreProduct> Catalogue(ManagerDataGame hub) =>
    [
        .. Fixed,
        .. hub.ShopGemSaves.Select(pack => new StoreProduct(GemPack(pack.id), (decimal)pack.price)),
        .. hub.ShopBundleSaves.Select(bundle => new StoreProduct(Bundle(bundle.id), (decimal)bundle.price)),
        .. hub.ShopSaleSaves
            .Where(sale => sale.package_id.Length > 0)
            .Select(sale => new StoreProduct(sale.package_id, (decimal)sale.price)),
    ];
}
