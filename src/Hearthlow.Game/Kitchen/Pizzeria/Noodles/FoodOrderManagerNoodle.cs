namespace PanneryGame.Gameplay2;

/// <summary>The mats on which the noodle pot sets out its bowls.</summary>
public sealed class FoodOrderManagerNoodle()
    : FoodOrderManagerBase(Restaurant.Pizzeria.Item(MaterialID.BepMy5), NoodleOrder.Noodles, "tray")
{
    /// <summary>Puts a bowl on every empty mat. What finds no room is not kept.</summary>
    public void ExportNoodle(Template<FoodOrder> bowl) => FillEmptySlots(bowl);
}
