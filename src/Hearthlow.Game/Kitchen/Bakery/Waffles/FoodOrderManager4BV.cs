using static PanneryGame.Gameplay2.FoodOrder;

namespace PanneryGame.Gameplay2;

/// <summary>The plates on which waffles get their toppings.</summary>
public sealed class FoodOrderManager4BV()
    : FoodOrderManagerBase(Restaurant.Bakery.Item(MaterialID.KhayBanhVuong4), BanhVuongOrder.Waffle, "tray")
{
    public override GrillMachineManagerBase Grills => GrillMachineManager4BV.Instance;

    public void ImportBanhVuong4() => Cook(GrillMachineManagerBase.FoodType.BanhVuong4);

    public void ImportKem() => OfferTopping(materials.KemVani4);

    public void ImportMutDau() => OfferTopping(materials.MutDau4, hintsAtBase: false);

    public void ImportVietQuat() => OfferTopping(materials.VietQuat4, hintsAtBase: false);

    protected override materials? MissingStep(FoodOrder plate, materials material) => material switch
    {
        materials.MutDau4 when !plate.Layers.Has(MaterialID.KemVani4) => materials.KemVani4,
        materials.VietQuat4 when !plate.Layers.Has(MaterialID.MutDau4) => materials.MutDau4,
        _ => null,
    };
}
