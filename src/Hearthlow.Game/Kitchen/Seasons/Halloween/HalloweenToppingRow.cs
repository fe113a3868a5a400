namespace PanneryGame.Gameplay2;

/// <summary>A row of Halloween toppings. It takes a batch only when it is empty; any other batch is lost.</summary>
public abstract class HalloweenToppingRow(int machine, Template<Cup> topping)
    : DrinkMachineManagerBase(Restaurant.Halloween.Item(machine), cupPrefab: topping)
{
    public override void ImportBanhMy3(int count)
    {
        if (!HoldsAny)
        {
            base.ImportBanhMy3(count);
        }
    }
}
