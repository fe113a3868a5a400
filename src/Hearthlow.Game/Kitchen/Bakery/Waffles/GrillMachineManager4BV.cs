namespace PanneryGame.Gameplay2;

/// <summary>The bakery's row of waffle irons.</summary>
public sealed class GrillMachineManager4BV() : GrillMachineManagerBase(
    Restaurant.Bakery.Item(MaterialID.MayBanhVuong4), "grill", SlotMarker.Body,
    FoodType.BanhVuong4, () => new BanhVuongMat());
