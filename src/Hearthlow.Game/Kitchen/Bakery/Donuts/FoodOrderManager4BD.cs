using static PanneryGame.Gameplay2.FoodOrder;

namespace PanneryGame.Gameplay2;

/// <summary>The plates on which donuts are glazed and sprinkled.</summary>
public sealed class FoodOrderManager4BD() : FoodOrderManagerBase(
    Restaurant.Bakery.Item(MaterialID.KhayBanhTron4), BanhDonutOrder4.Donut, "tray1", firstHighlight: 3)
{
    public override GrillMachineManagerBase Grills => GrillMachineManager4BD.Instance;

    public void ImportBanhDonut() => Cook(GrillMachineManagerBase.FoodType.BanhDonut4);

    public void ImportKemDonut() => OfferTopping(materials.KemDonut4);

    public void ImportSocola() => OfferTopping(materials.Socola4);

    public void ImportKeo() => OfferTopping(materials.Keo4, hintsAtBase: false);

    protected override materials? MissingStep(FoodOrder plate, materials material) =>
        material == materials.Keo4 && !plate.Layers.Has(MaterialID.KemDau4) && !plate.Layers.Has(MaterialID.Socola4)
            ? materials.KemDonut4
            : null;
}
