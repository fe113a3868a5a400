namespace PanneryGame;

public sealed partial class ManagerDataGame
{
    public List<ShopGemDataSave> ShopGemSaves { get; private set; } = [];

    public List<ShopBoosterDataSave> ShopBoosterSaves { get; private set; } = [];

    public List<ShopBundleDataSave> ShopBundleSaves { get; private set; } = [];

    public List<ShopBundleDataSave> ShopSaleSaves { get; private set; } = [];

    public void LoadShopData()
    {
        ShopGemSaves = Table.Open(TableFiles.ShopGems).Read(ShopGemDataSave.Read);
        ShopBoosterSaves = Table.Open(TableFiles.ShopBoosters).Read(ShopBoosterDataSave.Read);
        ShopBundleSaves = Table.Open(TableFiles.ShopBundles).Read(ShopBundleDataSave.ReadBundle);
        ShopSaleSaves = Table.Open(TableFiles.ShopSales).Read(ShopBundleDataSave.ReadSale);
    }
}
