using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Hearthlow.Desktop;

/// <summary>
/// One frame's triangles, in the runs of a <see cref="RunPlan"/>, less what later shapes hide (<see cref="HiddenParts"/>).
/// </summary>
internal sealed class TriangleBatch(GraphicsDevice device) : ITriangleSink, IDisposable
{
    private const int HalfOpaque = 127;

    /// <summary>An opaque area smaller than this hides too little to be worth cutting the shapes under it.</summary>
    private const int LeastHidden = 64 * 64;

    /// <summary>
    /// A frame keeps no more opaque areas than this, the largest and the latest first, so that cutting stays cheap in
    /// a scene of many: every shape is tested against each that comes after it.
    /// </summary>
    private const int MostCovers = 64;

    /// <summary>What shows beside the game in a window of another shape.</summary>
    private static readonly Xna.Color Surround = new(0x22, 0x12, 0x0a);

    private readonly SpriteEffect paint = new(device);
    private readonly AlphaTestEffect cutOut = new(device) { ReferenceAlpha = HalfOpaque };
    private readonly RasterizerState clipped = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private readonly BlendState unseen = new() { ColorWriteChannels = ColorWriteChannels.None };
    private readonly DepthStencilState mark = StencilState(CompareFunction.Always, StencilOperation.Replace);
    private readonly DepthStencilState obey = StencilState(CompareFunction.Equal, StencilOperation.Keep);
    private readonly DepthStencilState erase = StencilState(CompareFunction.Always, StencilOperation.Zero);
    private readonly RunPlan plan = new();

    /// <summary>A triangle over the top left pixel, for the warm-ups.</summary>
    private static readonly VertexPositionColorTexture[] WarmUpPixel =
    [
        new(new Xna.Vector3(0, 0, 0), Xna.Color.Transparent, Xna.Vector2.Zero),
        new(new Xna.Vector3(2, 0, 0), Xna.Color.Transparent, Xna.Vector2.UnitX),
        new(new Xna.Vector3(0, 2, 0), Xna.Color.Transparent, Xna.Vector2.UnitY),
    ];

    /// <summary>The settings still to be drawn with once, before the frames to come clear the screen.</summary>
    private readonly Queue<RunState> warmUps = new();

    /// <summary>Small textures of each shape that the settings tell apart, for the warm-ups.</summary>
    private Texture2D[] warmUpTextures = [];

    /// <summary>The frame's shapes in the order that they came.</summary>
    private readonly List<Shape> shapes = [];

    /// <summary>The areas that shapes cover with opaque pixels, in the order of the shapes.</summary>
    private readonly List<(PixelArea Area, int Shape)> covers = [];

    /// <summary>The corners of the shapes in the order that they came, and then in the order of their runs.</summary>
    private VertexPositionColorTexture[] corners = new VertexPositionColorTexture[8192];
    private VertexPositionColorTexture[] ordered = new VertexPositionColorTexture[8192];
    private int count;
    private RunState shapeState;
    private int shapeStart = -1;
    private RunPlan.Bounds shapeBounds = RunPlan.Bounds.None;
    private PixelArea? shapeCovers;

    /// <summary>The pixels that the frame's shapes cover, by their boxes within their clips: what the device fills.</summary>
    public (long Blended, long Covered) PixelsFilled { get; private set; }

    /// <summary>The calls that the frame was drawn in.</summary>
    public int RunCount => plan.Runs.Count;

    /// <summary>
    /// The settings of the device that the frame drew with for the first time in the process: how it blends,
    /// samples, masks, and whether its texture's sides are powers of two. A driver that draws in software compiles
    /// code for each such combination the first time it draws with it, as the triangles are handed over.
    /// </summary>
    public int NewSettings { get; private set; }

    public void Clear()
    {
        plan.Clear();
        shapes.Clear();
        covers.Clear();
        (count, shapeStart, PixelsFilled, NewSettings) = (0, -1, (0, 0), 0);
    }

