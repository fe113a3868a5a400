namespace PanneryGame.Gameplay2;

/// <summary>The row of tempura fryers.</summary>
public sealed class GrillMachineManagerShrimp6() : GrillMachineManagerBase(
    Restaurant.Japanese.Item(MaterialID.NoiShrimp6), "grill", SlotMarker.Body, FoodType.Shrimp, () => new Shrimp());
