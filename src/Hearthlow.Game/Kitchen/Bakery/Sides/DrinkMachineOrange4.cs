/*
 * Fits the shared glass dispenser out for orange juice.
 */
namespace PanneryGame.Gameplay2;

/// <summary>One of the bakery's juicers.</summary>
public sealed class DrinkMachineOrange4() : GlassDispenser(Restaurant.Bakery.Item(MaterialID.MayNuocCam4), Juice)
{
    /// <summary>
    /// The scene holds each slot's cup at this same point, so moving it moves both.
    /// </summary>
    public override Vector2 GlassPlace => new(0, -32);

    protected override Rgba DrinkColor => "#ffb63c";

    protected override Sprite FullGlass => Juice.Icon;

    private static KitchenItem Juice => Restaurant.Bakery.Item(MaterialID.NuocCam4);
}
