/*
 * Describes the burger as a patty with four possible toppings, and adds its effects on progress:
 * serving one counts 1 towards an achievement, and throwing one away is reported to the tutorials.
 */
namespace PanneryGame.Gameplay2;

/// <summary>A burger: lettuce and then mayonnaise may go on it, or tomato and then chilli sauce.</summary>
public sealed class SteakOrder() : FoodOrder(Burger, new BurgerLayers())
{
    public static readonly Recipe Burger = new(
        Restaurant.Burger, "steak", "steak", [MaterialID.ThitBo_1],
        new Topping(materials.Lettuces, "rau", MaterialID.RauSong_1),
        new Topping(materials.Tomatoes, "cachua", MaterialID.CaChua_1),
        new Topping(materials.Mayonnaise, "sot", MaterialID.NuocSotVang_1),
        new Topping(materials.Chilli, "tuongot", MaterialID.NuocSotDen_1));

    protected override void Build()
    {
        base.Build();
        Layers.At(0, -42);
        Tap.Sized(146, 130);
    }

    protected override void OnServed() =>
        ManagerDataGame.Instance.SaveDataArchievement(ManagerDataGame.TypeAchievement.OrderPankageChap1Res1, 1);

    protected override void ThrowAway()
    {
        base.ThrowAway();
        // The tutorials hear of it only after the base class has done its part. With no tutorial
        // in the level the loop does nothing.
        foreach (var tutorial in IKitchenTutorial.All)
        {
            tutorial.OnBurgerThrownAway();
        }
    }
}
