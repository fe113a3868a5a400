namespace PanneryGame.Gameplay2;

/// <summary>The Halloween kitchen's showcases.</summary>
public sealed class HalloweenShowcase() : KitchenShowcase(Restaurant.Halloween, "HalloweenKitchen");
