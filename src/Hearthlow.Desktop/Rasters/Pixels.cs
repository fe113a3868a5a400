using System.Runtime.InteropServices;
using SkiaSharp;

namespace Hearthlow.Desktop;

/// <summary>
/// A drawing rasterised in memory, as premultiplied RGBA. Its outermost pixels are repeated in a frame around it, so
/// that filtering neither fades its edges nor picks up a neighbour in the atlas.
/// </summary>
/// <remarks>
/// The pixels live outside the managed heap and go back to the system as soon as they are uploaded: rasters come and
/// go by the hundred on a scene change, and as managed arrays the large ones piled up until a full collection.
/// </remarks>
internal sealed unsafe class Pixels : IDisposable
{
    public const int Frame = 1;

    private const uint FullAlpha = 0xff000000;

    private uint* data;

    public Pixels(PixelSize size, Action<SKCanvas> paint)
    {
        Size = size;
        var (stride, rows) = FramedSize;
        Length = stride * rows;
        data = (uint*)NativeMemory.Alloc((nuint)Length, sizeof(uint));
        var format = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var surface = SKSurface.Create(format, (nint)(data + stride + Frame), stride * sizeof(uint)))
        {
            surface.Canvas.Clear();
            paint(surface.Canvas);
        }

        RepeatEdges(stride, rows);
        IsOpaque = !Data.ContainsAnyInRange(0u, FullAlpha - 1);
    }

    ~Pixels() => Free();

    public PixelSize Size { get; }

    public bool IsOpaque { get; }

    public PixelSize FramedSize => new(Size.Width + 2 * Frame, Size.Height + 2 * Frame);

    /// <summary>The number of pixels, frame included.</summary>
    public int Length { get; }

    public long Bytes => (long)Length * sizeof(uint);

    /// <summary>The rows of the framed picture, from the top.</summary>
    public ReadOnlySpan<uint> Data
    {
        get
        {
            ObjectDisposedException.ThrowIf(data is null, this);
            return new(data, Length);
        }
    }

    public void Dispose()
    {
        Free();
        GC.SuppressFinalize(this);
    }

    private void Free()
    {
        if (data is not null)
        {
            NativeMemory.Free(data);
            data = null;
        }
    }

    private void RepeatEdges(int stride, int rows)
    {
        var all = new Span<uint>(data, Length);
        for (var row = 1; row < rows - 1; row++)
        {
            var line = all.Slice(row * stride, stride);
            (line[0], line[^1]) = (line[1], line[^2]);
        }

        all.Slice(stride, stride).CopyTo(all[..stride]);
        all.Slice((rows - 2) * stride, stride).CopyTo(all[((rows - 1) * stride)..]);
    }
}
