using Microsoft.Xna.Framework.Graphics;

namespace Hearthlow.Desktop;

/// <summary>
/// Draws a <see cref="DrawList"/>. It first turns the whole list into triangles, rasterising what it has not seen
/// before, and only then hands them to the graphics device in as few batches as the order allows.
/// </summary>
public sealed class Renderer : IDisposable
{
    /// <summary>How many frames of a scene that comes in are remembered: a second and a half.</summary>
    private const int FramesRemembered = 90;

    /// <summary>No scene is remembered beyond this many drawings, so that what is kept ready stays bounded.</summary>
    private const int MostRemembered = 4000;

    /// <summary>A frame that has uploaded for longer than this makes no texture ahead besides.</summary>
    private static readonly TimeSpan MostUploadingBeforeMaking = TimeSpan.FromMilliseconds(1);

    private readonly GraphicsDevice device;
    private readonly TriangleBatch batch;
    private readonly Tessellator shapes;
    private readonly PictureCache pictures;
    private readonly TextCache texts;
    private readonly TexturePool<Texture2D> textures;
    private readonly Raster plain;
    private readonly StillnessWatch stillness = new();
    private readonly Dictionary<string, FirstFrames> firstFrames = [];
    private readonly KeptBetweenScenes kept = new();
    private FirstFrames? recording;
    private int framesToRecord;
    private bool hasPreparedBetweenScenes;
    private Viewfinder view;

    public Renderer(GraphicsDevice device, SheetLibrary sheets, Typesetter typesetter)
    {
        this.device = device;
        view = new Viewfinder(device.Viewport.Width, device.Viewport.Height);
        batch = new TriangleBatch(device);
        shapes = new Tessellator(batch);
        SoftwareDriver.AdaptIfInSoftware();
        textures = new TexturePool<Texture2D>(size => new Texture2D(device, size.Width, size.Height));
        pictures = new PictureCache(textures, sheets) { Parts = Parts };
        texts = new TextCache(textures, typesetter) { Parts = Parts };
        plain = Raster.White(device);
    }

    /// <summary>
    /// Rasterises everything at its exact size before drawing it, however long that takes: for still pictures.
    /// </summary>
    public bool IsPatient { get; init; }

    /// <summary>
    /// Whether some art is still being rasterised in the background: a frame drawn once it is not waits for what no
    /// background work could have made for it, however fast the machine.
    /// </summary>
    internal bool IsRasterisingInBackground => pictures.IsRasterisingInBackground || texts.IsRasterisingInBackground;

    /// <summary>The pixels that the last frame rasterised while it waited, pictures and texts together.</summary>
    internal long PixelsWaitedFor => pictures.PixelsWaitedFor + texts.PixelsWaitedFor;

    /// <summary>The pixels that the last frame's shapes covered, blended and not, and the calls it was drawn in.</summary>
    internal (long Blended, long Covered, int Calls) Filled => (batch.PixelsFilled.Blended, batch.PixelsFilled.Covered, batch.RunCount);

    /// <inheritdoc cref="TriangleBatch.NewSettings"/>
    internal int NewDeviceSettings => batch.NewSettings;

    /// <summary>Where the renderer's share of the last frame went.</summary>
    internal FrameParts Parts { get; } = new();

    /// <summary>The memory of the textures of the pictures and of the texts, and of the free ones kept for pages.</summary>
    internal (long Pictures, long Texts, long Free) TextureBytes =>
        (pictures.TextureBytes, texts.TextureBytes, textures.FreeBytes);

    /// <summary>
    /// The art of the scene that comes between two others, whose first frames are kept ready while a scene is on.
    /// </summary>
    public IReadOnlyList<string> BetweenScenes { get; init; } = [];

    /// <inheritdoc cref="WorldSetup.PrepareArt"/>
    /// <remarks>
    /// What a scene with this art drew in its first frames the last time it came in, texts and pictures at the very
    /// sizes at which they showed; a scene that has not come in yet gets its sheets at their own size. The art goes
    /// onto its textures as frames are drawn: wait for it by drawing, never by blocking. A patient renderer, which
    /// waits for every raster at its exact size anyway, makes nothing ready: where each raster lands on its page,
    /// and so each picture to the last bit, is then the same from one run to the next.
    /// </remarks>
    public Task PrepareArt(IReadOnlyList<string> prefixes)
    {
        if (IsPatient)
        {
            return Task.CompletedTask;
        }

        // A scene that has not come in yet is kept by its own sheets, without those of the loading screen.
        var seen = firstFrames.GetValueOrDefault(SceneKey(prefixes));
        kept.Bringing(seen ?? (ISceneArt)pictures.SheetsAt(prefixes.Except(BetweenScenes), view.Scale));
        return Prepare(prefixes, seen);
    }

