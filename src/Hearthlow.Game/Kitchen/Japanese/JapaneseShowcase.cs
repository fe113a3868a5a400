namespace PanneryGame.Gameplay2;

/// <summary>The Japanese restaurant's showcases.</summary>
public sealed class JapaneseShowcase() : KitchenShowcase(Restaurant.Japanese, "Japanese");
