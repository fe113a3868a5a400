/*
 * Fills the slots of the juice taps with OrangeCup glasses and counts servings toward an
 * achievement.
 */
namespace PanneryGame.Gameplay2;

/// <summary>The burger bar's row of juice taps.</summary>
public sealed class DrinkMachineManager()
    : DrinkMachineManagerBase(Restaurant.Burger.Item(MaterialID.MayRuou_1), MaterialID.Ruou_1, () => new OrangeCup())
{
    protected override float AutoServeLinger => 0.1f;

    protected override void OnServed(int slot, bool byTap)
    {
        base.OnServed(slot, byTap);
        // Only a glass that the player taps counts; one served in any other way leaves the
        // achievement as it was.
        if (byTap)
        {
            ManagerDataGame.Instance.SaveDataArchievement(ManagerDataGame.TypeAchievement.OrderCoffeChap1Res1, 1);
        }
    }
}