    /// <summary>
    /// Has the frames to come each draw a pixel with a few of the settings that no frame has drawn with yet, until
    /// every combination of blending, sampling and texture shape has been drawn with once outside a mask, before
    /// they clear the screen. A driver that draws in software compiles code for each the first time, inside the call
    /// that hands it the triangles: 1 to 2 ms that fell on the first frame of a dialog or a scene that drew with it.
    /// Call it while a still screen shows. A mask's settings are left out: only a developer's gallery draws with one,
    /// and each costs such a driver 10 to 30 ms.
    /// </summary>
    public void WarmUpSettings()
    {
        (int Width, int Height)[] sizes = [(1, 1), (3, 1), (1, 3), (3, 3)];
        warmUpTextures = [.. sizes.Select(size => new Texture2D(device, size.Width, size.Height))];
        foreach (var texture in warmUpTextures)
        {
            foreach (var (covers, isTexelForPixel) in new[] { (false, false), (false, true), (true, false), (true, true) })
            {
                warmUps.Enqueue(new RunState(texture, new PixelArea(0, 0, 1, 1), Stencil.Ignore)
                {
                    Covers = covers,
                    IsTexelForPixel = isTexelForPixel,
                });
            }
        }
    }

    /// <summary>Sets how the triangles of the shape that follows are drawn.</summary>
    public void Use(in RunState state)
    {
        EndShape();
        (shapeState, shapeStart, shapeBounds) = (state, count, RunPlan.Bounds.None);
    }

    /// <summary>Notes that the shape that follows covers this area with opaque pixels, hiding what came before.</summary>
    public void Hides(PixelArea area)
    {
        if ((long)area.Width * area.Height >= LeastHidden)
        {
            shapeCovers = area;
        }
    }

    public void AddCorner(Vector2 pixel, Vector2 texturePoint, Vector4 color)
    {
        if (count == corners.Length)
        {
            Array.Resize(ref corners, count * 2);
        }

        corners[count++] = new(new Xna.Vector3(pixel.X, pixel.Y, 0), new Xna.Color(color), texturePoint);
        shapeBounds = shapeBounds.With(pixel);
    }

    public void Submit()
    {
        EndShape();
        PlanRuns();
        if (ordered.Length < count)
        {
            ordered = new VertexPositionColorTexture[corners.Length];
        }

        var at = 0;
        foreach (var run in plan.Runs)
        {
            run.Start = at;
            foreach (var (start, length) in run.Shapes)
            {
                Array.Copy(corners, start, ordered, at, length);
                at += length;
            }
        }

        device.RasterizerState = clipped;
        cutOut.Projection = Xna.Matrix.CreateOrthographicOffCenter(device.Viewport.Bounds, 0, -1);
        WarmUpNext();
        device.Clear(Surround);
        foreach (var run in plan.Runs)
        {
            Apply(run.State);
            device.DrawUserPrimitives(PrimitiveType.TriangleList, ordered, run.Start, run.Length / 3);
        }
    }

    /// <summary>Draws the top left pixel with the next few settings to warm up, which the frame's clearing wipes.</summary>
    private void WarmUpNext()
    {
        const int EachFrame = 4;
        for (var drawn = 0; drawn < EachFrame && warmUps.TryDequeue(out var state);)
        {
            if (!SettingsSeen.Contains(KeyOf(state)))
            {
                Apply(state);
                device.DrawUserPrimitives(PrimitiveType.TriangleList, WarmUpPixel, 0, 1);
                drawn++;
            }
        }

        if (warmUps.Count == 0 && warmUpTextures.Length > 0)
        {
            Array.ForEach(warmUpTextures, texture => texture.Dispose());
            warmUpTextures = [];
        }
    }

    private void EndShape()
    {
        if (shapeStart >= 0 && count > shapeStart)
        {
            if (shapeCovers is { } area)
            {
                Cover(area);
            }

            shapes.Add(new Shape(shapeState, shapeStart, count - shapeStart, shapeBounds));
        }

        (shapeStart, shapeCovers) = (-1, null);
    }

    /// <summary>Keeps the area that the shape being ended covers, in place of the smallest kept if there are too many.</summary>
    private void Cover(PixelArea area)
    {
        static long Size(PixelArea area) => (long)area.Width * area.Height;
        if (covers.Count == MostCovers)
        {
            var smallest = 0;
            for (var i = 1; i < covers.Count; i++)
            {
                smallest = Size(covers[i].Area) < Size(covers[smallest].Area) ? i : smallest;
            }

            if (Size(covers[smallest].Area) >= Size(area))
            {
                return;
            }

            covers.RemoveAt(smallest);
        }

        // Shapes end in order, so the areas stay in the order of their shapes.
        covers.Add((area, shapes.Count));
    }

