namespace PanneryGame.Gameplay2;

/// <summary>The plates on which lamb chops get their asparagus.</summary>
public sealed class FoodOrderManager2LambSteak()
    : SteakStation(MaterialID.LambsteakPlate, MaterialID.CheeseSauce, LambSteakOrder.Lamb, "tray1", firstHighlight: 3)
{
    public override GrillMachineManagerBase Grills => GrillMachine2LambSteak.Instance;

    public void ImportLambSteak() => Cook(GrillMachineManagerBase.FoodType.LambSteak);

    public void ImportAsparagus() => OfferTopping(FoodOrder.materials.Asparagus);

    /// <summary>This station's buttons have their levels first and their base last.</summary>
    public override void LoadMaterialLevel(Node button, int level)
    {
        for (var child = 0; child < button.Children.Count - 1; child++)
        {
            button.Children[child].Show(child == level);
        }
    }
}
