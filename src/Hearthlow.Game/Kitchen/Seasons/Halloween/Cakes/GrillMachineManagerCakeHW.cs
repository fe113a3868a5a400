namespace PanneryGame.Gameplay2;

/// <summary>The row of cake ovens.</summary>
public sealed class GrillMachineManagerCakeHW() : GrillMachineManagerBase(
    Restaurant.Halloween.Item(MaterialID.MayGatoHW), "grill", SlotMarker.Lock, FoodType.GatoHw, () => new CakeMatHW());
