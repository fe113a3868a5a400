namespace PanneryGame;

public sealed partial class ManagerDataGame
{
    /// <summary>A booster offer of the shop: <c>value</c> of booster <c>id</c> for <c>gem</c> gems.</summary>
    public sealed record ShopBoosterDataSave(int id, string name, string des, int lvUnlock, int value, int gem)
    {
        internal static ShopBoosterDataSave Read(TableRow row) => new(
            row.Int("id"), row.Text("name"), row.Text("des"), row.Int("level_unlock"), row.Int("value"),
            row.Int("gem"));
    }
}
