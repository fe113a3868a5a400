/*
 * Cuts a draw item's box into textured, coloured triangles and hands them to the sink. Add keeps
 * the item, transform, picture area and colour in fields that the later steps read, so one Add
 * must end before the next begins on the same instance. Both axes are split into bands, which
 * AddCells pairs into cells; AddCell or AddSweep picks the part that the fill leaves, and AddPiece
 * clips the cell to it. Places have y up until AddCorner takes them to pixels.
 */
namespace Hearthlow.Desktop;

/// <summary>
/// Turns a draw item into triangles. The box is first parted into cells (nine when sliced, up to four when scrolled,
/// else one), and each cell is then cut down to what the fill leaves of it.
/// </summary>
internal sealed class Tessellator(ITriangleSink sink)
{
    private const int Quarters = 4;

    private DrawItem item;
    private Matrix3x2 toPixels;
    private Rect source;
    private Vector4 color;

    /// <param name="source">The picture's place in its texture; its top is the smaller coordinate.</param>
    public void Add(in DrawItem item, in Matrix3x2 toPixels, Rect source, in NineSlice slicing)
    {
        (this.item, this.toPixels, this.source) = (item, toPixels, source);
        var light = new Vector3(item.Tint.R, item.Tint.G, item.Tint.B) / byte.MaxValue;
        // Light is multiplied by alpha, as premultiplied blending expects. An additive item keeps
        // its light but gets alpha 0, so nothing beneath is dimmed: white at A 51 gives 0.2 in
        // each colour and alpha 0.
        color = new Vector4(light, item.Additive ? 0 : 1) * item.Tint.A / byte.MaxValue;

        var box = item.Box;
        if (!slicing.IsEmpty)
        {
            var (middle, share) = (slicing.MiddleOf(box), slicing.MiddleShare);
            AddCells(
                Sliced(box.Left, middle.Left, middle.Right, box.Right, share.Left, share.Right),
                Sliced(box.Bottom, middle.Bottom, middle.Top, box.Top, share.Bottom, share.Top));
        }
        else
        {
            AddCells(Scrolled(box.Left, box.Right, item.Scroll.X), Scrolled(box.Bottom, box.Top, item.Scroll.Y));
        }
    }

    private static Bands Sliced(float start, float from, float to, float end, float fromShare, float toShare) =>
        new(new(start, from, 0, fromShare), new(from, to, fromShare, toShare), new(to, end, toShare, 1));

    /// <summary>
    /// Scroll 0.25 puts the seam a quarter along: the first band shows shares 0.75 to 1, the second
    /// 0 to 0.75. Floor makes -0.25 act as 0.75. At a whole number the first band has no length.
    /// </summary>
    private static Bands Scrolled(float start, float end, float scroll)
    {
        var shift = scroll - MathF.Floor(scroll);
        var seam = float.Lerp(start, end, shift);
        return new(new(start, seam, 1 - shift, 1), new(seam, end, 0, 1 - shift), default);
    }

    private void AddCells(in Bands columns, in Bands rows)
    {
        foreach (var row in (ReadOnlySpan<Band>)[rows.First, rows.Second, rows.Third])
        {
            foreach (var column in (ReadOnlySpan<Band>)[columns.First, columns.Second, columns.Third])
            {
                // Dropping empty bands also keeps ShareAt from dividing by zero.
                if (column.To > column.From && row.To > row.From)
                {
                    AddCell(new Cell(column, row));
                }
            }
        }
    }

    private void AddCell(in Cell cell)
    {
        var (box, amount) = (item.Box, item.FillAmount);
        // AddSweep needs an amount under 1, or its index would run past the last quarter.
        if (item.Fill == FillMode.Clockwise && amount < 1)
        {
            AddSweep(cell, amount);
            return;
        }

        // The fill is measured on the whole box, not the cell, so it runs on across the cells.
        AddPiece(cell, item.Fill switch
        {
            FillMode.FromLeft => box with { Right = box.Left + box.Width * amount },
            FillMode.FromRight => box with { Left = box.Right - box.Width * amount },
            FillMode.FromBottom => box with { Top = box.Bottom + box.Height * amount },
            FillMode.FromTop => box with { Bottom = box.Top - box.Height * amount },
            _ => box,
        });
    }

