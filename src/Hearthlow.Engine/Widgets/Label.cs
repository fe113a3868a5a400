namespace Hearthlow.Engine;

/// <summary>
/// Shows a text. With a box it shrinks, or wraps and shrinks, to fit; without one it is as large as it measures and
/// hangs from its node by the side that it is aligned to. A label that <see cref="CutsToWidth"/> is cut instead.
/// </summary>
public class Label(string? text, TextStyle style) : Graphic, INaturalSize
{
    private string text = text ?? "";
    private TextStyle style = style;
    private bool cutsToWidth;
    private TextBlock drawn = new(text ?? "", style, Vector2.Zero);
    private Vector2? measured;
    private (string Text, float Room)? cut;

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text
    {
        get => text;
        set
        {
            if (text != (value ??= ""))
            {
                (text, measured, cut) = (value, null, null);
            }
        }
    }

    public TextStyle Style
    {
        get => style;
        set
        {
            if (style != value)
            {
                (style, measured, cut) = (value, null, null);
            }
        }
    }

    /// <summary>Without a box, the text shrinks rather than grow wider than this. For texts in a row.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    /// <summary>
    /// Rather than shrink, the text keeps its size and one line, and is cut with an ellipsis where it would pass its
    /// box's width (or <see cref="MaxWidth"/>). For names and other texts from outside, whose length nobody chose:
    /// only the start that fits is ever measured or drawn, however long the text.
    /// </summary>
    public bool CutsToWidth
    {
        get => cutsToWidth;
        set
        {
            if (cutsToWidth != value)
            {
                (cutsToWidth, measured, cut) = (value, null, null);
            }
        }
    }

    /// <summary>The text as it is drawn: its start and an ellipsis, when it is cut.</summary>
    public string ShownText
    {
        get
        {
            var room = Node.HasFixedSize ? Node.Size.X : MaxWidth;
            if (!CutsToWidth || !float.IsFinite(room))
            {
                return Text;
            }

            if (cut is not { } known || known.Room != room)
            {
                (cut, measured) = ((Measurer.Cut(Text, Style, room), room), null);
            }

            return cut.Value.Text;
        }
    }

    Vector2 INaturalSize.NaturalSize => Measured with { X = MathF.Min(Measured.X, MaxWidth) };

    Vector2 INaturalSize.NaturalPivot => Node.HasFixedSize ? new Vector2(0.5f) : Style.Align switch
    {
        TextAlign.Left => new Vector2(0, 0.5f),
        TextAlign.Right => new Vector2(1, 0.5f),
        _ => new Vector2(0.5f),
    };

    private static ITextMeasurer Measurer => World.Current.Setup.TextMeasurer;

    private Vector2 Measured
    {
        get
        {
            var shown = ShownText;
            return measured ??= Measurer.Measure(shown, Style);
        }
    }

    public Label FitIn(float width, float height) => this.Sized(width, height);

    /// <summary>Gives the text a box in which it breaks into lines.</summary>
    public Label WrapIn(float width, float height)
    {
        Style = Style with { Wrap = true };
        return FitIn(width, height);
    }

    /// <summary>Cuts the text where it would pass the width of its box: see <see cref="CutsToWidth"/>.</summary>
    public Label CutToWidth()
    {
        CutsToWidth = true;
        return this;
    }

    public Label Aligned(TextAlign align)
    {
        Style = Style with { Align = align };
        return this;
    }

    public Label Colored(Rgba color)
    {
        Style = Style with { Color = color };
        return this;
    }

    public Label FontSize(float size)
    {
        Style = Style with { Size = size };
        return this;
    }

    internal override void Draw(DrawList list, in Placement placement)
    {
        if (Text.Length == 0)
        {
            return;
        }

        var item = NewItem(placement, Node.Box);
        var shown = ShownText;
        var room = Node.HasFixedSize || Measured.X > MaxWidth ? Node.Size : Vector2.Zero;
        item.Text = drawn = drawn.Box == room && drawn.Text == shown && drawn.Style == Style
            ? drawn
            : new TextBlock(shown, Style, room);
        Submit(list, item, placement);
    }
}
