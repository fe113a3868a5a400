namespace Hearthlow.Desktop;

/// <summary>Which raster a frame waits for, and which one is made in the background meanwhile.</summary>
/// <param name="Now">The size that the frame waits for.</param>
/// <param name="Later">The size to make in the background.</param>
/// <param name="IsHidden">The drawing is not drawn until then.</param>
internal readonly record struct RasterChoice(PixelSize? Now, PixelSize? Later, bool IsHidden = false)
{
    private const float MostEnlargement = 2.1f;

    /// <summary>
    /// Chooses, given the closest raster that a drawing has, the size that it shows at now and the size that it
    /// settles at if it moves.
    /// </summary>
    /// <param name="isArriving">It has just come on screen, where a small stand-in does for a few frames.</param>
    /// <param name="isFaint">It shows at under a quarter of its opacity, where missing it for a frame hardly shows.</param>
    public static RasterChoice Choose(
        PixelSize? closest, PixelSize wanted, PixelSize settled, bool isStill, bool isPatient, bool isBusy,
        bool isArriving = false, bool isFaint = false)
    {
        var target = isStill ? wanted : settled;
        var later = isBusy || closest == target ? (PixelSize?)null : target;
        if (closest == wanted)
        {
            return default;
        }

        if (isPatient)
        {
            return new RasterChoice(wanted, isStill || settled == wanted ? null : settled);
        }

        if (closest is { } stand)
        {
            // A raster close enough does; while a drawing moves or has just come, or while its size is on its way,
            // a smaller one stands in. Only a still one that has been there a while with nothing coming waits.
            return stand.EnlargementTo(wanted) <= MostEnlargement ? default
                : !isStill || isArriving || isBusy ? new RasterChoice(null, later)
                : new RasterChoice(wanted, null);
        }

        // What moves and first appears small is mostly popping up, and needs the size of its box a moment later. While
        // under half of it, or just come on screen and still growing, or faint as it fades in, it is missed for the
        // frame or two that its raster takes in the background; else the frame waits for the size it shows at now.
        var isGrowing = !isStill && (IsPoppingIn(wanted, settled) || (isArriving && IsSmaller(wanted, settled)));
        return isGrowing || isFaint ? new RasterChoice(null, later, IsHidden: true)
            : new RasterChoice(wanted, isStill || settled == wanted ? null : settled);
    }

    /// <summary>
    /// Chooses for an effect, such as a glow or rays, which is made only at the size that it settles at and scaled:
    /// any raster of it does meanwhile, and one with none yet is missed, but by a patient frame, which waits.
    /// </summary>
    public static RasterChoice ChooseForEffect(PixelSize? closest, PixelSize settled, bool isPatient, bool isBusy)
    {
        var later = isBusy || closest == settled ? (PixelSize?)null : settled;
        return closest == settled ? default
            : isPatient ? new RasterChoice(settled, null)
            : new RasterChoice(null, later, IsHidden: closest is null);
    }

    /// <summary>Shown at under half the size that it settles at, on both axes.</summary>
    public static bool IsPoppingIn(PixelSize wanted, PixelSize settled) =>
        2 * wanted.Width <= settled.Width && 2 * wanted.Height <= settled.Height;

    private static bool IsSmaller(PixelSize wanted, PixelSize settled) =>
        wanted.Width < settled.Width && wanted.Height < settled.Height;
}
