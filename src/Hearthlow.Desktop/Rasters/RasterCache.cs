using System.Collections.Concurrent;
using Microsoft.Xna.Framework.Graphics;

namespace Hearthlow.Desktop;

/// <summary>
/// Finds a raster for a drawing at a zoom. A frame waits only for a drawing that has no usable raster at all, and not
/// even then while it pops or fades in; otherwise the closest one, or its small stand-in, shows while the right one is
/// made in the background (<see cref="RasterQueue"/>) and goes up in bands (<see cref="BandedUploads"/>).
/// </summary>
internal abstract class RasterCache : IDisposable
{
    /// <summary>Stand-ins are a quarter of a drawing's side: a sixteenth of its memory.</summary>
    private const float StandInZoom = 0.25f;

    /// <summary>
    /// An effect's raster is at most so long on its longer side, in a window of the design size: light has no edge
    /// that scaling up blurs, and so a glow or rays that fill a dialog fit on a shared page, in one raster for every
    /// size that they show at above it.
    /// </summary>
    private const int LongestEffectSide = 480;

    private readonly int megabytes;
    private readonly RasterPlacement placement;
    private readonly RasterQueue queue = new();
    private readonly BandedUploads uploads;
    private readonly HashSet<(Drawing Drawing, PixelSize Size)> noted = [];
    private readonly Dictionary<Drawing, PixelSize> notedForLater = [];
    private float viewScale = 1;
    private bool isPatient;

    /// <param name="megabytes">The memory for textures in a window of the design size; it grows with the window.</param>
    protected RasterCache(TexturePool<Texture2D> pool, int megabytes)
    {
        this.megabytes = megabytes;
        placement = new RasterPlacement(pool);
        uploads = new BandedUploads(queue, placement);
    }

    protected long Frame => placement.Frame;

    /// <summary>Where this frame's time goes; shared by the caches of one renderer.</summary>
    public FrameParts Parts { get; init; } = new();

    /// <summary>The pixels rasterised in this frame while it waited: a measure of a hitch that no load changes.</summary>
    public long PixelsWaitedFor { get; private set; }

    /// <summary>The memory of its textures.</summary>
    public long TextureBytes => placement.TextureBytes;

    /// <summary>Whether some drawings are still being rasterised in the background.</summary>
    public bool IsRasterisingInBackground => queue.IsWorking;

    /// <param name="isBetweenScenes">The loading screen shows (<see cref="Atlas.BeginFrame"/>).</param>
    public virtual void BeginFrame(float viewScale, bool isPatient, bool isBetweenScenes = false)
    {
        (this.viewScale, this.isPatient) = (viewScale, isPatient);
        PixelsWaitedFor = 0;
        var growth = (1 + MathF.Max(1, viewScale * viewScale)) / 2;
        placement.BeginFrame((long)(megabytes * growth) << 20, isBetweenScenes);
        uploads.UploadForFrame(Parts);
    }

    /// <returns>Null while a drawing that pops in from nothing waits for its raster: it shows a frame or two later.</returns>
    /// <param name="isFaint">It shows at under a quarter of its opacity, as something fading in does at first.</param>
    public Raster? Rasterise(Drawing drawing, Zoom zoom, bool isStill, bool isFaint = false)
    {
        var wanted = PixelSize.For(drawing.Size, viewScale, zoom.Now, isStill);
        var closest = drawing.Closest(wanted);
        if (closest?.Pixels == wanted)
        {
            return placement.Touch(closest);
        }

        var choice = NeedsNow(drawing, zoom, isStill, isFaint, ref closest, out var size, out var later);
        if (choice is Need.Now)
        {
            PixelsWaitedFor += (long)size.Width * size.Height;
            Parts.WaitedFor(drawing.Name, size);
            var since = FrameParts.Now();
            var pixels = drawing.Rasterise(size);
            Parts.Rasterised(since);
            var now = placement.Store(drawing, pixels, Parts);
            RasteriseLater(drawing, later);
            return now;
        }

        RasteriseLater(drawing, later);
        if (choice is Need.Hidden)
        {
            return null;
        }

        if (later is null && !drawing.IsScaled && drawing.IsSteadilyWanted(wanted, Frame) && !drawing.IsBusy)
        {
            _ = queue.RasteriseInTurn([(drawing, wanted)]);
        }

        return placement.Touch(closest!);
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
                work[i].Cache.placement.Store(work[i].Drawing, rasterised[i], work[i].Cache.Parts);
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
        placement.Dispose();
        uploads.Dispose();
        queue.Dispose();
    }

