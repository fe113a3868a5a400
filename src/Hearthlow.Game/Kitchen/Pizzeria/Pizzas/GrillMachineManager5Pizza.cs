namespace PanneryGame.Gameplay2;

/// <summary>The pizza oven's mouths, which take topped pizzas from the boards instead of a raw base item.</summary>
public sealed class GrillMachineManager5Pizza()
    : GrillMachineManagerBase(Restaurant.Pizzeria.Item(MaterialID.LoNuongPizza5), Pool, SlotMarker.Lock)
{
    public const string Pool = "grill1";

    /// <summary>Whether any oven is free.</summary>
    public bool CheckSlotEmptys() => FreeGrill is not null;

    public bool CheckSlotEmpty(int oven) => grillMachines[oven].CanUse;

    /// <summary>Puts a pizza in the first free oven. False if there is none.</summary>
    public bool ImportPizza(GrillFood pizza)
    {
        var oven = FreeGrill;
        oven?.Import(pizza);
        return oven is not null;
    }

    public void AutoOrder()
    {
        if (Lessons.IsOn(Lesson.PizzaOven))
        {
            return;
        }

        foreach (var oven in grillMachines)
        {
            ((GrillMachine5Pizza)oven).Offer();
        }
    }
}
