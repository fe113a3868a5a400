/*
 * Fills the tray with ice cream cups and adds one to an achievement at each serving, by tap or
 * not.
 */
namespace PanneryGame.Gameplay2;

/// <summary>The tray of caramel ice cream.</summary>
public sealed class GrillMachineManager4Caramen() : DrinkMachineManagerBase(
    Restaurant.Bakery.Item(MaterialID.MayKem4), MaterialID.CocKem4, () => new CaramenCup())
{
    protected override void OnServed(int slot, bool byTap) =>
        ManagerDataGame.Instance.SaveDataArchievement(ManagerDataGame.TypeAchievement.OrderIceCreamChap1Res3, 1);
}
