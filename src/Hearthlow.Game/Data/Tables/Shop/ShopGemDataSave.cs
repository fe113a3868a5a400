namespace PanneryGame;

public sealed partial class ManagerDataGame
{
    /// <summary>A gem pack of the shop: <c>value</c> gems for <c>price</c> dollars.</summary>
    public sealed record ShopGemDataSave(int id, int value, float price, int removeAds, string percent, int energy)
    {
        internal static ShopGemDataSave Read(TableRow row) => new(
            row.Int("id"), row.Int("value_gem"), row.Decimal("price_usd"), row.Int("remove_ads"), row.Text("percent"),
            row.Int("energy"));
    }
}
