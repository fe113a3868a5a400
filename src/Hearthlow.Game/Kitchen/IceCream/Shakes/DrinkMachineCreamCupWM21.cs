/*
 * Supplies the shared glass dispenser with the milkshake's colour, full glass and glass position.
 * IceCreamScene also reads GlassPlace, to place the cup holder.
 */
namespace PanneryGame.Gameplay2;

/// <summary>One of the parlour's milkshake mixers.</summary>
public sealed class DrinkMachineCreamCupWM21()
    : GlassDispenser(Restaurant.IceCream.Item(MaterialID.MayNuocKemWM21), Shake)
{
    public override Vector2 GlassPlace => new(0, -28);

    protected override Rgba DrinkColor => "#c79bf7";

    protected override Sprite FullGlass => Shake.Look();

    private static KitchenItem Shake => Restaurant.IceCream.Item(MaterialID.NuocKemWM21);
}