    private void AddSweep(in Cell cell, float amount)
    {
        var (box, hub) = (item.Box, item.Box.Center);
        // Clockwise from the top right, the order in which the hand passes them.
        ReadOnlySpan<Rect> quarters =
        [
            box with { Left = hub.X, Bottom = hub.Y },
            box with { Left = hub.X, Top = hub.Y },
            box with { Right = hub.X, Top = hub.Y },
            box with { Right = hub.X, Bottom = hub.Y },
        ];
        var whole = (int)(amount * Quarters);
        foreach (var quarter in quarters[..whole])
        {
            AddPiece(cell, quarter);
        }

        // The hand points along (sine, cosine), and the vector passed is that turned a quarter
        // clockwise. At 0.375 the top right quarter is already in, and the hand at 135 degrees
        // cuts the bottom right one.
        var (sine, cosine) = MathF.SinCos(amount * MathF.Tau);
        AddPiece(cell, quarters[whole], aheadOfHand: new Vector2(cosine, -sine));
    }

    /// <summary>Adds what lies of a cell within a rectangle, less all that is ahead of the clock's hand.</summary>
    private void AddPiece(in Cell cell, Rect within, Vector2 aheadOfHand = default)
    {
        var area = cell.Area.Intersect(within);
        if (area.IsEmpty)
        {
            return;
        }

        ReadOnlySpan<Vector2> corners =
        [
            new(area.Left, area.Top), new(area.Right, area.Top),
            new(area.Right, area.Bottom), new(area.Left, area.Bottom),
        ];
        Span<Vector2> outline = stackalloc Vector2[corners.Length * 2];
        var count = 0;
        for (var i = 0; i < corners.Length; i++)
        {
            var (here, next) = (corners[i], corners[(i + 1) % corners.Length]);
            var hereAhead = Vector2.Dot(here - item.Box.Center, aheadOfHand);
            var nextAhead = Vector2.Dot(next - item.Box.Center, aheadOfHand);
            // Without a hand the vector is zero, so the corners all stay and nothing crosses.
            if (hereAhead <= 0)
            {
                outline[count++] = here;
            }

            // Strictly opposite signs keep the divisor from 0 and a corner on the hand from being
            // added twice. Products of 3 and -1 cross at 0.75 of the way.
            if (hereAhead * nextAhead < 0)
            {
                outline[count++] = Vector2.Lerp(here, next, hereAhead / (hereAhead - nextAhead));
            }
        }

        // A rectangle cut by a line stays convex, so a fan fills it. Two points, as at amount 0,
        // give no triangle.
        for (var i = 2; i < count; i++)
        {
            AddCorner(cell, outline[0]);
            AddCorner(cell, outline[i - 1]);
            AddCorner(cell, outline[i]);
        }
    }

    private void AddCorner(in Cell cell, Vector2 point)
    {
        // Shares come from the whole cell, so clipping uncovers the picture instead of squeezing
        // it.
        var share = new Vector2(cell.Column.ShareAt(point.X), cell.Row.ShareAt(point.Y));
        var texturePoint = new Vector2(source.Left, source.Bottom) + share * source.Size;
        sink.AddCorner(Vector2.Transform(point, toPixels), texturePoint, color);
    }

    /// <summary>A stretch of the box along one axis, and the share of the picture that it shows.</summary>
    private readonly record struct Band(float From, float To, float FromShare, float ToShare)
    {
        public float ShareAt(float place) => float.Lerp(FromShare, ToShare, (place - From) / (To - From));
    }

    private readonly record struct Bands(Band First, Band Second, Band Third);

    private readonly record struct Cell(Band Column, Band Row)
    {
        public Rect Area => new(Column.From, Row.From, Column.To, Row.To);
    }
}
