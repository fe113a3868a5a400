namespace PanneryGame.Gameplay2;

/// <summary>A machine that keeps one slot filled at the salad bar's pace. No kitchen holds one.</summary>
public sealed class DrinkMachineCoca() : SlotDispenser(Restaurant.Steakhouse.Item(MaterialID.SaladUngredients))
{
    protected override void Build()
    {
        base.Build();
        var portion = Restaurant.Steakhouse.Item(MaterialID.CaesarSalad).Look();
        Working.With(Gauge = new Picture(portion).Filled(FillMode.FromBottom, 0));
    }
}
