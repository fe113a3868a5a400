namespace PanneryGame.Gameplay2;

/// <summary>A row of <see cref="DrinkMachineCoca"/> machines, which is open from the first level on.</summary>
public sealed class DrinkMachineManager2Coca() : DrinkMachineManagerBase(
    Restaurant.Steakhouse.Item(MaterialID.SaladUngredients), MaterialID.CaesarSalad, () => new CocaCup())
{
    protected override bool IsUnlocked => true;
}
