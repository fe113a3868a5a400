namespace PanneryGame.Gameplay2;

/// <summary>The bakery's row of donut fryers.</summary>
public sealed class GrillMachineManager4BD() : GrillMachineManagerBase(
    Restaurant.Bakery.Item(MaterialID.MayBanhTron4), "grill1", SlotMarker.Body,
    FoodType.BanhDonut4, () => new BMDonutMat());
