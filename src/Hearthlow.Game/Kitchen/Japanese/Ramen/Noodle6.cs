namespace PanneryGame.Gameplay2;

/// <summary>A portion of ramen noodles in its pot.</summary>
public sealed class Noodle6() : CookedItem<FoodOrderManagerNoodle6>(
    () => new NoodleOrder6(), Restaurant.Japanese.Item(MaterialID.MyRamen6), raw: 3, wellDone: 6, burnt: 9);
