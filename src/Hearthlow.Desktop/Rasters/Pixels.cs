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

    /// <summary>Below this many pixels a drawing hides too little to be worth the search for its opaque core.</summary>
    private const int LeastHiding = 24 * 24;

    private uint* data;

    public Pixels(PixelSize size, Action<SKCanvas> paint)
    {
        Size = size;
        var (stride, rows) = FramedSize;
        Length = stride * rows;
        data = (uint*)MappedMemory.Map((nuint)Bytes);
        var format = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var surface = SKSurface.Create(format, (nint)(data + stride + Frame), stride * sizeof(uint)))
        {
            surface.Canvas.Clear();
            paint(surface.Canvas);
        }

        RepeatEdges(stride, rows);
        IsOpaque = !Data.ContainsAnyInRange(0u, FullAlpha - 1);
        Core = (long)size.Width * size.Height >= LeastHiding ? FindCore() : default;
    }

    ~Pixels() => Free();

    public PixelSize Size { get; }

    public bool IsOpaque { get; }

    /// <summary>
    /// A rectangle around the middle in which every pixel is opaque, and so are those around it, in shares of the
    /// picture from its bottom left corner; empty if the middle shows through or the picture is small. What lies
    /// under it cannot show, even where filtering reaches a pixel across its edge.
    /// </summary>
    public Rect Core { get; }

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
            MappedMemory.Unmap(data, (nuint)Bytes);
            data = null;
        }
    }

    /// <summary>Grows a rectangle from the middle pixel, a row or a column at a time, while it stays all opaque.</summary>
    private Rect FindCore()
    {
        var (width, height) = Size;
        var (left, top) = (width / 2, height / 2);
        var (right, bottom) = (left, top);
        if (IsOpaque)
        {
            (left, top, right, bottom) = (0, 0, width - 1, height - 1);
        }
        else if (!IsOpaqueRow(top, left, right))
        {
            return default;
        }

        for (var grew = !IsOpaque; grew;)
        {
            grew = false;
            if (top > 0 && IsOpaqueRow(top - 1, left, right))
            {
                (top, grew) = (top - 1, true);
            }

            if (bottom < height - 1 && IsOpaqueRow(bottom + 1, left, right))
            {
                (bottom, grew) = (bottom + 1, true);
            }

            if (left > 0 && IsOpaqueColumn(left - 1, top, bottom))
            {
                (left, grew) = (left - 1, true);
            }

            if (right < width - 1 && IsOpaqueColumn(right + 1, top, bottom))
            {
                (right, grew) = (right + 1, true);
            }
        }

        // A pixel in from each edge, where filtering may reach beyond the opaque pixels.
        (left, top, right, bottom) = (left + 1, top + 1, right - 1, bottom - 1);
        return right < left || bottom < top ? default : new Rect(
            Left: left / (float)width,
            Bottom: 1 - (bottom + 1) / (float)height,
            Right: (right + 1) / (float)width,
            Top: 1 - top / (float)height);
    }

    /// <summary>Whether the pixels of a row of the picture, from one column to another, are all opaque.</summary>
    private bool IsOpaqueRow(int row, int from, int to) =>
        !Data.Slice((row + Frame) * FramedSize.Width + Frame + from, to - from + 1).ContainsAnyInRange(0u, FullAlpha - 1);

    private bool IsOpaqueColumn(int column, int from, int to)
    {
        var all = Data;
        var stride = FramedSize.Width;
        for (var row = from; row <= to; row++)
        {
            if (all[(row + Frame) * stride + Frame + column] < FullAlpha)
            {
                return false;
            }
        }

        return true;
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
