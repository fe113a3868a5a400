namespace PanneryGame.Gameplay2;

/// <summary>The stall's row of salads. Every slot stays in sight, and its marker is a lock.</summary>
public class GrillMachineManager3Salat()
    : DrinkMachineManagerBase(Restaurant.Bakery.Item(MaterialID.MaySalat3), MaterialID.Salat3, () => new SalatCup())
{
    protected override bool IsUnlocked => true;

    protected override void OnStart()
    {
        base.OnStart();
        var isOpen = Item.IsUnlockedInThisLevel;
        drinkMachineReset?.Show(isOpen);
        for (var slot = 0; slot < slots.Count; slot++)
        {
            slots[slot].Show().Marker.Show(!isOpen || slot >= cups.Length);
        }
    }
}
