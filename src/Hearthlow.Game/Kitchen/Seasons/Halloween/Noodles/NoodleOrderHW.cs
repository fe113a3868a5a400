namespace PanneryGame.Gameplay2;

/// <summary>Black noodles, which take a sausage and one of the two peppers.</summary>
public sealed class NoodleOrderHW() : FoodOrder(Noodles, NewLayers())
{
    public static readonly Recipe Noodles = new(
        Restaurant.Halloween, "mydenhw", "myden", [MaterialID.MyDenHW],
        new Topping(materials.XucxichHw, "xucxich", MaterialID.XucXichHW),
        new Topping(materials.OtDoHw, "otvang", MaterialID.OtVangHW),
        new Topping(materials.OtXanhHw, "otxanh", MaterialID.OtXanhHW));

    protected override bool CountsAsTrash => false;

    public static DishLayers NewLayers() => DishLayers.Of(Noodles);
}
