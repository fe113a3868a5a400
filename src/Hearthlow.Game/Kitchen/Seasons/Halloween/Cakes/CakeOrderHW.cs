namespace PanneryGame.Gameplay2;

/// <summary>A pumpkin cake, which takes chocolate and a ghost biscuit in either order.</summary>
public sealed class CakeOrderHW() : FoodOrder(Cake, NewLayers())
{
    public static readonly Recipe Cake = new(
        Restaurant.Halloween, "banhgatohw", "banhgato", [MaterialID.BanhGatoHW],
        new Topping(materials.SocolaHw, "socola", MaterialID.SocolaHW),
        new Topping(materials.BanhQuyHw, "banhquy", MaterialID.BanhQuyHW));

    protected override bool CountsAsTrash => false;

    public static DishLayers NewLayers() => DishLayers.Of(Cake);
}
