/*
 * Cooks lamb that becomes a LambSteakOrder on the lamb station, drawn a fifth larger in the pan.
 */
namespace PanneryGame.Gameplay2;

/// <summary>Lamb chops in their pan.</summary>
public sealed class ThitBo() : CookedItem<FoodOrderManager2LambSteak>(
    () => new LambSteakOrder(), Restaurant.Steakhouse.Item(MaterialID.LambSteak))
{
    protected override void OnCreate() => this.Scaled(1.2f);
}
