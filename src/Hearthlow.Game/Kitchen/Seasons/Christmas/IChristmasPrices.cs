namespace PanneryGame.Gameplay2;

/// <summary>
/// Sells at Christmas prices. The season sells no upgrades: each item grows dearer over the two levels after it is
/// unlocked, so a price is asked at the level that the season gives the item in the level being played.
/// </summary>
public interface IChristmasPrices
{
    /// <summary>The price of a Christmas item at a level.</summary>
    int GetCurrentPrices(int item, int level) => Restaurant.Christmas.Items[item].sellPrice[level];

    /// <summary>The price of a Christmas item in the level being played.</summary>
    int PriceNow(int item) => GetCurrentPrices(item, Restaurant.Christmas.Item(item).Level);
}
