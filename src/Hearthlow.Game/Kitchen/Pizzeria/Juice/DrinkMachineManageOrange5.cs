/*
 * Ties the tray to the press's item, the juice item and a template for its cups, and adds one to
 * an achievement whenever OnServed runs, whether by tap or not.
 */
namespace PanneryGame.Gameplay2;

/// <summary>The tray of glasses beside the juice press.</summary>
public sealed class DrinkMachineManageOrange5() : DrinkMachineManagerBase(
    Restaurant.Pizzeria.Item(MaterialID.MayNuocCam5), MaterialID.NuocCam5, () => new OrangeCup5())
{
    protected override void OnServed(int slot, bool byTap)
    {
        base.OnServed(slot, byTap);
        ManagerDataGame.Instance.SaveDataArchievement(ManagerDataGame.TypeAchievement.OrderOrangeChap1Res4, 1);
    }
}
