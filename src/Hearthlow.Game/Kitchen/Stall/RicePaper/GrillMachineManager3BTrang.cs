/*
 * Cooks rice paper in a row that opens by the level being played, the same check its plates use.
 */
namespace PanneryGame.Gameplay2;

/// <summary>The stall's row of griddles.</summary>
public sealed class GrillMachineManager3BTrang() : GrillMachineManagerBase(
    Restaurant.Bakery.Item(MaterialID.BepRanBanh3), "grill", SlotMarker.Lock,
    FoodType.BotBanhTrang3, () => new BotBanhTrang())
{
    protected override bool IsUnlocked => Item.IsUnlockedInThisLevel;
}
