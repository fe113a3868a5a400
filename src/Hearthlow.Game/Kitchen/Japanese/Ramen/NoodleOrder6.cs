namespace PanneryGame.Gameplay2;

/// <summary>A bowl of ramen, which takes egg and vegetables in either order.</summary>
public sealed class NoodleOrder6() : FoodOrder(Ramen, NewLayers())
{
    public static readonly Recipe Ramen = new(
        Restaurant.Japanese, "NoodleRamen6", "my_ramen6", [MaterialID.MyRamen6],
        new Topping(materials.TrungRamen6, "egg_ramen", MaterialID.TrungRamen6),
        new Topping(materials.RauRamen6, "rau_ramen", MaterialID.RauRamen6));

    protected override bool CountsAsTrash => false;

    public static DishLayers NewLayers() => DishLayers.Of(Ramen);
}
