namespace PanneryGame.Gameplay2;

/// <summary>
/// A season's one place for sweets. The first sweet that is tapped starts a plate, and others join it.
/// </summary>
public abstract class SweetsStation(KitchenItem item, Assortment sweets, Template<FoodOrder> keoPrefabs)
    : FoodOrderManagerBase(item, recipe: null, "tray2", firstHighlight: 6)
{
    protected override int PlateCount => Item.IsUnlocked ? 1 : 0;

    /// <summary>Adds the sweet that has this dish id. False if the plate has it already, or is still locked.</summary>
    public bool Import(int code)
    {
        KitchenRules.PlayClick();
        if (sweets.PieceFor(code) is not { } sweet)
        {
            return false;
        }

        Import(keoPrefabs);
        return Import(sweet);
    }
}
