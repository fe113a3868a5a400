namespace PanneryGame.Gameplay2;

/// <summary>
/// A plate station of the breakfast stall, a second set of stations on the bakery's items that no kitchen stands up.
/// Its items unlock by the level being played, and sparkle the first time they are seen.
/// </summary>
public abstract class StallStation(int plateItem, Recipe recipe, string pool)
    : FoodOrderManagerBase(Restaurant.Bakery.Item(plateItem), recipe, pool)
{
    /// <summary>The buttons that sparkle.</summary>
    protected abstract IEnumerable<IngredientButton?> Announced { get; }

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var button in Announced)
        {
            button?.GreetUnlock();
        }
    }

    protected override bool IsUnlocked(KitchenItem item) => item.IsUnlockedInThisLevel;
}
