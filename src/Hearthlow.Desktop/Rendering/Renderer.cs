using Microsoft.Xna.Framework.Graphics;

namespace Hearthlow.Desktop;

/// <summary>
/// Draws a <see cref="DrawList"/>. It first turns the whole list into triangles, rasterising what it has not seen
/// before, and only then hands them to the graphics device in as few batches as the order allows.
/// </summary>
public sealed class Renderer : IDisposable
{
    private readonly GraphicsDevice device;
    private readonly TriangleBatch batch;
    private readonly Tessellator shapes;
    private readonly PictureCache pictures;
    private readonly TextCache texts;
    private readonly Raster plain;
    private readonly StillnessWatch stillness = new();
    private Viewfinder view;

    public Renderer(GraphicsDevice device, SheetLibrary sheets, Typesetter typesetter)
    {
        this.device = device;
        view = new Viewfinder(device.Viewport.Width, device.Viewport.Height);
        batch = new TriangleBatch(device);
        shapes = new Tessellator(batch);
        pictures = new PictureCache(device, sheets);
        texts = new TextCache(device, typesetter);
        plain = Raster.White(device);
    }

    /// <summary>
    /// Rasterises everything at its exact size before drawing it, however long that takes: for still pictures.
    /// </summary>
    public bool IsPatient { get; init; }

    /// <inheritdoc cref="WorldSetup.PrepareArt"/>
    public Task PrepareArt(IReadOnlyList<string> prefixes) => pictures.Prepare(prefixes, view.Scale);

    /// <summary>Draws onto the device's current target, filling its viewport.</summary>
    public void Draw(DrawList list)
    {
        view = new Viewfinder(device.Viewport.Width, device.Viewport.Height);
        pictures.BeginFrame(view.Scale, IsPatient);
        texts.BeginFrame(view.Scale, IsPatient);
        stillness.BeginFrame();
        batch.Clear();
        RasteriseWhatIsNew(list);

        var mask = -1;
        for (var i = 0; i < list.Count; i++)
        {
            ref readonly var item = ref list[i];
            if (item.Mask != mask)
            {
                AddMask(list, mask, Stencil.Erase);
                AddMask(list, mask = item.Mask, Stencil.Mark);
            }

            Add(item, mask < 0 ? Stencil.Ignore : Stencil.Obey);
        }

        batch.Submit();
    }

    public void Dispose()
    {
        pictures.Dispose();
        texts.Dispose();
        plain.Page.Dispose();
        batch.Dispose();
    }

    private static Vector2 AxisScales(in Matrix3x2 matrix) =>
        new(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());

    private void AddMask(DrawList list, int index, Stencil stencil)
    {
        if (index >= 0)
        {
            var (sprite, transform, box) = list.Masks[index];
            var shape = new DrawItem { Sprite = sprite, Transform = transform, Box = box, Clip = Design.Screen };
            Add(shape with { Tint = Rgba.White }, stencil);
        }
    }

    private static Zoom TextZoom(in DrawItem item)
    {
        var scales = AxisScales(item.Transform);
        return new Zoom(Vector2.One, new Vector2(MathF.Max(scales.X, scales.Y)));
    }

    private static (NineSlice Slicing, Zoom Zoom) SpriteZoom(in DrawItem item, SpriteMetrics metrics)
    {
        var slicing = NineSlice.Of(metrics, item.Box.Size);
        var stretch = slicing.IsEmpty ? item.Box.Size / metrics.Size : new Vector2(slicing.Shrink);
        return (slicing, new Zoom(stretch, AxisScales(item.Transform)));
    }

    /// <summary>
    /// Rasterises at once, on all cores, whatever this frame shows for the first time, such as a dialog that opens:
    /// one after the other they would hold the frame up several times as long.
    /// </summary>
    private void RasteriseWhatIsNew(DrawList list)
    {
        for (var i = 0; i < list.Count; i++)
        {
            ref readonly var item = ref list[i];
            var isStill = IsPatient || stillness.IsStill(item);
            if (item.Text is { } text)
            {
                texts.Note(texts.Letter(text, item.Greyed), TextZoom(item), isStill);
            }
            else if (!item.Box.IsEmpty && item.Sprite is { Metrics: var metrics } sprite)
            {
                pictures.Note(pictures.DrawingOf(sprite, item.Greyed), SpriteZoom(item, metrics).Zoom, isStill);
            }
        }

        RasterCache.RasteriseNoted(pictures, texts);
    }

    private void Add(in DrawItem item, Stencil stencil)
    {
        var isStill = IsPatient || stillness.IsStill(item);
        if (item.Text is { } text)
        {
            var lettering = texts.Letter(text, item.Greyed);
            var raster = texts.Rasterise(lettering, TextZoom(item), isStill);
            Add(item with { Box = lettering.PlaceIn(item.Box) }, raster, default, stencil, isStill);
        }
        else if (item.Box.IsEmpty)
        {
            return;
        }
        else if (item.Sprite is { Metrics: var metrics } sprite)
        {
            var (slicing, zoom) = SpriteZoom(item, metrics);
            var raster = pictures.Rasterise(pictures.DrawingOf(sprite, item.Greyed), zoom, isStill);
            Add(item, raster, slicing, stencil, isStill);
        }
        else
        {
            Add(item, plain, default, stencil, isStill);
        }
    }

    private void Add(in DrawItem item, Raster raster, in NineSlice slicing, Stencil stencil, bool isStill)
    {
        var toPixels = item.Transform * view.ToPixels;
        if (isStill)
        {
            toPixels = PixelGrid.Snap(toPixels, item.Box, raster.Size);
        }

        var state = new RunState(raster.Page.Texture, view.PixelsOf(item.Clip), stencil);
        if (!raster.Page.IsShared)
        {
            // Backdrops are most of the pixels of a frame and a run of their own anyway. Without a graphics card,
            // sparing them filtering and blending saves a good part of the frame's time.
            var isWhole = isStill && slicing.IsEmpty && item.Scroll == Vector2.Zero;
            state = state with
            {
                IsTexelForPixel = ReferenceEquals(raster, plain)
                    || (isWhole && PixelGrid.Matches(toPixels, item.Box, raster.Size)),
                Covers = raster.IsOpaque && item is { Tint.A: byte.MaxValue, Additive: false },
            };
        }

        batch.Use(state);
        shapes.Add(item, toPixels, raster.Source, slicing);
    }
}