    /// <summary>
    /// Has each picture of the sheets with the given prefixes get a small stand-in for good, in the background: the
    /// art of what opens with no warning, such as dialogs, so that their first frames wait for no rasterising.
    /// </summary>
    /// <param name="greyed">Of their greyed looks instead, as a locked building shows.</param>
    public Task PrepareStandIns(IReadOnlyList<string> prefixes, bool greyed = false) =>
        pictures.PrepareStandIns(prefixes, greyed, view.Scale);

    /// <summary>
    /// Makes the textures of a few pages ahead, taking the device a few milliseconds each: call it while a still
    /// screen shows, such as the title. The loading screen makes again, a texture a frame, those that the scenes
    /// have taken since.
    /// </summary>
    public void MakeSpareTextures() => textures.MakeAllReady();

    /// <inheritdoc cref="TriangleBatch.WarmUpSettings"/>
    public void WarmUpDeviceSettings() => batch.WarmUpSettings();

    /// <summary>
    /// Notes that a scene with this art has just come in: what its first frames draw is remembered, so that it can
    /// be made ready the next time, behind the loading screen.
    /// </summary>
    public void SceneCameIn(IReadOnlyList<string> prefixes)
    {
        var key = SceneKey(prefixes);
        kept.CameIn(isLoadingScreen: key == SceneKey(BetweenScenes));
        recording = firstFrames.TryGetValue(key, out var seen) ? seen : firstFrames[key] = new FirstFrames();
        recording.BeginVisit();
        framesToRecord = FramesRemembered;
    }

    /// <summary>Draws onto the device's current target, filling its viewport.</summary>
    public void Draw(DrawList list)
    {
        view = new Viewfinder(device.Viewport.Width, device.Viewport.Height);
        Parts.Clear();
        pictures.BeginFrame(view.Scale, IsPatient, kept.IsShowing);
        texts.BeginFrame(view.Scale, IsPatient, kept.IsShowing);
        MakeTexturesBetweenScenes();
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

        var since = FrameParts.Now();
        batch.Submit();
        Parts.Submitted(since);
    }

    public void Dispose()
    {
        pictures.Dispose();
        texts.Dispose();
        textures.Dispose();
        plain.Page.Dispose();
        batch.Dispose();
    }

