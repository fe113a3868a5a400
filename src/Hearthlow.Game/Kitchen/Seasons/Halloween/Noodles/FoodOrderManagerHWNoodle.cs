namespace PanneryGame.Gameplay2;

/// <summary>The plates on which black noodles get their sausage and pepper.</summary>
public sealed class FoodOrderManagerHWNoodle() : SeasonalStation(
    Restaurant.Halloween.Item(MaterialID.MayMyDenHW), NoodleOrderHW.Noodles, "tray1", firstHighlight: 3)
{
    public override GrillMachineManagerBase Grills => GrillMachineManagerNoodleHW.Instance;

    public bool ExportNoodle(Template<FoodOrder> plate) => ExportBatch(plate);

    public void ImportHotdog() => OfferTopping(FoodOrder.materials.XucxichHw);

    /// <summary>The green pepper.</summary>
    public bool ImportOtXanh() => OfferTopping(FoodOrder.materials.OtXanhHw, hintsAtBase: false);

    /// <summary>The yellow pepper.</summary>
    public bool ImportOtDo() => OfferTopping(FoodOrder.materials.OtDoHw, hintsAtBase: false);

    /// <summary>The bakery's chocolate, which no noodles take.</summary>
    public void ImportSocola() => OfferTopping(FoodOrder.materials.Socola4);

    /// <summary>For a kitchen that also has the bakery's fryers: starts a donut.</summary>
    public void ImportBanhDonut()
    {
        GrillMachineManager4BD.Instance.Import(GrillMachineManagerBase.FoodType.BanhDonut4);
        KitchenRules.PlayClick();
    }

    public override void LoadMaterialLevel(Node button, int level) => ShowSausage(button);

    /// <summary>
    /// Noodles have no button of their own, so the cauldron that would be loaded next gives the hint.
    /// </summary>
    protected override void HintAtBase() => Grills.FreeGrill?.Body.Wobble();
}
