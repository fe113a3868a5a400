namespace PanneryGame;

public sealed partial class ManagerDataGame
{
    /// <summary>The older form of a single shop item.</summary>
    public sealed record ShopItemSave(int id, string name, float price, int value, string packageId);
}
