namespace PanneryGame.Gameplay2;

/// <summary>The bakery's showcases.</summary>
public sealed class BakeryShowcase() : KitchenShowcase(Restaurant.Bakery, "Bakery");
