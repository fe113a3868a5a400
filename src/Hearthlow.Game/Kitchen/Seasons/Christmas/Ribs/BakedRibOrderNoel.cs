/*
 * Defines the glazed ribs: one recipe gives the base and both toppings, and the plate and the
 * scene's dish pictures take their layers from it.
 */
namespace PanneryGame.Gameplay2;

/// <summary>Glazed ribs, which take greens and lemon in either order.</summary>
public sealed class BakedRibOrderNoel() : FoodOrder(Ribs, NewLayers()), IChristmasPrices
{
    public static readonly Recipe Ribs = new(
        Restaurant.Christmas, "BakedNoel", "bakednoel", [MaterialID.BakedNoel],
        new Topping(materials.VegetBakedNoel, "rau", MaterialID.VegetBakedNoel),
        new Topping(materials.LemonBakedNoel, "chanh", MaterialID.LemonBakedNoel));

    public static DishLayers NewLayers() => DishLayers.Of(Ribs);
}
