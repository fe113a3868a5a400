namespace PanneryGame;

/// <summary>A place for the chef, in a lower corner of the screen, and for her speech bubble.</summary>
/// <param name="Side">-1 for the left corner, 1 for the right.</param>
/// <param name="Bubble">The middle of the bubble.</param>
public readonly record struct ChefPlace(int Side, Vector2 Bubble)
{
    public const float ChefHeight = 370;

    private const float ChefInset = 488;

    /// <summary>The better ones first: beside her head, over it, and beside her apron.</summary>
    public static readonly ChefPlace[] All =
    [
        new(-1, new(-138, -112)), new(1, new(138, -112)),
        new(-1, new(-392, 136)), new(1, new(392, 136)),
        new(-1, new(-138, -236)), new(1, new(138, -236)),
    ];

    public float ChefX => Side * ChefInset;

    public bool IsOverhead => Bubble.Y > 0;

    public bool IsBesideHead => Bubble.Y == All[0].Bubble.Y;

    /// <summary>How many square pixels of an area the chef and her words would hide.</summary>
    public float Hiding(Rect area, PopupTut panel)
    {
        var chef = new Rect(ChefX - 105, Design.Screen.Bottom, ChefX + 105, Design.Screen.Bottom + ChefHeight - 20);
        return SizeOf(area.Intersect(chef)) + SizeOf(area.Intersect(panel.AreaAt(Bubble)));
    }

    private static float SizeOf(Rect area) => area.IsEmpty ? 0 : area.Width * area.Height;
}
