namespace PanneryGame;

public sealed partial class ManagerDataGame
{
    /// <summary>The older form of a bundle, which listed its contents by name.</summary>
    public sealed record ShopBundleSave(int id, string name, float price, List<ShopBundleSave.Item> items)
    {
        /// <summary>One thing in the bundle, and how many of it.</summary>
        public sealed record Item(string Name, int Value);
    }
}
