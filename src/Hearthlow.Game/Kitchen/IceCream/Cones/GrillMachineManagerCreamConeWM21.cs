namespace PanneryGame.Gameplay2;

/// <summary>The parlour's row of cone makers.</summary>
public sealed class GrillMachineManagerCreamConeWM21() : GrillMachineManagerBase(
    Restaurant.IceCream.Item(MaterialID.MayOcQueWM21), "grill", SlotMarker.Body,
    FoodType.KemOcQueWM21, () => new CreamConeMatWM21());
