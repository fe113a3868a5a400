namespace PanneryGame.Gameplay2;

/// <summary>The stack of chicken ovens.</summary>
public sealed class GrillMachineManagerChickenNoel() : GrillMachineManagerBase(
    Restaurant.Christmas.Item(MaterialID.OvenChickenNoel), "grill1", SlotMarker.Lock,
    FoodType.ChickenNoel, () => new ChickenMatNoel());
