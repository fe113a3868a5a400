namespace PanneryGame.Gameplay2;

/// <summary>The ice cream parlour's showcases.</summary>
public sealed class IceCreamShowcase() : KitchenShowcase(Restaurant.IceCream, "IceCream");
