namespace Hearthlow.Services;

/// <summary>Sells the game's packs.</summary>
public interface IStore
{
    /// <summary>The store has started and can be reached.</summary>
    bool IsReady { get; }

    void Initialize(IEnumerable<StoreProduct> products);

    /// <summary>A product with its price, or null when the store does not sell it.</summary>
    StoreProduct? Find(string productId);

    /// <summary>Asks the player to confirm. One of the two actions runs, once and later, at any time scale.</summary>
    /// <param name="failure">Runs when the player cancels or the purchase cannot be made.</param>
    void Purchase(string productId, Action success, Action? failure = null);
}
