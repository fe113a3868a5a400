/*
 * Sets up the punch machine's resting and dancing views.
 */
namespace PanneryGame.Gameplay2;

/// <summary>The snowman who dances while he warms punch in his belly.</summary>
public sealed class DrinkMachineOrangeNoel()
    : SeasonalJuiceMachine(Restaurant.Christmas.Item(MaterialID.MachineWineNoel))
{
    private const float FootY = -58;

    protected override void Build()
    {
        base.Build();
        // The node sits at the feet, 58 down, and the picture is moved 58 back up. It thus stays
        // centred on 0, yet rocks about its feet and not its middle.
        var machineWine = new Node().At(0, FootY).With(new Picture(Item.Look()).At(0, -FootY));
        Resting.With(new Picture(Item.Icon));
        Working.With(machineWine.Rocking(4, 0.6f), KitchenViews.Splash("#e83c5c").At(0, FootY));
        waterUI.At(-56, 38).Scaled(0.85f);
        Tap.Sized(150, 132);
    }
}
