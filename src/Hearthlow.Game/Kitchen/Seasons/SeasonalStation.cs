namespace PanneryGame.Gameplay2;

/// <summary>A row of plates in a seasonal kitchen, where one batch from an oven is enough for all of them.</summary>
public abstract class SeasonalStation(KitchenItem item, Recipe recipe, string pool, int firstHighlight)
    : FoodOrderManagerBase(item, recipe, pool, firstHighlight)
{
    /// <summary>Whether the last batch found an empty plate, so that its oven may let it go.</summary>
    public bool canExport { get; private set; }

    /// <summary>Whether every usable slot holds a plate.</summary>
    public bool CheckSlot() => !HasEmptySlot;

    protected bool ExportBatch(Template<FoodOrder> plate) => canExport = FillEmptySlots(plate);

    protected override FoodOrder Place(Template<FoodOrder> template, int slot)
    {
        // Keeps the pumpkins and reindeer that have been collected so far.
        ManagerDataGame.Instance.SavePlayerData();
        return base.Place(template, slot);
    }
}
