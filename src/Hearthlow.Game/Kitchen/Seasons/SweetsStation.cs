namespace PanneryGame.Gameplay2;

/// <summary>
/// A season's one place for sweets. The first sweet that is tapped starts a plate, and others join it.
/// </summary>
public abstract class SweetsStation(KitchenItem item, Assortment sweets, Template<FoodOrder> keoPrefabs)
    : FoodOrderManagerBase(item, recipe: null, "tray2", firstHighlight: 6)
{
    protected override int PlateCount => Item.IsUnlocked ? 1 : 0;

    /// <summary>
    /// Starts a plate with the sweet that has this dish id. False if a plate stands there already, if the station is
    /// still locked, or if no sweet has that id.
    /// </summary>
    public bool Import(int code)
    {
        if (sweets.PieceFor(code) is null || !Import(keoPrefabs))
        {
            return false;
        }

        StartWith((AssortmentPlate)foodOrders[0]!, code);
        return true;
    }

    /// <summary>The tap on a sweet's button: the sweet joins the plate, or starts one.</summary>
    protected void ImportSweet(int code)
    {
        KitchenRules.PlayClick();
        if (foodOrders.FirstOrDefault() is AssortmentPlate plate)
        {
            AddTo(plate, code);
        }
        else
        {
            Import(code);
        }
    }

    /// <summary>The first sweet of a new plate.</summary>
    protected virtual void StartWith(AssortmentPlate plate, int code) => plate.ImportPiece(code);

    /// <summary>A sweet for the plate that stands there, which takes it unless it has it.</summary>
    protected virtual void AddTo(AssortmentPlate plate, int code) => plate.ImportPiece(code);
}
