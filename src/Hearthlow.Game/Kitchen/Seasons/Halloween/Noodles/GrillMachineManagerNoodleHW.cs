namespace PanneryGame.Gameplay2;

/// <summary>The row of noodle cauldrons.</summary>
public sealed class GrillMachineManagerNoodleHW() : GrillMachineManagerBase(
    Restaurant.Halloween.Item(MaterialID.MayMyDenHW), "grill1", SlotMarker.Lock,
    FoodType.MydenHw, () => new NoodleMatHW());
