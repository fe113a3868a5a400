namespace PanneryGame.Gameplay2;

/// <summary>The cauldron that stirs three bowls of pumpkin soup at a tap.</summary>
public sealed class DrinkMachineSoupHW() : SideDishMachine(Restaurant.Halloween.Item(MaterialID.NoiSoupHW))
{
    protected override bool DeliversWhenBoosterIsBought => false;

    protected override void Build()
    {
        base.Build();
        Resting.With(new Picture(Item.Icon));
        Working.With(new FlipBook(6, Stir(1), Stir(2), Stir(3), Stir(2)));
        waterUI.At(54, 40).Scaled(0.85f);
        Tap.Sized(128, 128);
    }

    private static Sprite Stir(int frame) => HalloweenScene.Prop($"soup-stir-{frame}");
}
