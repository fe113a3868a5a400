using System.Globalization;

namespace Hearthlow.Services;

/// <summary>Something that the store sells, and its price in dollars.</summary>
public sealed record StoreProduct(string Id, decimal Price)
{
    public string PriceText => Format(Price);

    /// <summary>An amount written as this store writes its prices, such as an old price beside the new one.</summary>
    public string Format(decimal amount) => "$" + amount.ToString("0.00", CultureInfo.InvariantCulture);
}
