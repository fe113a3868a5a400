namespace PanneryGame.Gameplay2;

/// <summary>The steakhouse's row of skillets for beef.</summary>
public sealed class GrillMachine2BeefSteak() : GrillMachineManagerBase(
    Restaurant.Steakhouse.Item(MaterialID.BeefSteakGrillPan), "grill", SlotMarker.Body,
    FoodType.BeefSteak, () => new XucXich());
