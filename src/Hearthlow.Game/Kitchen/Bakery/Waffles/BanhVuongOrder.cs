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

    public Picture banhVuong => Layers.Bases[0];

    public Picture kem => Layers.PictureOf(MaterialID.KemVani4);

    public Picture mutdau => Layers.PictureOf(MaterialID.MutDau4);

    public Picture vietquat => Layers.PictureOf(MaterialID.VietQuat4);

    public SpriteAssetHolder assetHolder => ManagerDataGame.Instance.assetHolder;

    /// <summary>Shows a layer (1 waffle, 2 cream, 3 jam, 4 blueberries) with a picture, and bounces the plate.</summary>
    public void ChangeSprite(Sprite sprite, int layer)
    {
        Picture[] layers = [banhVuong, kem, mutdau, vietquat];
        layers[layer - 1].Show().Sprite = sprite;
        ApplyScale();
    }

    protected override void Build()
    {
        base.Build();
        Layers.At(0, 12);
        Tap.Sized(132, 96);
    }
}
