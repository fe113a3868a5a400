namespace PanneryGame.UI;

/// <summary>Sizes a prize's picture as the wheels' slots and their prize dialog do.</summary>
public static class PrizeIcon
{
    /// <summary>
    /// Five times the picture's pivot point in pixels, then narrowed and lowered to fit within the largest size, with its
    /// shape kept. A picture with its pivot at its centre is thus as large as the limit allows.
    /// </summary>
    public static void FixedIconSize(Picture icon, Sprite? sprite, Vector2 thresholdSize)
    {
        icon.Sprite = sprite;
        if (sprite is null)
        {
            return;
        }

        Vector2 size = 5 * sprite.Metrics.Pivot * sprite.Size;
        if (size.X > thresholdSize.X)
        {
            size = new Vector2(thresholdSize.X, thresholdSize.X * size.Y / size.X);
        }

        if (size.Y > thresholdSize.Y)
        {
            size = new Vector2(thresholdSize.Y * size.X / size.Y, thresholdSize.Y);
        }

        icon.Sized(size);
    }
}
