/*
 * Lays out the potato engine's resting and working views, which share one icon; the working view
 * adds rocking and steam.
 */
namespace PanneryGame.Gameplay2;

/// <summary>The toy engine that roasts potatoes in its boiler.</summary>
public sealed class GrillMachineKhoaiTayNoel() : ToppingMachine(Restaurant.Christmas.Item(MaterialID.MachineTomatoNoel))
{
    private readonly ParticleEmitter puffs = KitchenViews.Steam();

    protected override void Build()
    {
        base.Build();
        (puffs.PlaysOnEnable, puffs.Rate, puffs.Area) = (true, 9, new Vector2(14, 4));
        Resting.With(new Picture(Item.Icon));
        // The steam is added beside the rocking picture, not to it, so it does not sway along.
        Working.With(new Picture(Item.Icon).Rocking(1.6f, 0.3f), puffs.At(-49, 60));
        waterUI.At(4, 44).Scaled(0.85f);
        Tap.Sized(178, 122);
    }
}
