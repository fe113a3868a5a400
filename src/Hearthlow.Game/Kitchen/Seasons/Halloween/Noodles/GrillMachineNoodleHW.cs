/*
 * A tap on the empty cauldron runs Load, which has the row above put noodles into this very oven;
 * after that the ShowState call of each frame decides whether the boiling pictures are seen.
 */
namespace PanneryGame.Gameplay2;

/// <summary>A cauldron for black noodles.</summary>
public sealed class GrillMachineNoodleHW() : TapLoadedOven(Restaurant.Halloween.Item(MaterialID.MayMyDenHW))
{
    private const float BrothY = 24;

    private readonly FlipBook Machine = new(
        8, [.. Enumerable.Range(1, 3).Select(frame => HalloweenScene.Prop($"cauldron-boil-{frame}"))]);

    public void ImportMyDen() => Load(GrillMachineManagerBase.FoodType.MydenHw);

    protected override void Load() => ImportMyDen();

    protected override void Build()
    {
        base.Build();
        Body.With(new Picture(Item.Icon), Machine.Hide());
        Marker.With(
            new Picture(HalloweenScene.Prop("cauldron-lid")), new Picture(KitchenArt.Lock).At(0, -16).Scaled(0.75f));
        FoodHolder.At(0, BrothY);
        NoodleMat.At(0, BrothY).With(new Picture(HalloweenScene.Prop("load-noodles")));
        Sizzle.Hide();
        smokeParticle.At(0, 40);
        grillUI.At(-36, -24).Scaled(0.85f);
    }

    /// <summary>
    /// Raw and well-done noodles both boil; null, the empty cauldron, matches neither, so the
    /// pictures hide, as they do for other states.
    /// </summary>
    protected override void ShowState(GrillFood.Status? status) =>
        Machine.Show(status is GrillFood.Status.Raw or GrillFood.Status.WellDone);
}
