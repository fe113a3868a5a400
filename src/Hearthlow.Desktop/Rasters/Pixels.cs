using System.Buffers;
using SkiaSharp;

namespace Hearthlow.Desktop;

/// <summary>
/// A drawing rasterised in memory, as premultiplied RGBA. Its outermost pixels are repeated in a frame around it, so
/// that filtering neither fades its edges nor picks up a neighbour in the atlas.
/// </summary>
internal sealed class Pixels : IDisposable
{
    public const int Frame = 1;

    private const uint FullAlpha = 0xff000000;

    /// <summary>Larger buffers are rare, and a pool would keep their memory for good.</summary>
    private const int MostPooled = 512 * 512;

    /// <summary>
    /// A pool of its own, with few buffers of each size: rasters are made on many threads at once, and the shared pool
    /// keeps buffers for each thread and core, which came to hundreds of megabytes.
    /// </summary>
    private static readonly ArrayPool<uint> Buffers = ArrayPool<uint>.Create(MostPooled, maxArraysPerBucket: 8);

    public unsafe Pixels(PixelSize size, Action<SKCanvas> paint)
    {
        Size = size;
        var (stride, rows) = FramedSize;
        Data = stride * rows <= MostPooled ? Buffers.Rent(stride * rows) : new uint[stride * rows];
        fixed (uint* inner = &Data[stride + Frame])
        {
            var format = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var surface = SKSurface.Create(format, (nint)inner, stride * sizeof(uint));
            surface.Canvas.Clear();
            paint(surface.Canvas);
        }

        RepeatEdges(stride, rows);
        IsOpaque = !Data.AsSpan(0, stride * rows).ContainsAnyInRange(0u, FullAlpha - 1);
    }

    public PixelSize Size { get; }

    public bool IsOpaque { get; }

    public PixelSize FramedSize => new(Size.Width + 2 * Frame, Size.Height + 2 * Frame);

    /// <summary>The rows of the framed picture, from the top.</summary>
    public uint[] Data { get; }

    public void Dispose()
    {
        if (Data.Length <= MostPooled)
        {
            Buffers.Return(Data);
        }
    }

    private void RepeatEdges(int stride, int rows)
    {
        for (var row = 1; row < rows - 1; row++)
        {
            var line = Data.AsSpan(row * stride, stride);
            (line[0], line[^1]) = (line[1], line[^2]);
        }

        Array.Copy(Data, stride, Data, 0, stride);
        Array.Copy(Data, (rows - 2) * stride, Data, (rows - 1) * stride, stride);
    }
}
