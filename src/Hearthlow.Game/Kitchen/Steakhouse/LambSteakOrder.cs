/*
 * Describes the lamb dish twice, as a recipe for the order's steps and as layers for its picture,
 * and reports one achievement step when an order is served.
 */
namespace PanneryGame.Gameplay2;

/// <summary>Lamb chops with cheese sauce, which take asparagus.</summary>
public sealed class LambSteakOrder() : FoodOrder(Lamb, NewLayers())
{
    public static readonly Recipe Lamb = new(
        Restaurant.Steakhouse, "lambsteak", "LambSteak", [MaterialID.LambSteak, MaterialID.CheeseSauce],
        new Topping(materials.Asparagus, "Asparagus", MaterialID.Asparagus));

    /// <summary>
    /// Each call builds a new set, so an order and the scene's dish pictures do not share layers.
    /// </summary>
    public static DishLayers NewLayers() => SteakStation.LayersWith(MaterialID.CheeseSauce)
        .Base(Restaurant.Steakhouse.Item(MaterialID.LambSteak).Look(SteakStation.PlatedLook))
        .Topping(MaterialID.Asparagus);

    protected override void OnServed() =>
        ManagerDataGame.Instance.SaveDataArchievement(ManagerDataGame.TypeAchievement.OrderLambSteakChap1Res2, 1);
}
