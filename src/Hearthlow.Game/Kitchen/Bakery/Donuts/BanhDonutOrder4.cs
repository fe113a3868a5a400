namespace PanneryGame.Gameplay2;

/// <summary>A donut: plain, or with one of two glazes, on which sprinkles may go.</summary>
public sealed class BanhDonutOrder4() : FoodOrder(Donut, NewLayers())
{
    /// <summary>Where a donut's look on a plate starts in its list of pictures.</summary>
    private const int PlatedLook = 3;

    public static readonly Recipe Donut = new(
        Restaurant.Bakery, "banhdonut", "banhdonut", [MaterialID.BanhTron4],
        new Topping(materials.KemDonut4, "kemdau", MaterialID.KemDau4),
        new Topping(materials.Socola4, "socola", MaterialID.Socola4),
        new Topping(materials.Keo4, "keo", MaterialID.Keo4));

    public static Sprite Plain => Restaurant.Bakery.Item(MaterialID.BanhTron4).Look(PlatedLook);

    public static DishLayers NewLayers() => new DishLayers(Restaurant.Bakery)
        .Base(Plain)
        .Topping(MaterialID.KemDau4)
        .Topping(MaterialID.Socola4)
        .Topping(MaterialID.Keo4);

    // Layers by number, for ChangeSprite: 1 donut, 2 strawberry cream, 3 chocolate, 4 sprinkles.
    public Picture banhDonut => NumberedLayer(1);

    public Picture kemdonut => NumberedLayer(2);

    public Picture socola => NumberedLayer(3);

    public Picture keo => NumberedLayer(4);

    protected override void Build()
    {
        base.Build();
        Layers.At(0, 6);
        Tap.Sized(132, 96);
    }

    protected override void OnServed() =>
        ManagerDataGame.Instance.SaveDataArchievement(ManagerDataGame.TypeAchievement.OrderDonutChap1Res3, 1);
}
