/*
 * Links the rib buttons, grills and platters. ImportBakedNoel starts the cooking, BakedMatNoel
 * hands finished ribs over through ExportGato, and the greens and lemon are then offered to the
 * plates.
 */
namespace PanneryGame.Gameplay2;

/// <summary>The platters on which ribs get their greens and lemon.</summary>
public sealed class FoodOrderManagerNoelBakedRibs() : SeasonalStation(
    Restaurant.Christmas.Item(MaterialID.PlateBakedNoel), BakedRibOrderNoel.Ribs, "tray", firstHighlight: 0)
{
    public override GrillMachineManagerBase Grills => GrillMachineManagerBakedNoel.Instance;

    public bool ExportGato(Template<FoodOrder> plate) => ExportBatch(plate);

    public void ImportBakedNoel() => Cook(GrillMachineManagerBase.FoodType.BakedNoel);

    public bool ImportVegets() => OfferTopping(FoodOrder.materials.VegetBakedNoel, hintsAtBase: false);

    /// <summary>
    /// Drops the result of ImportVegets, because a button takes a method that returns nothing.
    /// </summary>
    public void ImportVerget() => ImportVegets();

    public void ImportLemon() => OfferTopping(FoodOrder.materials.LemonBakedNoel, hintsAtBase: false);
}
