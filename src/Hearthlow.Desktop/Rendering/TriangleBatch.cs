using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Hearthlow.Desktop;

/// <summary>One frame's triangles, in the runs of a <see cref="RunPlan"/>.</summary>
internal sealed class TriangleBatch(GraphicsDevice device) : ITriangleSink, IDisposable
{
    private const int HalfOpaque = 127;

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

    /// <summary>The corners of the shapes in the order that they came, and then in the order of their runs.</summary>
    private VertexPositionColorTexture[] corners = new VertexPositionColorTexture[8192];
    private VertexPositionColorTexture[] ordered = new VertexPositionColorTexture[8192];
    private int count;
    private RunState shapeState;
    private int shapeStart = -1;
    private RunPlan.Bounds shapeBounds = RunPlan.Bounds.None;

    public void Clear()
    {
        plan.Clear();
        (count, shapeStart) = (0, -1);
    }

    /// <summary>Sets how the triangles of the shape that follows are drawn.</summary>
    public void Use(in RunState state)
    {
        EndShape();
        (shapeState, shapeStart, shapeBounds) = (state, count, RunPlan.Bounds.None);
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

        device.Clear(Surround);
        device.RasterizerState = clipped;
        cutOut.Projection = Xna.Matrix.CreateOrthographicOffCenter(device.Viewport.Bounds, 0, -1);
        foreach (var run in plan.Runs)
        {
            Apply(run.State);
            device.DrawUserPrimitives(PrimitiveType.TriangleList, ordered, run.Start, run.Length / 3);
        }
    }

    private void EndShape()
    {
        if (shapeStart >= 0 && count > shapeStart)
        {
            plan.Add(shapeState, shapeStart, count - shapeStart, shapeBounds);
        }

        shapeStart = -1;
    }

    public void Dispose()
    {
        foreach (var resource in (GraphicsResource[])[paint, cutOut, clipped, unseen, mark, obey, erase])
        {
            resource.Dispose();
        }
    }

    private static DepthStencilState StencilState(CompareFunction test, StencilOperation change) => new()
    {
        DepthBufferEnable = false,
        StencilEnable = true,
        ReferenceStencil = 1,
        StencilFunction = test,
        StencilPass = change,
    };

    private void Apply(RunState state)
    {
        var shapesMask = state.Stencil is Stencil.Mark or Stencil.Erase;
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
