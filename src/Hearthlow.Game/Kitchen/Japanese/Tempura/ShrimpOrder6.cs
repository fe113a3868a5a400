namespace PanneryGame.Gameplay2;

/// <summary>Shrimp tempura, which takes shiso leaves and dipping sauce in either order.</summary>
public sealed class ShrimpOrder6() : FoodOrder(Tempura, NewLayers())
{
    public static readonly Recipe Tempura = new(
        Restaurant.Japanese, "Shrimp6", "shrimp", [MaterialID.Shrimp6],
        new Topping(materials.RauShiso, "rau_shiso", MaterialID.RauShiso6),
        new Topping(materials.SotTempura, "sot_tempura", MaterialID.SotTempura6));

    protected override bool CountsAsTrash => false;

    public static DishLayers NewLayers() => DishLayers.Of(Tempura);
}
