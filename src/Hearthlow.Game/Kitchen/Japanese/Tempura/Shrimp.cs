namespace PanneryGame.Gameplay2;

/// <summary>Shrimps in the fryer, drawn as on their button whatever state they are in.</summary>
public sealed class Shrimp() : CookedItem<FoodOrderManagerShrimp6>(
    () => new ShrimpOrder6(), Restaurant.Japanese.Item(MaterialID.Shrimp6).Icon);
