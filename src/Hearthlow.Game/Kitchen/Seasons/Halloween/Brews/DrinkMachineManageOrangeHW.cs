namespace PanneryGame.Gameplay2;

/// <summary>The row of potion glasses.</summary>
public sealed class DrinkMachineManageOrangeHW() : DrinkMachineManagerBase(
    Restaurant.Halloween.Item(MaterialID.MayCocktail), MaterialID.LyCocktail, () => new OrangeCupHW());
