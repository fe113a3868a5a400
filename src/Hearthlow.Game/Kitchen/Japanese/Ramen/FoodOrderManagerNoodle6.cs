/*
 * Sends noodle taps to the ramen pots and offers egg or vegetables to the bowls on the tray. The
 * topping keys used here must stay the ones that NoodleOrder6.Ramen declares.
 */
namespace PanneryGame.Gameplay2;

/// <summary>The tray on which ramen gets its egg and vegetables.</summary>
public sealed class FoodOrderManagerNoodle6() : FoodOrderManagerBase(
    Restaurant.Japanese.Item(MaterialID.DiaMyRamen6), NoodleOrder6.Ramen, "tray1", firstHighlight: 3)
{
    public override GrillMachineManagerBase Grills => GrillMachineManagerNoodle6.Instance;

    public void ImportNoodle() => Cook(GrillMachineManagerBase.FoodType.Noodle);

    public void ImportEgg() => OfferTopping(FoodOrder.materials.TrungRamen6);

    public void ImportRauNoodle() => OfferTopping(FoodOrder.materials.RauRamen6);

    protected override void OnStart()
    {
        base.OnStart();
        // Indexed directly, so both toppings must already be in the map.
        materialMaps[FoodOrder.materials.RauRamen6].GreetUnlock();
        materialMaps[FoodOrder.materials.TrungRamen6].GreetUnlock(sparkles: false);
    }
}
