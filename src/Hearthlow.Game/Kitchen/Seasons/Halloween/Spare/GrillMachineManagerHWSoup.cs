namespace PanneryGame.Gameplay2;

/// <summary>A row of donut fryers that no kitchen stands up, sized by the pizzeria's tenth item.</summary>
public sealed class GrillMachineManagerHWSoup(params GrillMachineManagerBase.FoodPrefabSave[] foodPrefabs)
    : GrillMachineManagerBase(Restaurant.Pizzeria.Item(MaterialID.MayBanhTron4), "grill1", SlotMarker.Body, foodPrefabs)
{
    protected override bool IsUnlocked => Item.IsUnlockedInThisLevel;
}
