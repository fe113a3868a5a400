/*
 * Defines the steak's recipe and the stacking of its pictures, and records achievements when a
 * plate is served.
 */
namespace PanneryGame.Gameplay2;

/// <summary>A beef steak with barbecue sauce, which takes fries and cherry tomatoes in either order.</summary>
public sealed class BeefSteakOrder() : FoodOrder(Beef, NewLayers())
{
    public static readonly Recipe Beef = new(
        Restaurant.Steakhouse, "beefsteak", "BeefSteak", [MaterialID.BeefSteak, MaterialID.BBQSauce],
        new Topping(materials.SweetPotatoFries, "SweetPotatoFries", MaterialID.SweetPotatoFries),
        new Topping(materials.CherryTomatoes, "CherryTomatoes", MaterialID.CherryTomatoes));

    /// <summary>
    /// The steak is added between the toppings, after sauce and fries and before tomatoes, so this
    /// order is not the recipe's.
    /// </summary>
    public static DishLayers NewLayers() => SteakStation.LayersWith(MaterialID.BBQSauce)
        .Topping(MaterialID.SweetPotatoFries)
        .Base(Restaurant.Steakhouse.Item(MaterialID.BeefSteak).Look(SteakStation.PlatedLook))
        .Topping(MaterialID.CherryTomatoes);

    protected override void OnServed()
    {
        ManagerDataGame.Instance.SaveDataArchievement(ManagerDataGame.TypeAchievement.OrderBeefSteakChap1Res2, 1);
        // A steak with fries adds 1 to both achievements; one without them adds 1 to the first
        // only.
        if (Layers.Has(MaterialID.SweetPotatoFries))
        {
            ManagerDataGame.Instance.SaveDataArchievement(ManagerDataGame.TypeAchievement.OrderPotatoChap1Res2, 1);
        }
    }
}
