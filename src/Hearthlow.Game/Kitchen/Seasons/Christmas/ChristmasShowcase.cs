namespace PanneryGame.Gameplay2;

/// <summary>The Christmas kitchen's showcases.</summary>
public sealed class ChristmasShowcase() : KitchenShowcase(Restaurant.Christmas, "ChristmasKitchen");
