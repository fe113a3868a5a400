namespace PanneryGame.Gameplay2;

/// <summary>A cone maker. Its open plates look alike at every upgrade level, on a base that shows the level.</summary>
public sealed class GrillMachineCreamConeWM21() : LidGrill(Maker, Maker.Pictures.foods[0])
{
    private static KitchenItem Maker => Restaurant.IceCream.Item(MaterialID.MayOcQueWM21);

    protected override void Build()
    {
        Marker.With(new Picture($"kitchen/icecream/props#maker-base-{Maker.BoughtLevel}"));
        base.Build();
        FoodHolder.At(0, -16);
        grillUI.At(-34, 46).Scaled(0.9f);
        Tap.Sized(116, 152);
    }
}
