namespace Hearthlow.Engine;

/// <summary>
/// A text with all that decides its look; equal blocks look the same, so a block can key a cache. The text may hold
/// line feeds and <c>&lt;color=#rrggbb&gt;…&lt;/color&gt;</c> spans.
/// </summary>
/// <param name="Box">
/// The room that the text has. It is centred in it vertically and shrinks until it fits. Zero means no limit: the
/// text is as large as it measures.
/// </param>
public sealed record TextBlock(string Text, TextStyle Style, Vector2 Box);

/// <summary>The look of a text.</summary>
/// <param name="Size">The font size in design pixels, before any shrinking.</param>
public sealed record TextStyle(float Size, Rgba Color)
{
    /// <summary>Uses the heaviest face, for titles, buttons and numbers.</summary>
    public bool Heavy { get; init; }

    public Rgba Outline { get; init; }

    /// <summary>How far the outline reaches beyond the letters.</summary>
    public float OutlineWidth { get; init; }

    /// <summary>How far a copy in the outline's colour hangs below the letters.</summary>
    public float Shadow { get; init; }

    public TextAlign Align { get; init; }

    /// <summary>Breaks lines at the box's width before shrinking.</summary>
    public bool Wrap { get; init; }
}

public enum TextAlign
{
    Center,
    Left,
    Right,
}
