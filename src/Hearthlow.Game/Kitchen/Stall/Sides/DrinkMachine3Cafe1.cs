/*
 * Shows a running coffee machine as a cup that fills from the bottom, with a splash.
 */
namespace PanneryGame.Gameplay2;

/// <summary>One of the stall's coffee machines.</summary>
public sealed class DrinkMachine3Cafe1() : SlotDispenser(Restaurant.Bakery.Item(MaterialID.MayCafe3))
{
    protected override bool HumsEveryRun => false;

    protected override void Build()
    {
        base.Build();
        // The inner assignment gives Gauge the same picture that Working shows.
        Working.With(
            Gauge = new Picture(Restaurant.Bakery.Item(MaterialID.Cafe3).Look()).Filled(FillMode.FromBottom, 0),
            KitchenViews.Splash("#6f3a1e"));
    }
}