    /// <summary>Puts each shape, less what later ones hide of it, into the runs that draw it.</summary>
    private void PlanRuns()
    {
        Span<PixelArea> over = stackalloc PixelArea[covers.Count];
        var firstLater = 0;
        for (var index = 0; index < shapes.Count; index++)
        {
            var (state, start, length, bounds) = shapes[index];
            while (firstLater < covers.Count && covers[firstLater].Shape <= index)
            {
                firstLater++;
            }

            // A mask is never cut: what it marks may let through shapes that come after the one that hides it.
            var hiding = 0;
            var isMask = state.Stencil is Stencil.Mark or Stencil.Erase;
            for (var i = firstLater; i < covers.Count && !isMask; i++)
            {
                var (x, y, width, height) = covers[i].Area;
                if (bounds.Overlaps(new RunPlan.Bounds(x, y, x + width, y + height)))
                {
                    over[hiding++] = covers[i].Area;
                }
            }

            float pixels;
            if (hiding > 0)
            {
                var cutStart = count;
                pixels = HiddenParts.Cut(corners.AsSpan(start, length), over[..hiding], ref corners, ref count);
                (start, length) = (cutStart, count - cutStart);
            }
            else
            {
                pixels = 0;
                for (var corner = start; corner + 3 <= start + length; corner += 3)
                {
                    pixels += HiddenParts.AreaOf(corners[corner], corners[corner + 1], corners[corner + 2]);
                }
            }

            PixelsFilled = state.Covers || isMask
                ? PixelsFilled with { Covered = PixelsFilled.Covered + (long)pixels }
                : PixelsFilled with { Blended = PixelsFilled.Blended + (long)pixels };
            if (length > 0)
            {
                plan.Add(state, start, length, bounds);
            }
        }
    }

    public void Dispose()
    {
        foreach (var resource in (GraphicsResource[])[paint, cutOut, clipped, unseen, mark, obey, erase, .. warmUpTextures])
        {
            resource.Dispose();
        }
    }

    /// <summary>What <see cref="NewSettings"/> counts, over every batch of the process: one device for all.</summary>
    private static readonly HashSet<(bool, bool, bool, Stencil, bool, bool)> SettingsSeen = [];

    private readonly record struct Shape(RunState State, int Start, int Length, RunPlan.Bounds Bounds);

    private static DepthStencilState StencilState(CompareFunction test, StencilOperation change) => new()
    {
        DepthBufferEnable = false,
        StencilEnable = true,
        ReferenceStencil = 1,
        StencilFunction = test,
        StencilPass = change,
    };

    private static (bool, bool, bool, Stencil, bool, bool) KeyOf(in RunState state) => (
        state.Stencil is Stencil.Mark or Stencil.Erase, state.Covers, state.IsTexelForPixel, state.Stencil,
        int.IsPow2(state.Texture.Width), int.IsPow2(state.Texture.Height));

    private void Apply(RunState state)
    {
        var shapesMask = state.Stencil is Stencil.Mark or Stencil.Erase;
        NewSettings += SettingsSeen.Add(KeyOf(state)) ? 1 : 0;
        device.BlendState = shapesMask ? unseen : state.Covers ? BlendState.Opaque : BlendState.AlphaBlend;
        device.SamplerStates[0] = state.IsTexelForPixel ? SamplerState.PointClamp : SamplerState.LinearClamp;
        device.DepthStencilState = state.Stencil switch
        {
            Stencil.Mark => mark,
            Stencil.Obey => obey,
            Stencil.Erase => erase,
            _ => DepthStencilState.None,
        };
        device.ScissorRectangle = new Xna.Rectangle(state.Clip.X, state.Clip.Y, state.Clip.Width, state.Clip.Height);
        (shapesMask ? cutOut : (Effect)paint).CurrentTechnique.Passes[0].Apply();
        device.Textures[0] = state.Texture;
    }
}
