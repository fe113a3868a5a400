namespace Hearthlow.Services;

/// <summary>A purchase that waits for the player's word, as the sheet that asks for it sees it.</summary>
public interface IPurchasePrompt
{
    /// <summary>The store has answered, so the sheet can go. Comes just before the buyer hears.</summary>
    event Action? Ended;

    /// <summary>Null when the store cannot sell right now; the purchase can then only be cancelled.</summary>
    StoreProduct? Product { get; }

    /// <summary>Only the first decision counts.</summary>
    void Decide(bool confirmed);
}
