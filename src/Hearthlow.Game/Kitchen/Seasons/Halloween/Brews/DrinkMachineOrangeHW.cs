/*
 * Sets up the potion still: the body picture belongs to every state, while the flame and two
 * streams of bubbles belong to the working one.
 */
namespace PanneryGame.Gameplay2;

/// <summary>The still in which a tap has three potions brewed.</summary>
public sealed class DrinkMachineOrangeHW() : SeasonalJuiceMachine(Restaurant.Halloween.Item(MaterialID.MayCocktail))
{
    protected override void Build()
    {
        base.Build();
        Body.With(new Picture(Item.Icon));
        Working.With(
            new Picture(KitchenArt.Flame).At(-35, -44).Scaled(0.6f).Flickering(0.08f, 0.14f, 0.2f),
            Fumes("#ff9aec").At(-35, -8),
            Fumes("#c8ff5a").At(60, -34));
        waterUI.At(-80, 34).Scaled(0.85f);
        Tap.Sized(186, 126);
    }

    /// <summary>
    /// Each call makes a new emitter, since the two streams differ in colour and place.
    /// PlaysOnEnable starts the bubbles when the working view appears, so nothing here has to.
    /// </summary>
    private static ParticleEmitter Fumes(Rgba color) => new(HalloweenScene.Prop("bubble"))
    {
        Rate = 10,
        Speed = (36, 70),
        Direction = (78, 102),
        StartScale = (0.4f, 0.9f),
        Growth = 1.5f,
        Area = new Vector2(30, 10),
        Colors = [color],
        PlaysOnEnable = true,
    };
}
