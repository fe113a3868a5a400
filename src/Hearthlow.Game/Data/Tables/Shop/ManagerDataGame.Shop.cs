/*
 * Reads the four shop tables into lists that stay empty until the load runs. Each load assigns new
 * lists, so a reference taken earlier keeps the old rows.
 */
namespace PanneryGame;

public sealed partial class ManagerDataGame
{
    public List<ShopGemDataSave> ShopGemSaves { get; private set; } = [];

    public List<ShopBoosterDataSave> ShopBoosterSaves { get; private set; } = [];

    public List<ShopBundleDataSave> ShopBundleSaves { get; private set; } = [];

    public List<ShopBundleDataSave> ShopSaleSaves { get; private set; } = [];

    public void LoadShopData()
    {
        ShopGemSaves = Table.Open(TableFiles.ShopGemAsset).Read(ShopGemDataSave.Read);
        ShopBoosterSaves = Table.Open(TableFiles.ShopBoosterAsset).Read(ShopBoosterDataSave.Read);
        ShopBundleSaves = Table.Open(TableFiles.ShopBundleAsset).Read(ShopBundleDataSave.ReadBundle);
        // Sales share the bundles' record type but need their own reader, because their column
        // names differ.
        ShopSaleSaves = Table.Open(TableFiles.ShopSaleAsset).Read(ShopBundleDataSave.ReadSale);
    }
}
