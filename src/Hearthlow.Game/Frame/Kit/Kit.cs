namespace PanneryGame;

/// <summary>
/// The parts that every view is built from. Each call makes a new part, centred on its own origin, to be placed with
/// <c>At</c> and nested with <c>With</c>. This file holds pictures, texts and groups.
/// </summary>
public static partial class Kit
{
    public static Picture Picture(Sprite? sprite) => new(sprite);

    /// <summary>A picture fitted into a square, also after its sprite is changed.</summary>
    public static Picture Icon(Sprite? sprite, float size = 64) => new Picture(sprite).FitIn(size, size);

    /// <summary>Large white letters with an outline and a shadow, for ribbons and banners.</summary>
    public static Label Title(string text = "", float size = 38) => new(text, Outlined(size));

    /// <summary>A heavy brown line on cream.</summary>
    public static Label Heading(string text = "", float size = 30) =>
        new(text, new TextStyle(size, Palette.Text) { Heavy = true });

    /// <summary>Running text on cream. It breaks into lines once it has a box.</summary>
    public static Label Body(string text = "", float size = 26) =>
        new(text, new TextStyle(size, Palette.Text) { Wrap = true });

    /// <summary>
    /// A name that comes from outside, a player's or a friend's, in heavy brown letters. Nobody chose its length, so it
    /// keeps its size and is cut with an ellipsis where it would pass its box.
    /// </summary>
    public static Label Name(string text = "", float size = 28) => Heading(text, size).CutToWidth();

    /// <summary>A name from outside, cut as <see cref="Name"/> cuts it, to stand in a running text of this size.</summary>
    public static string CutName(string name, float width, float size = 26) =>
        World.Current.Setup.TextMeasurer.Cut(name, Body(size: size).Style, width);

    /// <summary>Small print on cream.</summary>
    public static Label Caption(string text = "", float size = 20) => new(text, new TextStyle(size, Palette.Muted));

    /// <summary>A white outlined number or short word, which reads on any ground.</summary>
    public static Label Number(string text = "", float size = 28) => new(text, Outlined(size));

    /// <summary>The words on a button.</summary>
    public static Label ButtonText(string text = "", float size = 30) => new(text, Outlined(size));

    /// <summary>An icon and, after it, a number: a price on a button, or an amount in a line.</summary>
    public static IconLabel Price(Sprite? icon, string amount = "", float size = 30) =>
        new IconLabel(Icon(icon, size * 1.45f), Number(amount, size)).Having(new Row(size / 5));

    /// <summary>An icon with its amount over its lower edge.</summary>
    public static IconLabel Reward(Sprite? icon, string amount = "", float size = 96)
    {
        var label = Number(amount, MathF.Max(20, size * 0.3f)).At(0, -size * 0.48f);
        label.MaxWidth = size * 1.3f;
        return new IconLabel(Icon(icon, size), label).Sized(size, size);
    }

    /// <summary>A bare node that holds parts together, so that they move, fade or hide as one.</summary>
    public static Node Group(params IEnumerable<INodeHolder?> children) => new Node().With(children);

    public static Row Row(float spacing, params IEnumerable<INodeHolder?> children) => new Row(spacing).With(children);

    public static Column Column(float spacing, params IEnumerable<INodeHolder?> children) =>
        new Column(spacing).With(children);

    private static TextStyle Outlined(float size) => new(size, Rgba.White)
    {
        Heavy = true,
        Outline = Palette.Ink,
        OutlineWidth = MathF.Max(2, size / 11),
        Shadow = size / 16,
    };
}
