namespace PanneryGame.Gameplay2;

/// <summary>A cone on its maker. While it is raw there is nothing to be seen of it.</summary>
public sealed class CreamConeMatWM21()
    : CookedItem<FoodOrderManagerCreamConeWM21>(() => new CreamConeOrder(), raw: null, Looks[1], Looks[2])
{
    private static SpriteSeries Looks => Restaurant.IceCream.Item(MaterialID.BotOcQueWM21).Pictures.foods;

    protected override void OnCreate() => this.Scaled(0.94f);
}
