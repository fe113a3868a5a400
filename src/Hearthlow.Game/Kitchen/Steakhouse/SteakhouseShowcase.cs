namespace PanneryGame.Gameplay2;

/// <summary>The steakhouse's showcases.</summary>
public sealed class SteakhouseShowcase() : KitchenShowcase(Restaurant.Steakhouse, "Steakhouse");
