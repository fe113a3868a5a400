namespace Hearthlow.Engine;

/// <summary>
/// Shows a text. With a box it shrinks, or wraps and shrinks, to fit; without one it is as large as it measures and
/// hangs from its node by the side that it is aligned to.
/// </summary>
public class Label(string? text, TextStyle style) : Graphic, INaturalSize
{
    private TextBlock block = new(text ?? "", style, Vector2.Zero);
    private Vector2? measured;

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text
    {
        get => block.Text;
        set
        {
            if (block.Text != (value ??= ""))
            {
                (block, measured) = (block with { Text = value }, null);
            }
        }
    }

    public TextStyle Style
    {
        get => block.Style;
        set
        {
            if (block.Style != value)
            {
                (block, measured) = (block with { Style = value }, null);
            }
        }
    }

    /// <summary>Without a box, the text shrinks rather than grow wider than this. For texts in a row.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    Vector2 INaturalSize.NaturalSize => Measured with { X = MathF.Min(Measured.X, MaxWidth) };

    Vector2 INaturalSize.NaturalPivot => Node.HasFixedSize ? new Vector2(0.5f) : Style.Align switch
    {
        TextAlign.Left => new Vector2(0, 0.5f),
        TextAlign.Right => new Vector2(1, 0.5f),
        _ => new Vector2(0.5f),
    };

    private Vector2 Measured => measured ??= World.Current.Setup.TextMeasurer.Measure(Text, Style);

    public Label FitIn(float width, float height) => this.Sized(width, height);

    /// <summary>Gives the text a box in which it breaks into lines.</summary>
    public Label WrapIn(float width, float height)
    {
        Style = Style with { Wrap = true };
        return FitIn(width, height);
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
        var room = Node.HasFixedSize || Measured.X > MaxWidth ? Node.Size : Vector2.Zero;
        item.Text = block = block.Box == room ? block : block with { Box = room };
        Submit(list, item, placement);
    }
}
