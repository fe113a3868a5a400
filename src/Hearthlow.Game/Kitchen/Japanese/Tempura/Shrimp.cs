namespace PanneryGame.Gameplay2;

/// <summary>Shrimps in the fryer.</summary>
public sealed class Shrimp() : CookedItem<FoodOrderManagerShrimp6>(
    () => new ShrimpOrder6(), Restaurant.Japanese.Item(MaterialID.Shrimp6), raw: 3, wellDone: 6, burnt: 9);
