namespace PanneryGame.Gameplay2;

/// <summary>A glass of the bakery's orange juice.</summary>
public sealed class OrangeCup4() : Cup(Dish, Restaurant.Bakery.Item(MaterialID.NuocCam4).Icon)
{
    public const int Dish = 14;

    protected override void Build()
    {
        base.Build();
        Tap.Sized(94, 116);
    }
}
