using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Hearthlow.Desktop;

/// <summary>One frame's triangles, in runs that share a <see cref="RunState"/>.</summary>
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
    private readonly List<(RunState State, int Start)> runs = [];
    private VertexPositionColorTexture[] corners = new VertexPositionColorTexture[8192];
    private int count;

    public void Clear()
    {
        runs.Clear();
        count = 0;
    }

    /// <summary>Sets how the triangles that follow are drawn.</summary>
    public void Use(in RunState state)
    {
        if (runs.Count == 0 || runs[^1].State != state)
        {
            runs.Add((state, count));
        }
    }

    public void AddCorner(Vector2 pixel, Vector2 texturePoint, Vector4 color)
    {
        if (count == corners.Length)
        {
            Array.Resize(ref corners, count * 2);
        }

        corners[count++] = new(new Xna.Vector3(pixel.X, pixel.Y, 0), new Xna.Color(color), texturePoint);
    }

    public void Submit()
    {
        device.Clear(Surround);
        device.RasterizerState = clipped;
        cutOut.Projection = Xna.Matrix.CreateOrthographicOffCenter(device.Viewport.Bounds, 0, -1);
        for (var i = 0; i < runs.Count; i++)
        {
            var (state, start) = runs[i];
            var end = i + 1 < runs.Count ? runs[i + 1].Start : count;
            if (end > start)
            {
                Apply(state);
                device.DrawUserPrimitives(PrimitiveType.TriangleList, corners, start, (end - start) / 3);
            }
        }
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
