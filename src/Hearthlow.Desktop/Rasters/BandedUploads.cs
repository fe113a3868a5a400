namespace Hearthlow.Desktop;

/// <summary>
/// Puts the rasters finished in the background onto their pages in bands of rows, a few each frame, so that no frame
/// carries the whole of a large one.
/// </summary>
internal sealed class BandedUploads(RasterQueue queue, RasterPlacement placement) : IDisposable
{
    /// <summary>Past this many bytes of finished rasters, a frame uploads them all rather than keep them waiting.</summary>
    private const long MostWaitingBytes = 48L << 20;

    /// <summary>A frame uploads finished rasters for this long, over all its caches; the rest wait for the next.</summary>
    private static readonly TimeSpan UploadTimePerFrame = TimeSpan.FromMilliseconds(2);

    /// <summary>The finished raster whose bands are being uploaded, one frame after the other.</summary>
    private Upload? uploading;

    /// <summary>Whether a raster is being uploaded or waits to be.</summary>
    public bool HasWork => uploading is not null || !queue.IsEmpty;

    /// <summary>
    /// Uploads this frame's share. The time is the frame's, shared with the renderer's other cache, which uploads
    /// after this one; and a frame makes at most one texture for them, which takes the driver a few milliseconds.
    /// </summary>
    public void UploadForFrame(FrameParts parts)
    {
        var time = parts.HasPaused ? TimeSpan.Zero : UploadTimePerFrame;
        while (HasWork && ((parts.Uploading < time && parts.TexturesMade == 0) || queue.WaitingBytes > MostWaitingBytes))
        {
            UploadBand(parts);
        }
    }

    /// <summary>Stores the raster that is being uploaded, or else the next one finished, whole.</summary>
    public void StoreNext(FrameParts parts)
    {
        if (uploading is null && !TakeNext(parts))
        {
            return;
        }

        while (uploading is not null)
        {
            UploadBand(parts);
        }
    }

    public void Dispose() => uploading?.Work.Pixels.Dispose();

    /// <summary>Takes the next finished raster to upload.</summary>
    private bool TakeNext(FrameParts parts)
    {
        while (queue.TryTake(out var work))
        {
            // A frame that could not wait may have made this very raster in the meantime.
            if (work.Drawing.Closest(work.Pixels.Size) is { } twin && twin.Pixels == work.Pixels.Size)
            {
                queue.Done(work);
                continue;
            }

            uploading = Place(work, parts);
            return true;
        }

        return false;
    }

    /// <summary>
    /// Uploads a band of rows of the raster in hand, and keeps it once all of it is up. A raster that needs a new
    /// texture goes up from the next band on: making the texture is a frame's share by itself.
    /// </summary>
    private void UploadBand(FrameParts parts)
    {
        if (uploading is null)
        {
            var made = parts.TexturesMade;
            if (!TakeNext(parts) || parts.TexturesMade > made)
            {
                return;
            }
        }

        var upload = uploading!;
        if (!upload.Page.IsAlive)
        {
            // Its page was dropped between two frames: it goes up again from the start, somewhere else.
            uploading = upload = Place(upload.Work, parts);
        }

        var since = FrameParts.Now();
        var pixels = upload.Work.Pixels;
        var rows = Math.Min(Math.Max(1, AtlasPage.BandPixels / upload.Area.Width), upload.Area.Height - upload.RowsDone);
        upload.Page.Upload(pixels, upload.Area, upload.RowsDone, rows);
        upload.Page.LastUsedFrame = placement.Frame;
        upload.RowsDone += rows;
        parts.Uploaded(since, (long)rows * upload.Area.Width * sizeof(uint), texturesMade: 0);
        if (upload.RowsDone < upload.Area.Height)
        {
            return;
        }

        uploading = null;
        upload.Work.Drawing.Keep(upload.Page.RasterAt(upload.Area, pixels));
        queue.Done(upload.Work);
    }

    private Upload Place(FinishedRaster work, FrameParts parts)
    {
        var (page, area) = placement.Place(work, parts);
        return new Upload(work, page, area);
    }

    /// <summary>A raster going up in bands, into a place kept for it.</summary>
    private sealed class Upload(FinishedRaster work, AtlasPage page, PixelArea area)
    {
        public FinishedRaster Work => work;

        public AtlasPage Page => page;

        public PixelArea Area => area;

        public int RowsDone { get; set; }
    }
}
