/*
 * Runs the row of salad bowls, and calls ResetInit on the linked machine, if there is one, after a
 * serving that no tap caused.
 */
namespace PanneryGame.Gameplay2;

/// <summary>The row of salad bowls.</summary>
public sealed class DrinkMachineManager2Salad() : DrinkMachineManagerBase(
    Restaurant.Steakhouse.Item(MaterialID.SaladUngredients), MaterialID.CaesarSalad, () => new BeerCup())
{
    protected override float AutoServeLinger => 0.1f;

    protected override void OnServed(int slot, bool byTap)
    {
        if (!byTap)
        {
            drinkMachineReset?.ResetInit();
        }
    }
}
