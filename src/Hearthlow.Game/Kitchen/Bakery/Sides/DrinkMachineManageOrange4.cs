namespace PanneryGame.Gameplay2;

/// <summary>The bakery's row of juicers.</summary>
public sealed class DrinkMachineManageOrange4() : DrinkMachineManagerBase(
    Restaurant.Bakery.Item(MaterialID.MayNuocCam4), MaterialID.NuocCam4, () => new OrangeCup4());
