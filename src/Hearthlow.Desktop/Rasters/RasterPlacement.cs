namespace Hearthlow.Desktop;

/// <summary>
/// Where rasters go: onto the atlas's pages, which a budget bounds, or, for stand-ins, onto pages of their own that
/// are never dropped. The textures that placing them makes are counted in the frame's parts.
/// </summary>
internal sealed class RasterPlacement(TextureMemory memory, int pageSide) : IDisposable
{
    private readonly Atlas atlas = new(memory, pageSide);

    /// <summary>
    /// The stand-ins, which are never dropped: their number is fixed when they are made. They are made on a still
    /// screen, and would hold the memory kept for textures for good.
    /// </summary>
    private readonly Atlas standIns = new(memory, pageSide, mayReserve: false);

    public long Frame => atlas.Frame;

    /// <summary>The memory of its textures.</summary>
    public long TextureBytes => atlas.Bytes + atlas.SpareBytes + standIns.Bytes;

    /// <inheritdoc cref="Atlas.BeginFrame"/>
    public void BeginFrame(long budget) => atlas.BeginFrame(budget);

    public Raster Touch(Raster raster) => atlas.Touch(raster);

    /// <inheritdoc cref="Atlas.MakeSpares"/>
    public void MakeSpares(int count) => atlas.MakeSpares(count);

    /// <inheritdoc cref="Atlas.MakeSpare"/>
    public bool MakeSpare(int upTo, FrameParts parts)
    {
        var since = FrameParts.Now();
        var isMade = atlas.MakeSpare(upTo);
        parts.Uploaded(since, 0, newPage: isMade);
        return isMade;
    }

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

            var (since, pages) = (FrameParts.Now(), atlas.PageCount);
            var raster = atlas.Add(pixels);
            parts.Uploaded(since, pixels.Bytes, atlas.PageCount > pages);
            drawing.Keep(raster);
            return raster;
        }
    }

    /// <summary>Keeps a place for a raster made in the background, which is then uploaded into it by parts.</summary>
    public (AtlasPage Page, PixelArea Area) Place(FinishedRaster work, FrameParts parts)
    {
        var into = work.IsStandIn ? standIns : atlas;
        var (since, pages) = (FrameParts.Now(), into.PageCount);
        var place = into.Place(work.Pixels);
        parts.Uploaded(since, 0, newPage: into.PageCount > pages);
        return place;
    }

    public void Dispose()
    {
        atlas.Dispose();
        standIns.Dispose();
    }
}
