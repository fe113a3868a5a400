/*
 * Ties the shared steak station to beef: the base button has a beef steak cooked on the pans of
 * GrillMachine2BeefSteak, and the two topping buttons offer fries or tomatoes to the plates.
 */
namespace PanneryGame.Gameplay2;

/// <summary>The boards on which beef steaks get their fries and tomatoes.</summary>
public sealed class FoodOrderManager2BeefSteak()
    : SteakStation(MaterialID.BeefsteakPlate, MaterialID.BBQSauce, BeefSteakOrder.Beef, "tray", firstHighlight: 0)
{
    public override GrillMachineManagerBase Grills => GrillMachine2BeefSteak.Instance;

    public void ImportBeefSteak() => Cook(GrillMachineManagerBase.FoodType.BeefSteak);

    public void ImportSweetPotatoFries() => OfferTopping(FoodOrder.materials.SweetPotatoFries);

    public void ImportCherryTomatoes() => OfferTopping(FoodOrder.materials.CherryTomatoes);
}
