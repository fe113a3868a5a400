namespace PanneryGame.Gameplay2;

/// <summary>The parlour's row of milkshake mixers.</summary>
public sealed class DrinkMachineManageCreamCupWM21() : DrinkMachineManagerBase(
    Restaurant.IceCream.Item(MaterialID.MayNuocKemWM21), MaterialID.NuocKemWM21, () => new CreamCupWM21());
