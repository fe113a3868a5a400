/*
 * Links the cake plates to their ovens and toppings. Baked cakes arrive through ExportGato,
 * biscuits from a button, and chocolate from the bats, which call ImportSocola themselves and pass
 * on its result.
 */
namespace PanneryGame.Gameplay2;

/// <summary>The plates on which cakes are decorated.</summary>
public sealed class FoodOrderManagerHWCake()
    : SeasonalStation(Restaurant.Halloween.Item(MaterialID.MayGatoHW), CakeOrderHW.Cake, "tray", firstHighlight: 0)
{
    public override GrillMachineManagerBase Grills => GrillMachineManagerCakeHW.Instance;

    public bool ExportGato(Template<FoodOrder> plate) => ExportBatch(plate);

    public bool ImportSocola() => OfferTopping(FoodOrder.materials.SocolaHw, hintsAtBase: false);

    public void ImportBanhQuy() => OfferTopping(FoodOrder.materials.BanhQuyHw, hintsAtBase: false);
}
