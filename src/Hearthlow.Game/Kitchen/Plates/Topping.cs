namespace PanneryGame.Gameplay2;

/// <summary>An ingredient that a dish takes: its key in the food tree, and the item that prices it.</summary>
public sealed record Topping(FoodOrder.materials Kind, string Key, int Item);
