using SkiaSharp;

namespace Hearthlow.Desktop;

/// <summary>A picture or a text as vectors, with the rasters that have been made of it.</summary>
/// <param name="size">Its box, in design pixels.</param>
/// <param name="paint">Paints it into that box, y down. Called on any thread.</param>
internal class Drawing(Vector2 size, bool greyed, Action<SKCanvas> paint)
{
    private const int FramesUntilSteady = 5;

    /// <summary>For so many frames after it comes on screen, a drawing is said to be arriving.</summary>
    private const int FramesArriving = 6;

    private static readonly SKPaint Grey = new()
    {
        ColorFilter = SKColorFilter.CreateColorMatrix(
        [
            0.27f, 0.53f, 0.1f, 0, 0.08f,
            0.27f, 0.53f, 0.1f, 0, 0.08f,
            0.27f, 0.53f, 0.1f, 0, 0.08f,
            0, 0, 0, 1, 0,
        ]),
    };

    private readonly List<Raster> rasters = [];
    private readonly List<(PixelSize Size, long Since, long Last)> wishes = [];
    private long arrived = long.MinValue;
    private long lastShown = long.MinValue;

    public Vector2 Size => size;

    /// <summary>What it is, for whoever measures what a frame waited for.</summary>
    public string Name { get; init; } = "";

    public bool IsGreyed => greyed;

    /// <summary>Set while a raster of it is being made in the background.</summary>
    public bool IsBusy { get; set; }

    /// <summary>
    /// An effect, such as a glow or rays, that has no detail to lose: rasterised once at the size that it settles
    /// at, or smaller where that is large, and scaled to whatever size it shows at as it pops in, pulses or grows.
    /// </summary>
    public bool IsScaled { get; init; }

    /// <summary>Set once a small raster of it is made to stand in for any size, for good.</summary>
    public bool HasStandIn { get; set; }

    /// <summary>Notes that a frame shows it.</summary>
    public void Shows(long frame)
    {
        if (lastShown < frame - 1)
        {
            arrived = frame;
        }

        lastShown = frame;
    }

    /// <summary>Whether it came on screen in the last few frames.</summary>
    public bool IsArriving(long frame) => frame - arrived < FramesArriving;

    public Pixels Rasterise(PixelSize pixels) => new(pixels, canvas =>
    {
        if (greyed)
        {
            canvas.SaveLayer(Grey);
        }

        canvas.Scale(pixels.Width / size.X, pixels.Height / size.Y);
        paint(canvas);
        canvas.RestoreToCount(0);
    });

    public void Keep(Raster raster)
    {
        rasters.RemoveAll(each => !each.IsAlive);
        rasters.Add(raster);
    }

    /// <summary>The living raster that best stands in for a size; shrinking hurts less than enlarging.</summary>
    public Raster? Closest(PixelSize wanted)
    {
        Raster? closest = null;
        var least = float.MaxValue;
        foreach (var raster in rasters)
        {
            var enlargement = raster.Pixels.EnlargementTo(wanted);
            var harm = MathF.Max(enlargement * enlargement, wanted.EnlargementTo(raster.Pixels));
            if (raster.IsAlive && harm < least)
            {
                (closest, least) = (raster, harm);
            }
        }

        return closest;
    }

    /// <summary>Notes that a size is missed, and tells whether it has been for a while and is no passing one.</summary>
    public bool IsSteadilyWanted(PixelSize wanted, long frame)
    {
        var since = frame;
        for (var i = wishes.Count - 1; i >= 0; i--)
        {
            var isRecent = wishes[i].Last >= frame - 1;
            if (!isRecent || wishes[i].Size == wanted)
            {
                since = isRecent ? wishes[i].Since : since;
                wishes.RemoveAt(i);
            }
        }

        wishes.Add((wanted, since, frame));
        return frame - since >= FramesUntilSteady;
    }
}
