/*
 * Defines the candy jar's dishes and the layers that show them.
 */
namespace PanneryGame.Gameplay2;

/// <summary>A jar of red candy, yellow candy or both.</summary>
public sealed class KeoOrderHW() : AssortmentPlate(Candies, NewLayers())
{
    public const int Red = 32;
    public const int Yellow = 33;
    public const int Mixed = 34;

    /// <summary>
    /// The place in the list adds up the candies, red as 1 and yellow as 2, so both give 3, which
    /// is Mixed. The dishes and the toppings must therefore keep matching orders.
    /// </summary>
    public static readonly Assortment Candies = new(
        Restaurant.Halloween,
        [NoDish, Red, Yellow, Mixed],
        new(materials.KeoDo, MaterialID.KeoDoHW),
        new(materials.Keovang, MaterialID.KeoVangHW));

    protected override bool CountsAsTrash => false;

    /// <summary>
    /// The glass comes last so that it lies over the candies.
    /// </summary>
    public static DishLayers NewLayers() => new DishLayers(Restaurant.Halloween)
        .Base(Restaurant.Halloween.Item(MaterialID.BinhKeoHW).Icon)
        .Topping(MaterialID.KeoDoHW)
        .Topping(MaterialID.KeoVangHW)
        .Base(HalloweenScene.Prop("jar-glass"));
}