    /// <summary>
    /// Has the loading screen make again, a texture a frame, those kept ready that the scene before took: made in
    /// the middle of a dialog's first frames, a page's texture took 3 to 4 ms of its frame.
    /// </summary>
    private void MakeTexturesBetweenScenes()
    {
        if (kept.IsShowing && Parts is { TexturesMade: 0, HasPaused: false } && Parts.Uploading < MostUploadingBeforeMaking)
        {
            var since = FrameParts.Now();
            var made = textures.MakeReady();
            Parts.Uploaded(since, 0, made ? 1 : 0);
        }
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
                var lettering = texts.Letter(text, item.Greyed);
                texts.Note(lettering, TextZoom(item), isStill, IsFaint(item));
                recording?.Add(lettering, texts.SettledSize(lettering, TextZoom(item), isStill));
            }
            else if (!item.Box.IsEmpty && item.Sprite is { Metrics: var metrics } sprite)
            {
                var (drawing, zoom) = (pictures.DrawingOf(sprite, item.Greyed), SpriteZoom(item, metrics).Zoom);
                pictures.Note(drawing, zoom, isStill, IsFaint(item));
                recording?.Add(drawing, pictures.SettledSize(drawing, zoom, isStill));
            }
        }

        RasterCache.RasteriseNoted(pictures, texts);
        RecordFirstFrames(hasShown: list.Count > 0);
    }

    /// <summary>Under a quarter of its opacity, as what fades in shows at first; a patient frame has none such.</summary>
    private bool IsFaint(in DrawItem item) => !IsPatient && item.Tint.A < byte.MaxValue / 4;

    private static string SceneKey(IReadOnlyList<string> prefixes) => string.Join('|', prefixes);

    /// <summary>What a scene drew first the last time it came in, or else its sheets at their own size.</summary>
    private Task Prepare(IReadOnlyList<string> prefixes, FirstFrames? seen) => seen is null
        ? pictures.Prepare(prefixes, view.Scale)
        : Task.WhenAll(pictures.Prepare(seen.Pictures), texts.Prepare(seen.Texts));

    /// <param name="hasShown">Whether the frame drew anything: a frame drawn while waiting for art counts for none.</param>
    private void RecordFirstFrames(bool hasShown)
    {
        framesToRecord -= hasShown ? 1 : 0;
        if (recording is { } scene && (framesToRecord <= 0 || scene.Count >= MostRemembered))
        {
            scene.EndVisit();
            recording = null;
        }

        // Until the loading screen has come in once, its sheets are made ready once: keeping them all would crowd
        // out the scene's.
        if (BetweenScenes.Count == 0 || IsPatient)
        {
            return;
        }

        if (firstFrames.TryGetValue(SceneKey(BetweenScenes), out var seen))
        {
            if (kept.Due(seen, isRecording: recording is not null) is { } due)
            {
                _ = pictures.Prepare(due.SelectMany(scene => scene.Pictures), keep: true);
                _ = texts.Prepare(due.SelectMany(scene => scene.Texts), keep: true);
            }
        }
        else if (recording is null && !hasPreparedBetweenScenes)
        {
            hasPreparedBetweenScenes = true;
            _ = Prepare(BetweenScenes, seen: null);
        }
    }

    private void Add(in DrawItem item, Stencil stencil)
    {
        var isStill = IsPatient || stillness.IsStill(item);
        if (item.Text is { } text)
        {
            var lettering = texts.Letter(text, item.Greyed);
            if (texts.Rasterise(lettering, TextZoom(item), isStill, IsFaint(item)) is { } raster)
            {
                Add(item with { Box = lettering.PlaceIn(item.Box) }, raster, default, stencil, isStill);
            }
        }
        else if (item.Box.IsEmpty)
        {
            return;
        }
        else if (item.Sprite is { Metrics: var metrics } sprite)
        {
            var (slicing, zoom) = SpriteZoom(item, metrics);
            if (pictures.Rasterise(pictures.DrawingOf(sprite, item.Greyed), zoom, isStill, IsFaint(item)) is { } raster)
            {
                Add(item, raster, slicing, stencil, isStill);
            }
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
        if (stencil == Stencil.Ignore && CoreOf(item, raster, slicing, toPixels) is { } core)
        {
            batch.Hides(core);
        }

        shapes.Add(item, toPixels, raster.Source, slicing);
    }

    /// <summary>
    /// The whole pixels that an item covers for sure, within its clip: where its raster's core shows, upright, at
    /// full opacity and at no less than about its own size, so that filtering reaches no pixel outside the core.
    /// </summary>
    private PixelArea? CoreOf(in DrawItem item, Raster raster, in NineSlice slicing, in Matrix3x2 toPixels)
    {
        const float MostShrink = 1.5f;
        var core = raster.Core;
        if (core.IsEmpty || item is not { Tint.A: byte.MaxValue, Additive: false, Fill: Engine.FillMode.None }
            || item.Scroll != Vector2.Zero || toPixels.M12 != 0 || toPixels.M21 != 0)
        {
            return null;
        }

        var scale = new Vector2(MathF.Abs(toPixels.M11), MathF.Abs(toPixels.M22));
        var drawn = (slicing.IsEmpty ? item.Box.Size : slicing.PictureSize * slicing.Shrink) * scale;
        if (raster.Size.X > drawn.X * MostShrink || raster.Size.Y > drawn.Y * MostShrink)
        {
            return null;
        }

        // A sliced picture's borders keep their size and its middle stretches: the core's edges fall accordingly.
        var box = item.Box;
        var (middle, share) = slicing.IsEmpty ? (box, new Rect(0, 0, 1, 1)) : (slicing.MiddleOf(box), slicing.MiddleShare);
        var from = Vector2.Transform(
            new Vector2(
                Place(core.Left, box.Left, middle.Left, middle.Right, box.Right, share.Left, share.Right),
                Place(core.Top, box.Bottom, middle.Bottom, middle.Top, box.Top, share.Bottom, share.Top)),
            toPixels);
        var to = Vector2.Transform(
            new Vector2(
                Place(core.Right, box.Left, middle.Left, middle.Right, box.Right, share.Left, share.Right),
                Place(core.Bottom, box.Bottom, middle.Bottom, middle.Top, box.Top, share.Bottom, share.Top)),
            toPixels);
        var clip = view.PixelsOf(item.Clip);
        var left = Math.Max((int)MathF.Ceiling(MathF.Min(from.X, to.X)), clip.X);
        var top = Math.Max((int)MathF.Ceiling(MathF.Min(from.Y, to.Y)), clip.Y);
        var right = Math.Min((int)MathF.Floor(MathF.Max(from.X, to.X)), clip.X + clip.Width);
        var bottom = Math.Min((int)MathF.Floor(MathF.Max(from.Y, to.Y)), clip.Y + clip.Height);
        return right > left && bottom > top ? new PixelArea(left, top, right - left, bottom - top) : null;
    }

    /// <summary>Where a share of the picture falls along one axis of a box whose middle stretches.</summary>
    /// <param name="start">The box's edge.</param>
    /// <param name="from">Where its middle starts.</param>
    /// <param name="to">Where its middle ends.</param>
    /// <param name="end">The box's other edge.</param>
    /// <param name="fromShare">The share of the picture at which its middle starts.</param>
    /// <param name="toShare">The share at which it ends.</param>
    private static float Place(float share, float start, float from, float to, float end, float fromShare, float toShare) =>
        share < fromShare ? float.Lerp(start, from, share / fromShare)
        : share > toShare ? float.Lerp(to, end, (share - toShare) / (1 - toShare))
        : float.Lerp(from, to, (share - fromShare) / (toShare - fromShare));
}
