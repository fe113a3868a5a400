namespace PanneryGame.Gameplay2;

/// <summary>A waffle, which takes cream, then jam, then blueberries. A bare one is no dish.</summary>
public sealed class BanhVuongOrder() : FoodOrder(Waffle, NewLayers())
{
    public static readonly Recipe Waffle = new(
        Restaurant.Bakery, "banhvuong4", "banhvuong4", [MaterialID.BotBanhVuong4],
        new Topping(materials.KemVani4, "kemvani", MaterialID.KemVani4),
        new Topping(materials.MutDau4, "mutdau", MaterialID.MutDau4),
        new Topping(materials.VietQuat4, "vietquat", MaterialID.VietQuat4));

    public static DishLayers NewLayers() => new DishLayers(Restaurant.Bakery)
        .Base(BanhVuongMat.Baked)
        .Topping(MaterialID.KemVani4)
        .Topping(MaterialID.MutDau4)
        .Topping(MaterialID.VietQuat4);

    // Layers by number, for ChangeSprite: 1 waffle, 2 cream, 3 jam, 4 blueberries.
    public Picture banhVuong => NumberedLayer(1);

    public Picture kem => NumberedLayer(2);

    public Picture mutdau => NumberedLayer(3);

    public Picture vietquat => NumberedLayer(4);

    // The achievements list has "Serve waffles", which nothing else counts.
    protected override void OnServed() =>
        ManagerDataGame.Instance.SaveDataArchievement(ManagerDataGame.TypeAchievement.OrderPanCake, 1);

    protected override void Build()
    {
        base.Build();
        Layers.At(0, 12);
        Tap.Sized(132, 96);
    }
}
