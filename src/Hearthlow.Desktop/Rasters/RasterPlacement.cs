using Microsoft.Xna.Framework.Graphics;

namespace Hearthlow.Desktop;

/// <summary>
/// Where rasters go: onto the atlas's pages, which a budget bounds, or, for stand-ins, onto pages of their own that
/// are never dropped. The textures that placing them makes are counted in the frame's parts.
/// </summary>
internal sealed class RasterPlacement(TexturePool<Texture2D> pool) : IDisposable
{
    private readonly Atlas atlas = new(pool);

    /// <summary>The stand-ins, which are never dropped: their number is fixed when they are made.</summary>
    private readonly Atlas standIns = new(pool, keepsEveryPage: true);

    public long Frame => atlas.Frame;

    /// <summary>The memory of its textures.</summary>
    public long TextureBytes => atlas.Bytes + standIns.Bytes;

    /// <inheritdoc cref="Atlas.BeginFrame"/>
    public void BeginFrame(long budget, bool isBetweenScenes) => atlas.BeginFrame(budget, isBetweenScenes);

    public Raster Touch(Raster raster) => atlas.Touch(raster);

    /// <inheritdoc cref="Atlas.Keep"/>
    public void Keep(IEnumerable<Raster> rasters) => atlas.Keep(rasters);

    /// <summary>Uploads a raster whole, and has the drawing keep it.</summary>
    public Raster Store(Drawing drawing, Pixels pixels, FrameParts parts)
    {
        using (pixels)
        {
            // A frame that could not wait may have made this very raster in the meantime.
            if (drawing.Closest(pixels.Size) is { } twin && twin.Pixels == pixels.Size)
            {
                return atlas.Touch(twin);
            }

            var (since, made) = (FrameParts.Now(), pool.Made);
            var raster = atlas.Add(pixels);
            parts.Uploaded(since, pixels.Bytes, pool.Made - made);
            drawing.Keep(raster);
            return raster;
        }
    }

    /// <summary>Keeps a place for a raster made in the background, which is then uploaded into it by parts.</summary>
    public (AtlasPage Page, PixelArea Area) Place(FinishedRaster work, FrameParts parts)
    {
        var into = work.IsStandIn ? standIns : atlas;
        var (since, made) = (FrameParts.Now(), pool.Made);
        var place = into.Place(work.Pixels);
        parts.Uploaded(since, 0, pool.Made - made);
        return place;
    }

    public void Dispose()
    {
        atlas.Dispose();
        standIns.Dispose();
    }
}
