namespace PanneryGame.Gameplay2;

/// <summary>The burger bar's showcases.</summary>
public sealed class BurgerShowcase() : KitchenShowcase(Restaurant.Burger, "Burger");
