namespace PanneryGame.Gameplay2;

/// <summary>A cup of fresh cream that takes no topping. No station uses it.</summary>
public sealed class CreamMatWM21() : BowlOrder(CreamOrderWM21.Sundae with { Toppings = [] });
