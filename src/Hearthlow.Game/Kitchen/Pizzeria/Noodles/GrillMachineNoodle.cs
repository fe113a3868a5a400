namespace PanneryGame.Gameplay2;

/// <summary>The noodle pot, which a tap brings to the boil.</summary>
public sealed class GrillMachineNoodle() : SideDishMachine(Restaurant.Pizzeria.Item(MaterialID.BepMy5))
{
    protected override void Deliver() => GrillMachineManagerNoodle.Instance.ExportNoodle();

    protected override void Build()
    {
        base.Build();
        var steam = KitchenViews.Steam();
        steam.PlaysOnEnable = true;
        Body.With(new Picture(Item.Icon));
        Working.With(Enumerable.Range(-2, 5).Select(Flame)).With(
            KitchenViews.Bubbles("kitchen/pizzeria/props#bubble", 76, 14).At(0, 28), steam.At(0, 44));
        waterUI.At(-48, 58).Scaled(0.9f);
        Tap.Sized(150, 150);
    }

    /// <summary>The flames follow the curve of the pot's foot.</summary>
    private static Picture Flame(int fromMiddle) => new Picture(KitchenArt.Flame).FitIn(20, 26)
        .At(fromMiddle * 23, -36 + 3 * fromMiddle * fromMiddle).Flickering(0.1f, 0.2f, 0.24f + 0.02f * fromMiddle);
}
