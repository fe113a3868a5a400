namespace PanneryGame.Gameplay2;

/// <summary>The plates on which chickens get their side dishes. A chicken fills just one of them.</summary>
public sealed class FoodOrderManagerNoelChicken() : SeasonalStation(
    Restaurant.Christmas.Item(MaterialID.OvenChickenNoel), ChickenOrderNoel.Chicken, "tray1", firstHighlight: 3)
{
    public override GrillMachineManagerBase Grills => GrillMachineManagerChickenNoel.Instance;

    public bool ExportNoodle(Template<FoodOrder> plate) => ExportBatch(plate);

    public void ImportChickenNoel() => Cook(GrillMachineManagerBase.FoodType.ChickenNoel);

    /// <summary>The cauliflower.</summary>
    public void ImportSuplo() => OfferTopping(FoodOrder.materials.SuploNoel);

    /// <summary>The corn.</summary>
    public void ImportNgo() => OfferTopping(FoodOrder.materials.NgoNoel);

    /// <summary>The potatoes.</summary>
    public bool ImportKhoaiTay() => OfferTopping(FoodOrder.materials.KhoaiTayNoel, hintsAtBase: false);

    public override void LoadMaterialLevel(Node button, int level) => ShowSausage(button);
}
