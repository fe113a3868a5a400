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

    public Picture banhDonut => Layers.Bases[0];

    public Picture kemdonut => Layers.PictureOf(MaterialID.KemDau4);

    public Picture socola => Layers.PictureOf(MaterialID.Socola4);

    public Picture keo => Layers.PictureOf(MaterialID.Keo4);

    public SpriteAssetHolder assetHolder => ManagerDataGame.Instance.assetHolder;

    /// <summary>
    /// Shows a layer (1 donut, 2 strawberry cream, 3 chocolate, 4 sprinkles) with a picture, and bounces the plate.
    /// </summary>
    public void ChangeSprite(Sprite sprite, int layer)
    {
        Picture[] layers = [banhDonut, kemdonut, socola, keo];
        layers[layer - 1].Show().Sprite = sprite;
        ApplyScale();
    }

    protected override void Build()
    {
        base.Build();
        Layers.At(0, 6);
        Tap.Sized(132, 96);
    }

    protected override void OnServed() =>
        ManagerDataGame.Instance.SaveDataArchievement(ManagerDataGame.TypeAchievement.OrderDonutChap1Res3, 1);
}
