using System.Collections.Concurrent;
using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;

namespace Hearthlow.Desktop;

/// <summary>
/// Finds a raster for a drawing at a zoom. A frame waits only for a drawing that has no usable raster at all, and not
/// even then while it pops or fades in; otherwise the closest one, or its small stand-in, shows while the right one is
/// made in the background.
/// </summary>
/// <param name="megabytes">The memory for textures in a window of the design size; it grows with the window.</param>
internal abstract class RasterCache(TextureMemory memory, int pageSide, int megabytes) : IDisposable
{
    private const float MostEnlargement = 2.1f;

    /// <summary>Stand-ins are a quarter of a drawing's side: a sixteenth of its memory.</summary>
    private const float StandInZoom = 0.25f;

    /// <summary>Past this many bytes of finished rasters, a frame uploads them all rather than keep them waiting.</summary>
    private const long MostWaitingBytes = 48L << 20;

    /// <summary>A frame uploads finished rasters for this long, over all its caches; the rest wait for the next.</summary>
    private static readonly TimeSpan UploadTimePerFrame = TimeSpan.FromMilliseconds(2);

    /// <summary>
    /// Work in the background takes half the cores: the rest are for the frames, whose own rasterising runs on the
    /// shared threads, and for the graphics driver, which draws on threads of its own.
    /// </summary>
    private static readonly ParallelOptions Besides =
        new() { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) };

    private readonly Atlas atlas = new(memory, pageSide);

    /// <summary>
    /// The stand-ins, which are never dropped: their number is fixed when they are made. They are made on a still
    /// screen, and would hold the memory kept for textures for good.
    /// </summary>
    private readonly Atlas standIns = new(memory, pageSide, mayReserve: false);

    /// <summary>Rasters made in the background, each followed, once a whole piece of work is done, by its signal.</summary>
    private readonly ConcurrentQueue<Finished> finished = new();
    private readonly HashSet<(Drawing Drawing, PixelSize Size)> noted = [];
    private readonly Dictionary<Drawing, PixelSize> notedForLater = [];
    private long waitingBytes;

    /// <summary>The finished raster whose bands are being uploaded, one frame after the other.</summary>
    private Upload? uploading;
    private float viewScale = 1;
    private bool isPatient;

    protected long Frame => atlas.Frame;

    /// <summary>Where this frame's time goes; shared by the caches of one renderer.</summary>
    public FrameParts Parts { get; init; } = new();

    /// <summary>The pixels rasterised in this frame while it waited: a measure of a hitch that no load changes.</summary>
    public long PixelsWaitedFor { get; private set; }

    /// <summary>The memory of its textures.</summary>
    public long TextureBytes => atlas.Bytes + atlas.SpareBytes + standIns.Bytes;

    public virtual void BeginFrame(float viewScale, bool isPatient)
    {
        (this.viewScale, this.isPatient) = (viewScale, isPatient);
        PixelsWaitedFor = 0;
        var growth = (1 + MathF.Max(1, viewScale * viewScale)) / 2;
        atlas.BeginFrame((long)(megabytes * growth) << 20);

        // A large raster goes up in bands over several frames, so that no frame carries the whole of it. The time is
        // the frame's, shared with the renderer's other cache, which uploads after this one; and a frame makes at most
        // one texture for them, which takes the driver a few milliseconds.
        var time = Parts.HasPaused ? TimeSpan.Zero : UploadTimePerFrame;
        while ((uploading is not null || !finished.IsEmpty)
            && ((Parts.Uploading < time && Parts.NewPages == 0) || Interlocked.Read(ref waitingBytes) > MostWaitingBytes))
        {
            UploadBand();
        }
    }

    /// <returns>Null while a drawing that pops in from nothing waits for its raster: it shows a frame or two later.</returns>
    /// <param name="isFaint">It shows at under a quarter of its opacity, as something fading in does at first.</param>
    public Raster? Rasterise(Drawing drawing, Zoom zoom, bool isStill, bool isFaint = false)
    {
        var wanted = PixelSize.For(drawing.Size, viewScale, zoom.Now, isStill);
        var closest = drawing.Closest(wanted);
        if (closest?.Pixels == wanted)
        {
            return atlas.Touch(closest);
        }

        var choice = NeedsNow(drawing, zoom, isStill, isFaint, ref closest, out var size, out var later);
        if (choice is Need.Now)
        {
            PixelsWaitedFor += (long)size.Width * size.Height;
            Parts.WaitedFor(drawing.Name, size);
            var since = FrameParts.Now();
            var pixels = drawing.Rasterise(size);
            Parts.Rasterised(since);
            var now = Store(drawing, pixels);
            RasteriseLater(drawing, later);
            return now;
        }

        RasteriseLater(drawing, later);
        if (choice is Need.Hidden)
        {
            return null;
        }

        if (later is null && drawing.IsSteadilyWanted(wanted, Frame) && !drawing.IsBusy)
        {
            _ = RasteriseInBackground([(drawing, wanted)]);
        }

        return atlas.Touch(closest!);
    }

    /// <summary>
    /// Notes a drawing that is about to be drawn. Those among them that a frame cannot do without are rasterised
    /// together by <see cref="RasteriseNoted"/>, on all cores, rather than one after the other as they come.
    /// </summary>
    public void Note(Drawing drawing, Zoom zoom, bool isStill, bool isFaint = false)
    {
        drawing.Shows(Frame);
        var closest = drawing.Closest(PixelSize.For(drawing.Size, viewScale, zoom.Now, isStill));
        var choice = NeedsNow(drawing, zoom, isStill, isFaint, ref closest, out var size, out var later);
        if (choice is Need.Now)
        {
            noted.Add((drawing, size));
        }

        if (later is { } settled)
        {
            notedForLater[drawing] = settled;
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

        if (count > 0)
        {
            var work = new List<(RasterCache Cache, Drawing Drawing, PixelSize Size)>(count);
            foreach (var cache in caches)
            {
                work.AddRange(cache.noted.Select(each => (cache, each.Drawing, each.Size)));
                cache.noted.Clear();
            }

            work.Sort((one, other) => Area(other.Size).CompareTo(Area(one.Size)));
            var rasterised = new Pixels[work.Count];
            var since = FrameParts.Now();
            Parallel.ForEach(Partitioner.Create(0, work.Count, rangeSize: 1), range =>
            {
                for (var i = range.Item1; i < range.Item2; i++)
                {
                    rasterised[i] = work[i].Drawing.Rasterise(work[i].Size);
                }
            });
            caches[0].Parts.Rasterised(since);
            for (var i = 0; i < work.Count; i++)
            {
                work[i].Cache.PixelsWaitedFor += Area(work[i].Size);
                work[i].Cache.Parts.WaitedFor(work[i].Drawing.Name, work[i].Size);
                work[i].Cache.Store(work[i].Drawing, rasterised[i]);
            }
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
        standIns.Dispose();
        uploading?.Work.Pixels?.Dispose();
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

    /// <summary>
    /// Has each drawing that lacks a raster get a small one for good, on one thread in the background: what opens
    /// with no warning, such as a dialog, shows it in its first frames while its own size is made.
    /// </summary>
    /// <inheritdoc cref="Atlas.MakeSpares"/>
    public void MakeSpareTextures(int count) => atlas.MakeSpares(count);

    /// <inheritdoc cref="Atlas.MakeSpare"/>
    public bool MakeSpareTexture(int upTo)
    {
        var since = FrameParts.Now();
        var isMade = atlas.MakeSpare(upTo);
        Parts.Uploaded(since, 0, newPage: isMade);
        return isMade;
    }

    protected Task PrepareStandIns(IEnumerable<Drawing> drawings, float viewScale)
    {
        var work = drawings.Where(drawing => !drawing.HasStandIn)
            .Select(drawing => (drawing, PixelSize.For(drawing.Size, viewScale, new Vector2(StandInZoom), isStill: true)))
            .ToList();
        if (work.Count == 0)
        {
            return Task.CompletedTask;
        }

        work.ForEach(each => each.drawing.HasStandIn = true);
        var stored = new TaskCompletionSource();
        _ = Task.Factory.StartNew(
            () =>
            {
                Thread.CurrentThread.Priority = ThreadPriority.BelowNormal;
                try
                {
                    foreach (var (drawing, size) in work)
                    {
                        var pixels = drawing.Rasterise(size);
                        Interlocked.Add(ref waitingBytes, pixels.Bytes);
                        finished.Enqueue(new Finished(drawing, pixels, null, IsStandIn: true));
                    }
                }
                finally
                {
                    finished.Enqueue(new Finished(null, null, stored));
                }
            },
            CancellationToken.None,
            TaskCreationOptions.LongRunning,
            TaskScheduler.Default);
        return stored.Task;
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
    /// <param name="later">A size to make in the background meanwhile.</param>
    private Need NeedsNow(
        Drawing drawing, Zoom zoom, bool isStill, bool isFaint, ref Raster? closest, out PixelSize size,
        out PixelSize? later)
    {
        var wanted = PixelSize.For(drawing.Size, viewScale, zoom.Now, isStill);
        (size, later) = (wanted, null);
        if (closest?.Pixels == wanted)
        {
            return Need.Nothing;
        }

        var settled = PixelSize.For(drawing.Size, viewScale, zoom.Settled);
        if (closest is null && !isFaint && (isStill || !IsPoppingIn(wanted, settled)))
        {
            // Its raster may be waiting in the queue, and uploading is far quicker than rasterising again.
            while (drawing.IsBusy && (uploading is not null || !finished.IsEmpty))
            {
                StoreNextFinished();
            }

            closest = drawing.Closest(wanted);
        }

        var choice = Choose(
            closest?.Pixels, wanted, settled, isStill, isPatient, drawing.IsBusy, drawing.IsArriving(Frame), isFaint);
        (size, later) = (choice.Now ?? wanted, choice.Later);
        return choice.Now is not null ? Need.Now : choice.IsHidden ? Need.Hidden : Need.Nothing;
    }

    /// <summary>
    /// Which raster a frame must wait for, and which one to make in the background meanwhile, given the closest
    /// that a drawing has, the size that it shows at now and the size that it settles at if it moves.
    /// </summary>
    /// <param name="isArriving">It has just come on screen, where a small stand-in does for a few frames.</param>
    /// <param name="isFaint">It shows at under a quarter of its opacity, where missing it for a frame hardly shows.</param>
    internal static Choice Choose(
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
            return new Choice(wanted, isStill || settled == wanted ? null : settled);
        }

        if (closest is { } stand)
        {
            // A raster close enough does; while a drawing moves or has just come, or while its size is on its way,
            // a smaller one stands in. Only a still one that has been there a while with nothing coming waits.
            return stand.EnlargementTo(wanted) <= MostEnlargement ? default
                : !isStill || isArriving || isBusy ? new Choice(null, later)
                : new Choice(wanted, null);
        }

        // What moves and first appears small is mostly popping up, and needs the size of its box a moment later. While
        // under half of it, or just come on screen and still growing, or faint as it fades in, it is missed for the
        // frame or two that its raster takes in the background; else the frame waits for the size it shows at now.
        var isGrowing = !isStill && (IsPoppingIn(wanted, settled) || (isArriving && IsSmaller(wanted, settled)));
        return isGrowing || isFaint ? new Choice(null, later, IsHidden: true)
            : new Choice(wanted, isStill || settled == wanted ? null : settled);
    }

    private static bool IsSmaller(PixelSize wanted, PixelSize settled) =>
        wanted.Width < settled.Width && wanted.Height < settled.Height;

    /// <summary>Shown at under half the size that it settles at, on both axes.</summary>
    private static bool IsPoppingIn(PixelSize wanted, PixelSize settled) =>
        2 * wanted.Width <= settled.Width && 2 * wanted.Height <= settled.Height;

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

    /// <summary>Stores the raster that is being uploaded, or else the next one finished, whole.</summary>
    private void StoreNextFinished()
    {
        if (uploading is null && !TakeNextFinished())
        {
            return;
        }

        while (uploading is not null)
        {
            UploadBand();
        }
    }

    /// <summary>Takes the next finished raster to upload; a signal is given once all before it are stored.</summary>
    private bool TakeNextFinished()
    {
        while (finished.TryDequeue(out var work))
        {
            if (work is not { Drawing: { } drawing, Pixels: { } pixels })
            {
                work.AllStored?.SetResult();
                continue;
            }

            // A frame that could not wait may have made this very raster in the meantime.
            if (drawing.Closest(pixels.Size) is { } twin && twin.Pixels == pixels.Size)
            {
                Done(work);
                continue;
            }

            uploading = Place(work);
            return true;
        }

        return false;
    }

    /// <summary>
    /// Uploads a band of rows of the raster in hand, and keeps it once all of it is up. A raster that needs a new
    /// texture goes up from the next band on: making the texture is a frame's share by itself.
    /// </summary>
    private void UploadBand()
    {
        if (uploading is null)
        {
            var pages = Parts.NewPages;
            if (!TakeNextFinished() || Parts.NewPages > pages)
            {
                return;
            }
        }

        var upload = uploading!;
        if (!upload.Page.IsAlive)
        {
            // Its page was dropped between two frames: it goes up again from the start, somewhere else.
            uploading = upload = Place(upload.Work);
        }

        var since = FrameParts.Now();
        var pixels = upload.Work.Pixels!;
        var rows = Math.Min(Math.Max(1, AtlasPage.BandPixels / upload.Area.Width), upload.Area.Height - upload.RowsDone);
        upload.Page.Upload(pixels, upload.Area, upload.RowsDone, rows);
        upload.Page.LastUsedFrame = Frame;
        upload.RowsDone += rows;
        Parts.Uploaded(since, (long)rows * upload.Area.Width * sizeof(uint), newPage: false);
        if (upload.RowsDone < upload.Area.Height)
        {
            return;
        }

        uploading = null;
        upload.Work.Drawing!.Keep(upload.Page.RasterAt(upload.Area, pixels));
        Done(upload.Work);
    }

    private Upload Place(Finished work)
    {
        var into = work.IsStandIn ? standIns : atlas;
        var (since, pages) = (FrameParts.Now(), into.PageCount);
        var (page, area) = into.Place(work.Pixels!);
        Parts.Uploaded(since, 0, newPage: into.PageCount > pages);
        return new Upload(work, page, area);
    }

    private void Done(Finished work)
    {
        Interlocked.Add(ref waitingBytes, -work.Pixels!.Bytes);
        work.Drawing!.IsBusy &= work.IsStandIn;
        work.Pixels.Dispose();
    }

    private Raster Store(Drawing drawing, Pixels pixels, bool isStandIn = false)
    {
        using (pixels)
        {
            // A frame that could not wait may have made this very raster in the meantime.
            if (drawing.Closest(pixels.Size) is { } twin && twin.Pixels == pixels.Size)
            {
                return atlas.Touch(twin);
            }

            var into = isStandIn ? standIns : atlas;
            var (since, pages) = (FrameParts.Now(), into.PageCount);
            var raster = into.Add(pixels);
            Parts.Uploaded(since, pixels.Bytes, into.PageCount > pages);
            drawing.Keep(raster);
            return raster;
        }
    }

    /// <summary>A raster made in the background, or the signal that a piece of work is all stored.</summary>
    private readonly record struct Finished(
        Drawing? Drawing, Pixels? Pixels, TaskCompletionSource? AllStored, bool IsStandIn = false);

    /// <summary>A raster going up in bands, into a place kept for it.</summary>
    private sealed class Upload(Finished work, AtlasPage page, PixelArea area)
    {
        public Finished Work => work;

        public AtlasPage Page => page;

        public PixelArea Area => area;

        public int RowsDone { get; set; }
    }

    private enum Need
    {
        Nothing,
        Now,
        Hidden,
    }

    /// <param name="Now">The size that the frame waits for.</param>
    /// <param name="Later">The size to make in the background.</param>
    /// <param name="IsHidden">The drawing is not drawn until then.</param>
    internal readonly record struct Choice(PixelSize? Now, PixelSize? Later, bool IsHidden = false);
}
