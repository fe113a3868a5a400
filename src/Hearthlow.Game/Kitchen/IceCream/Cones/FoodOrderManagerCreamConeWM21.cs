/*
 * Ties the cone stands to their makers and buttons: ImportKemOcQue starts a cone cooking, while
 * the other imports each offer one flavour to the cones in the stands. IceCreamScene hands these
 * methods to the buttons.
 */
using static PanneryGame.Gameplay2.FoodOrder;

namespace PanneryGame.Gameplay2;

/// <summary>The stands in which cones get their scoops.</summary>
public sealed class FoodOrderManagerCreamConeWM21()
    : FoodOrderManagerBase(Restaurant.IceCream.Item(MaterialID.DiaKemOcQueWM21), CreamConeOrder.Cone, "tray")
{
    public override GrillMachineManagerBase Grills => GrillMachineManagerCreamConeWM21.Instance;

    public void ImportKemOcQue() => Cook(GrillMachineManagerBase.FoodType.KemOcQueWM21);

    public void ImportKemVani() => OfferTopping(materials.KemVaniWM21);

    public void ImportKemDau() => OfferTopping(materials.KemDauWM21);

    public void ImportKemSocola() => OfferTopping(materials.KemSocolaWM21);
}
