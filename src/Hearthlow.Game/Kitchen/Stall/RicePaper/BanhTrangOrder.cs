namespace PanneryGame.Gameplay2;

/// <summary>Grilled rice paper, which takes herbs and meat.</summary>
public sealed class BanhTrangOrder() : StallOrder(RicePaper)
{
    public static readonly Recipe RicePaper = new(
        Restaurant.Bakery, "banhtrang", "banhtrang", [MaterialID.BanhOp3],
        new Topping(materials.Rau3, "rau", MaterialID.Rau3),
        new Topping(materials.Thit3, "thit", MaterialID.Thit3));
}
