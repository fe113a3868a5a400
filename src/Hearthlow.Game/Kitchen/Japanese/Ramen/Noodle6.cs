namespace PanneryGame.Gameplay2;

/// <summary>A portion of ramen noodles in its pot, drawn as in the bowl whatever state it is in.</summary>
public sealed class Noodle6() : CookedItem<FoodOrderManagerNoodle6>(
    () => new NoodleOrder6(), Restaurant.Japanese.Item(MaterialID.MyRamen6).Look());