    /// <summary>Has those of the drawings that lack it rasterised at their own size, one after the other.</summary>
    protected Task Prepare(IEnumerable<Drawing> drawings, float viewScale) =>
        Prepare(drawings.Select(drawing => (drawing, PixelSize.For(drawing.Size, viewScale, Vector2.One))));

    /// <summary>Has those of the drawings that lack a raster of the given size get one, one after the other.</summary>
    /// <param name="keep">Keeps the pages of those that have it from the budget's drops, and no other pages.</param>
    public Task Prepare(IEnumerable<(Drawing Drawing, PixelSize Size)> drawings, bool keep = false)
    {
        var work = new List<(Drawing, PixelSize)>();
        var kept = new List<Raster>();
        foreach (var (drawing, size) in drawings)
        {
            Revive(drawing);
            if (drawing.Closest(size) is { } raster && raster.Pixels == size)
            {
                kept.Add(placement.Touch(raster));
            }
            else if (!drawing.IsBusy)
            {
                work.Add((drawing, size));
            }
        }

        if (keep)
        {
            placement.Keep(kept);
        }

        return queue.RasteriseInTurn(work);
    }

    /// <summary>
    /// Has each drawing that lacks a raster get a small one for good, on one thread in the background: what opens
    /// with no warning, such as a dialog, shows it in its first frames while its own size is made.
    /// </summary>
    protected Task PrepareStandIns(IEnumerable<Drawing> drawings, float viewScale)
    {
        var work = drawings.Where(drawing => !drawing.HasStandIn)
            .Select(drawing => (Drawing: drawing, Size: PixelSize.For(drawing.Size, viewScale, new Vector2(StandInZoom), isStill: true)))
            .ToList();
        if (work.Count == 0)
        {
            return Task.CompletedTask;
        }

        work.ForEach(each => each.Drawing.HasStandIn = true);
        return queue.RasteriseStandIns(work);
    }

    /// <summary>The size of raster that a drawing shown at this zoom comes to want, once it has settled.</summary>
    public PixelSize SettledSize(Drawing drawing, Zoom zoom, bool isStill)
    {
        var size = PixelSize.For(drawing.Size, viewScale, isStill ? zoom.Now : zoom.Settled, isStill);
        return drawing.IsScaled ? size.AtMost((int)(LongestEffectSide * MathF.Max(1, viewScale))) : size;
    }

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
        if (drawing.IsScaled)
        {
            return NeedsScaled(drawing, zoom, isStill, ref closest, out size, out later);
        }

        var wanted = PixelSize.For(drawing.Size, viewScale, zoom.Now, isStill);
        (size, later) = (wanted, null);
        if (closest?.Pixels == wanted)
        {
            return Need.Nothing;
        }

        var settled = PixelSize.For(drawing.Size, viewScale, zoom.Settled);
        if (closest is null && !isFaint && (isStill || !RasterChoice.IsPoppingIn(wanted, settled)))
        {
            // Its raster may be waiting in the queue, and uploading is far quicker than rasterising again.
            while (drawing.IsBusy && uploads.HasWork)
            {
                uploads.StoreNext(Parts);
            }

            closest = drawing.Closest(wanted);
        }

        var choice = RasterChoice.Choose(
            closest?.Pixels, wanted, settled, isStill, isPatient, drawing.IsBusy, drawing.IsArriving(Frame), isFaint);
        (size, later) = (choice.Now ?? wanted, choice.Later);
        return choice.Now is not null ? Need.Now : choice.IsHidden ? Need.Hidden : Need.Nothing;
    }

    /// <summary>What a frame needs of an effect: see <see cref="RasterChoice.ChooseForEffect"/>.</summary>
    private Need NeedsScaled(
        Drawing drawing, Zoom zoom, bool isStill, ref Raster? closest, out PixelSize size, out PixelSize? later)
    {
        size = SettledSize(drawing, zoom, isStill);
        closest = drawing.Closest(size);
        var choice = RasterChoice.ChooseForEffect(closest?.Pixels, size, isPatient, drawing.IsBusy);
        later = choice.Later;
        return choice.Now is not null ? Need.Now : choice.IsHidden ? Need.Hidden : Need.Nothing;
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

        queue.RasteriseSideBySide(missing);
    }

    private void RasteriseLater(Drawing drawing, PixelSize? size)
    {
        if (size is { } later)
        {
            RasteriseLater([new KeyValuePair<Drawing, PixelSize>(drawing, later)]);
        }
    }

    private enum Need
    {
        Nothing,
        Now,
        Hidden,
    }
}
