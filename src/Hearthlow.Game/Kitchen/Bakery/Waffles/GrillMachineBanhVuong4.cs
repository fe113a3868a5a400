/*
 * Fits the shared lid grill out as a waffle iron, taking both its look and its mask from the
 * iron's item.
 */
namespace PanneryGame.Gameplay2;

/// <summary>A waffle iron.</summary>
public sealed class GrillMachineBanhVuong4() : LidGrill(Iron, Iron.Look())
{
    private const int MaskLook = 3;

    private static KitchenItem Iron => Restaurant.Bakery.Item(MaterialID.MayBanhVuong4);

    protected override void Build()
    {
        base.Build();
        mask.Sprite = Iron.Look(MaskLook);
        FoodHolder.At(0, -12);
        grillUI.At(-42, 40).Scaled(0.9f);
        Tap.Sized(130, 134);
    }
}
