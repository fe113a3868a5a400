namespace PanneryGame.Gameplay2;

/// <summary>The steakhouse's row of pans for lamb.</summary>
public sealed class GrillMachine2LambSteak() : GrillMachineManagerBase(
    Restaurant.Steakhouse.Item(MaterialID.LambSteakGrillPan), "grill1", SlotMarker.Body,
    FoodType.LambSteak, () => new ThitBo());
