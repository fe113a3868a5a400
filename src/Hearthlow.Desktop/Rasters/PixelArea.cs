namespace Hearthlow.Desktop;

/// <summary>A rectangle of whole pixels, from its top left corner.</summary>
public readonly record struct PixelArea(int X, int Y, int Width, int Height);
