namespace Hearthlow.Engine;

/// <summary>The space that everything is laid out in: 1280x720 pixels, origin at the centre, y up.</summary>
public static class Design
{
    public const int Width = 1280;
    public const int Height = 720;

    /// <summary>Design pixels in one world unit.</summary>
    public const float Unit = 100;

    public static Vector2 Size => new(Width, Height);

    public static Rect Screen => Rect.Around(Vector2.Zero, Size);

    public static Vector2 FromUnits(float x, float y) => new(x * Unit, y * Unit);
}
