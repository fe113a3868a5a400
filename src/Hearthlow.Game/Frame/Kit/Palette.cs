namespace PanneryGame;

/// <summary>The colours of texts and tints, matched to the pictures.</summary>
public static class Palette
{
    /// <summary>The dark brown of every outline.</summary>
    public static readonly Rgba Ink = "#4a2511";

    /// <summary>Running text on cream.</summary>
    public static readonly Rgba Text = "#6e3d1c";

    /// <summary>Lesser text on cream.</summary>
    public static readonly Rgba Muted = "#9c7048";

    public static readonly Rgba Cream = "#fff6e0";
    public static readonly Rgba Gold = "#ffd83a";

    /// <summary>A gain, on cream.</summary>
    public static readonly Rgba Good = "#35920f";

    /// <summary>A loss or a shortage, on cream.</summary>
    public static readonly Rgba Bad = "#d92f24";

    /// <summary>The warm light of rays and glows.</summary>
    public static readonly Rgba Sunlight = "#ffdf70";

    public static readonly Rgba[] Confetti = ["#ff5d4f", "#ffd83a", "#6fd92e", "#3fb4ff", "#c27bff", "#ff8fc4"];
}
