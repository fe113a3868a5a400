namespace PanneryGame.Gameplay2;

/// <summary>Passes the noodle pot's batches on to the bowls.</summary>
public sealed class GrillMachineManagerNoodle() : DrinkMachineManagerBase(Restaurant.Pizzeria.Item(MaterialID.BepMy5))
{
    public void ExportNoodle() => FoodOrderManagerNoodle.Instance.ExportNoodle(static () => new NoodleOrder());
}
