/*
 * Sends shrimp taps to the fryers and offers shiso or sauce to the plates on the tray, under the
 * topping keys that ShrimpOrder6.Tempura declares.
 */
namespace PanneryGame.Gameplay2;

/// <summary>The tray on which tempura gets its shiso and sauce.</summary>
public sealed class FoodOrderManagerShrimp6()
    : FoodOrderManagerBase(Restaurant.Japanese.Item(MaterialID.DiaShrimp6), ShrimpOrder6.Tempura, "tray")
{
    public override GrillMachineManagerBase Grills => GrillMachineManagerShrimp6.Instance;

    public void ImportShrimp() => Cook(GrillMachineManagerBase.FoodType.Shrimp);

    public void ImportRauShiso() => OfferTopping(FoodOrder.materials.RauShiso);

    public void ImportSotTempura() => OfferTopping(FoodOrder.materials.SotTempura);

    protected override void OnStart()
    {
        base.OnStart();
        materialMaps[FoodOrder.materials.RauShiso].GreetUnlock();
        materialMaps[FoodOrder.materials.SotTempura].GreetUnlock();
        // Unlike the ramen tray, this one greets its base button too, and skips that if there is
        // none.
        BaseButton?.GreetUnlock();
    }
}
