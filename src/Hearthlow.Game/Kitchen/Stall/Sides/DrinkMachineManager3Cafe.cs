namespace PanneryGame.Gameplay2;

/// <summary>The stall's row of coffee machines, which is open from the first level on.</summary>
public sealed class DrinkMachineManager3Cafe()
    : DrinkMachineManagerBase(Restaurant.Bakery.Item(MaterialID.MayCafe3), MaterialID.Cafe3, () => new CafeCup())
{
    protected override bool IsUnlocked => true;
}
