namespace PanneryGame.Gameplay2;

/// <summary>A row of plates in a seasonal kitchen, where one batch from an oven is enough for all of them.</summary>
public abstract class SeasonalStation(KitchenItem item, Recipe recipe, string pool, int firstHighlight)
    : FoodOrderManagerBase(item, recipe, pool, firstHighlight)
{
    /// <summary>Whether the last batch found an empty plate, so that its oven may let it go.</summary>
    public bool canExport { get; private set; }

    /// <summary>Whether every usable slot holds a plate.</summary>
    public bool CheckSlot() => !HasEmptySlot;

    /// <summary>Gives a button's icon the Halloween sausage, which looks the same at every level.</summary>
    protected static void ShowSausage(Node button) =>
        button.Children[0].Get<Picture>()?.Sprite = Restaurant.Halloween.Item(MaterialID.XucXichHW).Look();

    protected bool ExportBatch(Template<FoodOrder> plate) => canExport = FillEmptySlots(plate);

    protected override FoodOrder Place(Template<FoodOrder> template, int slot)
    {
        // Keeps the pumpkins and reindeer that have been collected so far.
        ManagerDataGame.Instance.SavePlayerData();
        return base.Place(template, slot);
    }
}
