/*
 * Keeps the toaster's baguettes as a row of BanhMyCup, and sparkles when its unlocking is first
 * seen.
 */
namespace PanneryGame.Gameplay2;

/// <summary>The row of toasted baguettes.</summary>
public sealed class GrillMachineManager3BanhMy()
    : DrinkMachineManagerBase(Restaurant.Bakery.Item(MaterialID.MayNuongBanh3), cupPrefab: () => new BanhMyCup())
{
    protected override bool IsUnlocked => Item.IsUnlockedInThisLevel;

    protected override void OnStart()
    {
        base.OnStart();
        // The order matters: a locked row never reaches MarkUnlockSeen.
        if (IsUnlocked && Item.MarkUnlockSeen())
        {
            FxManager.Instance.SpawnFXUpgrade((drinkMachineReset?.Node ?? Node).WorldPosition);
        }
    }
}
