namespace PanneryGame.Gameplay2;

/// <summary>A fried egg, which takes a baguette and smoked meat.</summary>
public sealed class BanhMyTrungOrder() : StallOrder(Egg)
{
    public static readonly Recipe Egg = new(
        Restaurant.Bakery, "banhmytrung", "banhmytrung", [MaterialID.TrungGa3],
        new Topping(materials.BanhMy3, "banhmy", MaterialID.BanhMy3),
        new Topping(materials.ThitXongKhoi3, "thit", MaterialID.ThitXongKhoi3));
}
