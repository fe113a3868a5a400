namespace PanneryGame.Gameplay2;

/// <summary>A helping of ghost biscuits, which is ordered as the bakery's caramel ice cream is.</summary>
public sealed class CookiesCupHW()
    : Cup(CaramenCup.Dish, Restaurant.Halloween.Item(MaterialID.BanhQuyHW).Icon, DropsIn);
