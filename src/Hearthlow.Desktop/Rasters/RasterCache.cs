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

    /// <summary>Work in the background leaves a core to the frames.</summary>
    private static readonly ParallelOptions Besides =
        new() { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount - 1) };

    private readonly Atlas atlas = new(device, pageSide);
    /// <summary>Rasters made in the background, each followed, once a whole piece of work is done, by its signal.</summary>
    private readonly ConcurrentQueue<Finished> finished = new();
    private readonly HashSet<(Drawing Drawing, PixelSize Size)> noted = [];
    private readonly Dictionary<Drawing, PixelSize> notedForLater = [];
    private long waitingBytes;
    private float viewScale = 1;
    private bool isPatient;

    protected long Frame => atlas.Frame;

    /// <summary>The pixels rasterised in this frame while it waited: a measure of a hitch that no load changes.</summary>
    public long PixelsWaitedFor { get; private set; }

    /// <summary>The memory of its textures.</summary>
    public long TextureBytes => atlas.Bytes;

    public virtual void BeginFrame(float viewScale, bool isPatient)
    {
        (this.viewScale, this.isPatient) = (viewScale, isPatient);
        PixelsWaitedFor = 0;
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

        if (NeedsNow(drawing, zoom, isStill, ref closest, out var size, out var later))
        {
            PixelsWaitedFor += (long)size.Width * size.Height;
            var now = Store(drawing, drawing.Rasterise(size));
            RasteriseLater(drawing, later);
            return now;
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
        if (NeedsNow(drawing, zoom, isStill, ref closest, out var size, out var later))
        {
            noted.Add((drawing, size));
            if (later is { } settled)
            {
                notedForLater[drawing] = settled;
            }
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
            work[i].Cache.PixelsWaitedFor += Area(work[i].Size);
            work[i].Cache.Store(work[i].Drawing, rasterised[i]);
        }

        foreach (var cache in caches)
        {
            cache.RasteriseLater(cache.notedForLater);
            cache.notedForLater.Clear();
        }

        static long Area(PixelSize size) => (long)size.Width * size.Height;
    }

    public virtual void Dispose()
    {
        atlas.Dispose();
        while (finished.TryDequeue(out var work))
        {
            work.Pixels?.Dispose();
        }
    }

    /// <summary>Has those of the drawings that lack it rasterised at their own size, one after the other.</summary>
    protected Task Prepare(IEnumerable<Drawing> drawings, float viewScale) =>
        Prepare(drawings.Select(drawing => (drawing, PixelSize.For(drawing.Size, viewScale, Vector2.One))));

    /// <summary>Has those of the drawings that lack a raster of the given size get one, one after the other.</summary>
    public Task Prepare(IEnumerable<(Drawing Drawing, PixelSize Size)> drawings)
    {
        var work = new List<(Drawing, PixelSize)>();
        foreach (var (drawing, size) in drawings)
        {
            Revive(drawing);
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

    /// <summary>The size of raster that a drawing shown at this zoom comes to want, once it has settled.</summary>
    public PixelSize SettledSize(Drawing drawing, Zoom zoom, bool isStill) =>
        PixelSize.For(drawing.Size, viewScale, isStill ? zoom.Now : zoom.Settled, isStill);

    /// <summary>Takes a drawing that is about to be made ready back among those that are kept.</summary>
    protected virtual void Revive(Drawing drawing)
    {
    }

    /// <summary>
    /// Whether a frame must wait for a raster of the drawing at this zoom, and of which size: when it has none at
    /// all, or only one far too small. A closest raster that may still be waiting in the queue is stored first.
    /// </summary>
    /// <param name="later">A larger size to make in the background, for a drawing that is growing.</param>
    private bool NeedsNow(
        Drawing drawing, Zoom zoom, bool isStill, ref Raster? closest, out PixelSize size, out PixelSize? later)
    {
        var wanted = PixelSize.For(drawing.Size, viewScale, zoom.Now, isStill);
        (size, later) = (wanted, null);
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

        var settled = PixelSize.For(drawing.Size, viewScale, zoom.Settled);
        var choice = Choose(closest?.Pixels, wanted, settled, isStill, isPatient, drawing.IsBusy);
        (size, later) = (choice.Now ?? wanted, choice.Later);
        return choice.Now is not null;
    }

    /// <summary>
    /// Which raster a frame must wait for, and which one to make in the background meanwhile, given the closest
    /// that a drawing has, the size that it shows at now and the size that it settles at if it moves.
    /// </summary>
    internal static (PixelSize? Now, PixelSize? Later) Choose(
        PixelSize? closest, PixelSize wanted, PixelSize settled, bool isStill, bool isPatient, bool isBusy)
    {
        var standsIn = closest is { } stand && (stand.EnlargementTo(wanted) <= MostEnlargement || (!isStill && isBusy));
        if (closest == wanted || (!isPatient && standsIn))
        {
            // While a drawing grows, what it has stands in for the size that is on its way, however small.
            return (null, null);
        }

        // What moves and first appears small is mostly popping up, and needs the size of its box a moment later.
        // The frame waits only for the size that it shows at now, which is quick to make while it is small.
        return (wanted, isStill || settled == wanted ? null : settled);
    }

    /// <summary>Has each drawing rasterised at its size in the background, all of them side by side.</summary>
    private void RasteriseLater(IEnumerable<KeyValuePair<Drawing, PixelSize>> work)
    {
        var missing = work.Where(each => !each.Key.IsBusy && each.Key.Closest(each.Value)?.Pixels != each.Value)
            .OrderByDescending(each => (long)each.Value.Width * each.Value.Height)
            .Select(each => (each.Key, each.Value)).ToList();
        if (missing.Count == 0)
        {
            return;
        }

        missing.ForEach(each => each.Key.IsBusy = true);
        _ = Task.Run(() => Parallel.ForEach(missing, Besides, each => Finish(each.Key, each.Key.Rasterise(each.Value))));
    }

    private void RasteriseLater(Drawing drawing, PixelSize? size)
    {
        if (size is { } later)
        {
            RasteriseLater([new KeyValuePair<Drawing, PixelSize>(drawing, later)]);
        }
    }

    /// <returns>Done once all of them are on their pages, not merely rasterised: a scene that waits for them
    /// should not come in with a heap of them still to upload in its first frame.</returns>
    private Task RasteriseInBackground(List<(Drawing Drawing, PixelSize Size)> work)
    {
        if (work.Count == 0)
        {
            return Task.CompletedTask;
        }

        work.ForEach(each => each.Drawing.IsBusy = true);
        var stored = new TaskCompletionSource();
        _ = Task.Run(() =>
        {
            try
            {
                foreach (var (drawing, size) in work)
                {
                    Finish(drawing, drawing.Rasterise(size));
                }
            }
            finally
            {
                finished.Enqueue(new Finished(null, null, stored));
            }
        });
        return stored.Task;
    }

    private void Finish(Drawing drawing, Pixels pixels)
    {
        Interlocked.Add(ref waitingBytes, pixels.Bytes);
        finished.Enqueue(new Finished(drawing, pixels, null));
    }

    private void StoreNextFinished()
    {
        if (!finished.TryDequeue(out var work))
        {
            return;
        }

        if (work is { Drawing: { } drawing, Pixels: { } pixels })
        {
            Interlocked.Add(ref waitingBytes, -pixels.Bytes);
            drawing.IsBusy = false;
            Store(drawing, pixels);
        }

        work.AllStored?.SetResult();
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

    /// <summary>A raster made in the background, or the signal that a piece of work is all stored.</summary>
    private readonly record struct Finished(Drawing? Drawing, Pixels? Pixels, TaskCompletionSource? AllStored);
}
