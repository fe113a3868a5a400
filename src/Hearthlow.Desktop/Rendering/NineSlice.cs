namespace Hearthlow.Desktop;

/// <summary>How a picture's borders keep their size over a box.</summary>
/// <param name="Shrink">Below 1 when the box is too small for the borders, which then all shrink alike.</param>
internal readonly record struct NineSlice(Borders Borders, Vector2 PictureSize, float Shrink)
{
    public bool IsEmpty => Borders.IsEmpty;

    public static NineSlice Of(SpriteMetrics picture, Vector2 box)
    {
        var borders = picture.Slice;
        if (borders.IsEmpty || box == picture.Size)
        {
            return default;
        }

        var room = box / new Vector2(borders.Left + borders.Right, borders.Top + borders.Bottom);
        return new NineSlice(borders, picture.Size, MathF.Min(1, MathF.Min(room.X, room.Y)));
    }

    /// <summary>The part of the box that the stretched middle covers.</summary>
    public Rect MiddleOf(Rect box) => new(
        box.Left + Borders.Left * Shrink,
        box.Bottom + Borders.Bottom * Shrink,
        box.Right - Borders.Right * Shrink,
        box.Top - Borders.Top * Shrink);

    /// <summary>The middle of the picture, in shares of it from its bottom left corner.</summary>
    public Rect MiddleShare => new(
        Borders.Left / PictureSize.X,
        Borders.Bottom / PictureSize.Y,
        1 - Borders.Right / PictureSize.X,
        1 - Borders.Top / PictureSize.Y);
}
