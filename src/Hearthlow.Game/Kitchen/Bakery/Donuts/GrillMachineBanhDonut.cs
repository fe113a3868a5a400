/*
 * Dresses the shared grill as a fryer, with the food one depth above the bubbles so that it floats
 * on them.
 */
namespace PanneryGame.Gameplay2;

/// <summary>A donut fryer. Its picture follows the dough's upgrade level.</summary>
public sealed class GrillMachineBanhDonut() : GrillMachineBase(Restaurant.Bakery.Item(MaterialID.MayBanhTron4))
{
    /// <summary>
    /// Bubbles, food and sizzle are placed from this point; the food sits 2 higher, at (0, 16).
    /// </summary>
    private static readonly Vector2 Oil = new(0, 14);

    protected override void Build()
    {
        base.Build();
        Marker.With(new Picture(Item.Pictures.Level[MaterialID.BanhTron4LV]));
        Heat.AtDepth(1).With(KitchenViews.Bubbles("kitchen/bakery/props#bubble", 86, 34).At(Oil));
        FoodHolder.At(Oil + new Vector2(0, 2)).AtDepth(2);
        smokeParticle.At(0, 30);
        Sizzle.At(Oil);
        grillUI.At(-44, 46).Scaled(0.9f);
        Tap.Sized(130, 124);
    }
}
