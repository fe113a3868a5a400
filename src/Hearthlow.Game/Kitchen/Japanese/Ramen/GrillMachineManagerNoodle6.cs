/*
 * Configures the shared row logic for ramen, with a new Noodle6 for each portion.
 */
namespace PanneryGame.Gameplay2;

/// <summary>The row of ramen pots.</summary>
public sealed class GrillMachineManagerNoodle6() : GrillMachineManagerBase(
    Restaurant.Japanese.Item(MaterialID.NoiMyRamen6), "grill1", SlotMarker.Body, FoodType.Noodle, () => new Noodle6())
{
    /// <summary>
    /// Skips any level check for the row.
    /// </summary>
    protected override bool IsUnlocked => true;
}
