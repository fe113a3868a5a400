/*
 * Holds typed text and shows it through a label and a blinking caret, both built as children. A
 * tap makes the field the input's typing target; Type and EraseLast edit Text, whose setter raises
 * Changed. OnLateUpdate then derives the display from Text.
 */
using System.Globalization;

namespace Hearthlow.Engine;

/// <summary>One line of typed text. A tap gives it the keyboard; Enter, Escape or a press elsewhere takes it away.</summary>
public class InputField(TextStyle style) : HitArea
{
    private const float Margin = 14;
    private const float BlinkPeriod = 1;

    /// <summary>
    /// Left alignment is forced because the caret's place is reckoned from the label's left edge.
    /// </summary>
    private readonly Label label = new("", style with { Align = TextAlign.Left });
    private readonly Shade caret = new(style.Color);

    public event Action<string>? Changed;

    /// <summary>Raised when the field gives up the keyboard.</summary>
    public event Action<string>? Finished;

    public string Text
    {
        get;
        set
        {
            // Setting an equal text raises no event. MaxLength is checked in Type, not here.
            if (field != value)
            {
                field = value;
                Changed?.Invoke(value);
            }
        }
    } = "";

    /// <summary>Shown faintly while the field is empty.</summary>
    public string Placeholder { get; set; } = "";

    public int MaxLength { get; set; } = 24;

    public bool HasKeyboard => World.Current.Input.Typing == this;

    internal void Type(char character)
    {
        if (!char.IsControl(character) && Text.Length < MaxLength)
        {
            Text += character;
        }
    }

    internal void EraseLast()
    {
        if (Text.Length > 0)
        {
            // Cuts at the start of the last text element, so a letter and its combining accent go
            // together.
            Text = Text[..StringInfo.ParseCombiningCharacters(Text)[^1]];
        }
    }

    internal void Finish() => Finished?.Invoke(Text);

    protected override void Build() => this.With(label, caret.Sized(2, style.Size).Hide());

    protected override void OnTapped()
    {
        // Set first, so that the base's tap handling already finds HasKeyboard true.
        World.Current.Input.Typing = this;
        base.OnTapped();
    }

    protected override void OnLateUpdate()
    {
        var box = Node.Box;
        label.Text = Text.Length > 0 ? Text : Placeholder;
        label.MaxWidth = box.Width - 2 * Margin;
        label.At(box.Left + Margin, box.Center.Y).Faded(Text.Length > 0 ? 1 : 0.45f);
        // The placeholder's width is left out, which keeps the caret at the start of an empty
        // field.
        caret.At(label.Node.X + (Text.Length > 0 ? label.Node.Size.X : 0) + 2, box.Center.Y)
            .Show(HasKeyboard && GameTime.RealNow % BlinkPeriod < BlinkPeriod / 2);
    }
}
