namespace PanneryGame.Gameplay2;

/// <summary>The stall's row of egg pans, which is open from the first level on.</summary>
public sealed class GrillMachineManager3TrungRan() : GrillMachineManagerBase(
    Restaurant.Bakery.Item(MaterialID.BepRanTrung3), "grill1", SlotMarker.Body,
    FoodType.TrungSong3, () => new GioTrung())
{
    protected override bool IsUnlocked => true;
}
