namespace PanneryGame.Gameplay2;

/// <summary>The stand that holds the coffee drippers and their cups.</summary>
public sealed class DrinkMachineManagerCafe6()
    : DrinkMachineManagerBase(Restaurant.Japanese.Item(MaterialID.MayCafe6), MaterialID.Cafe6, () => new CafeCup6());
