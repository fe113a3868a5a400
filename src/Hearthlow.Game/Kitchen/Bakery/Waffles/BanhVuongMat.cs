namespace PanneryGame.Gameplay2;

/// <summary>A waffle in its iron. It looks the same at every upgrade level.</summary>
public sealed class BanhVuongMat()
    : CookedItem<FoodOrderManager4BV>(() => new BanhVuongOrder(), Looks[0], Baked, Looks[2])
{
    public static Sprite Baked => Looks[1];

    private static SpriteSeries Looks => Restaurant.Bakery.Item(MaterialID.BotBanhVuong4).Pictures.foods;

    protected override void OnCreate() => this.Scaled(0.92f);
}
