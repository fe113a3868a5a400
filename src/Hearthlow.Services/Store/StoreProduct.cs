using System.Globalization;

namespace Hearthlow.Services;

/// <summary>Something that the store sells, and its price in dollars.</summary>
public sealed record StoreProduct(string Id, decimal Price)
{
    public string PriceText => "$" + Price.ToString("0.00", CultureInfo.InvariantCulture);
}
