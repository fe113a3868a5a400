using System.Collections.Concurrent;
using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;

namespace Hearthlow.Desktop;

/// <summary>
/// Finds a raster for a drawing at a zoom. A frame waits only for a drawing that has no usable raster at all;
/// otherwise the closest one stands in while the right one is made in the background.
/// </summary>
/// <param name="megabytes">The memory for textures in a window of the design size; it grows with the window.</param>
internal abstract class RasterCache(GraphicsDevice device, int pageSide, int megabytes) : IDisposable
{
    private const float MostEnlargement = 2.1f;

    private static readonly TimeSpan UploadTimePerFrame = TimeSpan.FromMilliseconds(4);

    /// <summary>Past this many bytes of finished rasters, a frame uploads them all rather than keep them waiting.</summary>
    private const long MostWaitingBytes = 48L << 20;

    private readonly Atlas atlas = new(device, pageSide);
    private readonly ConcurrentQueue<(Drawing Drawing, Pixels Pixels)> finished = new();
    private readonly HashSet<(Drawing Drawing, PixelSize Size)> noted = [];
    private long waitingBytes;
    private float viewScale = 1;
    private bool isPatient;

    protected long Frame => atlas.Frame;

    public virtual void BeginFrame(float viewScale, bool isPatient)
    {
        (this.viewScale, this.isPatient) = (viewScale, isPatient);
        var growth = (1 + MathF.Max(1, viewScale * viewScale)) / 2;
        atlas.BeginFrame((long)(megabytes * growth) << 20);

        var start = Stopwatch.GetTimestamp();
        while (!finished.IsEmpty
            && (Stopwatch.GetElapsedTime(start) < UploadTimePerFrame || Interlocked.Read(ref waitingBytes) > MostWaitingBytes))
        {
            StoreNextFinished();
        }
    }

    public Raster Rasterise(Drawing drawing, Zoom zoom, bool isStill)
    {
        var wanted = PixelSize.For(drawing.Size, viewScale, zoom.Now, isStill);
        var closest = drawing.Closest(wanted);
        if (closest?.Pixels == wanted)
        {
            return atlas.Touch(closest);
        }

        if (NeedsNow(drawing, zoom, isStill, ref closest, out var size))
        {
            return Store(drawing, drawing.Rasterise(size));
        }

        if (drawing.IsSteadilyWanted(wanted, Frame) && !drawing.IsBusy)
        {
            _ = RasteriseInBackground([(drawing, wanted)]);
        }

        return atlas.Touch(closest!);
    }

    /// <summary>
    /// Notes a drawing that is about to be drawn. Those among them that a frame cannot do without are rasterised
    /// together by <see cref="RasteriseNoted"/>, on all cores, rather than one after the other as they come.
    /// </summary>
    public void Note(Drawing drawing, Zoom zoom, bool isStill)
    {
        var closest = drawing.Closest(PixelSize.For(drawing.Size, viewScale, zoom.Now, isStill));
        if (NeedsNow(drawing, zoom, isStill, ref closest, out var size))
        {
            noted.Add((drawing, size));
        }
    }

    /// <summary>
    /// Rasterises what <see cref="Note"/> found missing in each of the caches, all side by side, the largest first:
    /// one cache after the other, a frame would wait for the slowest of each in turn.
    /// </summary>
    public static void RasteriseNoted(params ReadOnlySpan<RasterCache> caches)
    {
        var count = 0;
        foreach (var cache in caches)
        {
            count += cache.noted.Count;
        }

        if (count == 0)
        {
            return;
        }

        var work = new List<(RasterCache Cache, Drawing Drawing, PixelSize Size)>(count);
        foreach (var cache in caches)
        {
            work.AddRange(cache.noted.Select(each => (cache, each.Drawing, each.Size)));
            cache.noted.Clear();
        }

        work.Sort((one, other) => Area(other.Size).CompareTo(Area(one.Size)));
        var rasterised = new Pixels[work.Count];
        Parallel.ForEach(Partitioner.Create(0, work.Count, rangeSize: 1), range =>
        {
            for (var i = range.Item1; i < range.Item2; i++)
            {
                rasterised[i] = work[i].Drawing.Rasterise(work[i].Size);
            }
        });
        for (var i = 0; i < work.Count; i++)
        {
            work[i].Cache.Store(work[i].Drawing, rasterised[i]);
        }

        static long Area(PixelSize size) => (long)size.Width * size.Height;
    }

    public virtual void Dispose()
    {
        atlas.Dispose();
        while (finished.TryDequeue(out var work))
        {
            work.Pixels.Dispose();
        }
    }

    /// <summary>Has those of the drawings that lack it rasterised at their own size, one after the other.</summary>
    protected Task Prepare(IEnumerable<Drawing> drawings, float viewScale)
    {
        var work = new List<(Drawing, PixelSize)>();
        foreach (var drawing in drawings)
        {
            var size = PixelSize.For(drawing.Size, viewScale, Vector2.One);
            if (drawing.Closest(size) is { } raster && raster.Pixels == size)
            {
                atlas.Touch(raster);
            }
            else if (!drawing.IsBusy)
            {
                work.Add((drawing, size));
            }
        }

        return RasteriseInBackground(work);
    }

    /// <summary>
    /// Whether a frame must wait for a raster of the drawing at this zoom, and of which size: when it has none at
    /// all, or only one far too small. A closest raster that may still be waiting in the queue is stored first.
    /// </summary>
    private bool NeedsNow(Drawing drawing, Zoom zoom, bool isStill, ref Raster? closest, out PixelSize size)
    {
        var wanted = PixelSize.For(drawing.Size, viewScale, zoom.Now, isStill);
        size = wanted;
        if (closest?.Pixels == wanted)
        {
            return false;
        }

        if (closest is null)
        {
            // Its raster may be waiting in the queue, and uploading is far quicker than rasterising again.
            while (drawing.IsBusy && !finished.IsEmpty)
            {
                StoreNextFinished();
            }

            closest = drawing.Closest(wanted);
        }

        if (!isPatient && closest is not null && closest.Pixels.EnlargementTo(wanted) <= MostEnlargement)
        {
            return false;
        }

        // What moves and first appears small is mostly popping up, and needs the size of its box a moment later.
        size = isStill ? wanted : PixelSize.For(drawing.Size, viewScale, zoom.Settled);
        return closest?.Pixels != size;
    }

    private Task RasteriseInBackground(List<(Drawing Drawing, PixelSize Size)> work)
    {
        work.ForEach(each => each.Drawing.IsBusy = true);
        return Task.Run(() =>
        {
            foreach (var (drawing, size) in work)
            {
                var pixels = drawing.Rasterise(size);
                Interlocked.Add(ref waitingBytes, pixels.Bytes);
                finished.Enqueue((drawing, pixels));
            }
        });
    }

    private void StoreNextFinished()
    {
        if (finished.TryDequeue(out var work))
        {
            Interlocked.Add(ref waitingBytes, -work.Pixels.Bytes);
            work.Drawing.IsBusy = false;
            Store(work.Drawing, work.Pixels);
        }
    }

    private Raster Store(Drawing drawing, Pixels pixels)
    {
        using (pixels)
        {
            // A frame that could not wait may have made this very raster in the meantime.
            if (drawing.Closest(pixels.Size) is { } twin && twin.Pixels == pixels.Size)
            {
                return atlas.Touch(twin);
            }

            var raster = atlas.Add(pixels);
            drawing.Keep(raster);
            return raster;
        }
    }
}
