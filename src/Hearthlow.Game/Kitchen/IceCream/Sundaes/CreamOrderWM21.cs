/*
 * Defines the sundae's recipe and layers, and saves the player's data whenever a cup begins. The
 * scene uses the same recipe to recognise sundaes and the same layers to draw them in orders.
 */
namespace PanneryGame.Gameplay2;

/// <summary>A cup of fresh cream: plain, or with one of strawberries, kiwi and chocolate.</summary>
public sealed class CreamOrderWM21()
    : FoodOrder(Sundae, NewLayers(Restaurant.IceCream.Item(MaterialID.KemTuoiWM21).Pictures.foods[0]))
{
    public static readonly Recipe Sundae = new(
        Restaurant.IceCream, "KemTuoiWM21", "kemtuoi", [MaterialID.KemTuoiWM21],
        new Topping(materials.DauTayWM21, "dau", MaterialID.DauTayWM21),
        new Topping(materials.KiwiWM21, "kiwi", MaterialID.KiwiWM21),
        new Topping(materials.SocolaWM21, "socola", MaterialID.SocolaWM21));

    /// <summary>
    /// Each topping id in the recipe needs a layer here. The caller chooses the cream's picture, as
    /// orders and cups pass different ones.
    /// </summary>
    public static DishLayers NewLayers(Sprite cream) => new DishLayers(Restaurant.IceCream)
        .Base(cream)
        .Topping(MaterialID.DauTayWM21)
        .Topping(MaterialID.KiwiWM21)
        .Topping(MaterialID.SocolaWM21);

    public override void OnBegin()
    {
        base.OnBegin();
        ManagerDataGame.Instance.SavePlayerData();
    }

    protected override void Build()
    {
        base.Build();
        Tap.Sized(94, 124);
    }
}
