namespace PanneryGame.Gameplay2;

/// <summary>The row of rib grills.</summary>
public sealed class GrillMachineManagerBakedNoel() : GrillMachineManagerBase(
    Restaurant.Christmas.Item(MaterialID.PlateBakedNoel), "grill", SlotMarker.Lock,
    FoodType.BakedNoel, () => new BakedMatNoel());
