using System.Runtime.CompilerServices;

namespace PanneryGame;

// Dialog frames and the surfaces within them.
public static partial class Kit
{
    /// <inheritdoc cref="Dialog(Label, Action, float, float, DialogTheme)"/>
    [OverloadResolutionPriority(1)]
    public static DialogFrame Dialog(
        string? title = null,
        Action? onClose = null,
        float width = 640,
        float height = 440,
        DialogTheme? theme = null) =>
        Dialog(title is null ? null : Title(title), onClose, width, height, theme);

    /// <summary>
    /// The framed panel of a dialog, with a ribbon if it has a title and a close button if it has a handler for one.
    /// Keep contents 45 px from the sides and the bottom and 65 px from the top, and the size within 1200 x 640.
    /// </summary>
    public static DialogFrame Dialog(
        Label? title, Action? onClose = null, float width = 640, float height = 440, DialogTheme? theme = null) =>
        new DialogFrame(new Vector2(width, height), title, onClose).Themed(theme ?? DialogTheme.Regular);

    /// <summary>A garland along the top of a dialog and holly in its lower corners, hidden until the season shows it.</summary>
    /// <param name="size">The dialog's frame.</param>
    public static Node ChristmasDecoration(Vector2 size) => Group(
        Picture(Art.Panels.ChristmasGarland).At(0, size.Y / 2 - 94),
        Picture(Art.Panels.ChristmasHolly).At(39 - size.X / 2, 40 - size.Y / 2).Rotated(-40),
        Picture(Art.Panels.ChristmasHolly).At(size.X / 2 - 39, 40 - size.Y / 2).Rotated(40)).Hide();

    /// <summary>A banner with folded ends; red unless told otherwise.</summary>
    public static Picture Ribbon(Label title, float width = 460, Hue? hue = null)
    {
        const float ends = 160;
        hue ??= Hue.Red;
        return Picture(hue.Ribbon).Sized(width, hue.Ribbon.Size.Y).With(hue.Outline(title).WrapIn(width - ends, 54));
    }

    /// <summary>
    /// A board along a dialog's left side for its column of tabs to stand on, from <paramref name="top"/> down to
    /// <paramref name="bottom"/>, so that what is behind the dialog does not show between the tabs.
    /// </summary>
    /// <param name="tabsX">Where the centres of the tabs are.</param>
    public static Picture TabBoard(float tabsX, float top, float bottom, DialogTheme? theme = null)
    {
        float left = tabsX - 60, right = tabsX + 95;
        return Picture((theme ?? DialogTheme.Regular).Panel)
            .Sized(right - left, top - bottom)
            .At((left + right) / 2, (top + bottom) / 2);
    }

    /// <summary>A sunken area that gathers contents.</summary>
    public static Picture Well(float width, float height) => Picture(Art.Panels.Well).Sized(width, height);

    /// <summary>A raised tile; white unless it has a colour.</summary>
    public static Picture Card(float width, float height, Hue? hue = null) =>
        Picture(hue?.Card ?? Art.Panels.Card).Sized(width, height);

    /// <summary>A cream capsule for a counter.</summary>
    public static Picture Pill(float width, float height = 52) => Picture(Art.Panels.Pill).Sized(width, height);

    /// <summary>A dark capsule with a text in it, such as a countdown.</summary>
    public static Picture DarkPill(Label label, float width, float height = 44) =>
        Picture(Art.Panels.PillDark).Sized(width, height).With(label.FitIn(width - 24, height - 6));

    /// <summary>A dark capsule with a stopwatch before its text.</summary>
    public static Picture Countdown(Label label, float width = 190) => Picture(Art.Panels.PillDark).Sized(width, 42)
        .With(Icon(Art.Icons.Clock, 52).At(8 - width / 2, 3), label.FitIn(width - 56, 34).At(14, 0));

    /// <summary>A small coloured plate with a word on it; red unless told otherwise.</summary>
    public static Picture Tag(Label label, float width = 96, Hue? hue = null) => Picture((hue ??= Hue.Red).Tag)
        .Sized(width, 36)
        .With(hue.Outline(label).FitIn(width - 14, 30));

    /// <summary>A speech bubble, with a tail on its lower edge at <paramref name="tailX"/>.</summary>
    public static Picture Bubble(float width, float height, float? tailX = null) =>
        Picture(Art.Panels.Bubble).Sized(width, height).With(
            tailX is { } x ? Picture(Art.Panels.BubbleTail).At(x, 8 - height / 2).Scaled(x > 0 ? -1 : 1, 1) : null);

    /// <summary>The chef in a well, saying something in a bubble beside her: 580 x 230.</summary>
    public static Picture ChefSays(Sprite pose, Label words)
    {
        var window = new Node { ClipsChildren = true }.Sized(580, 260).At(0, 18);
        return Well(580, 230).With(
            window.With(Glow(300, Rgba.White).At(-180, -20), Chef(pose, 290).At(-180, -168)),
            Bubble(340, 186).At(104, 0).With(
                Picture(Art.Panels.BubbleTail).At(-167, -10).Rotated(-90),
                words.FitIn(296, 150).At(0, 3)));
    }

    /// <summary>An empty bar; green unless told otherwise.</summary>
    public static ProgressBar Progress(float width, float height = 32, Hue? hue = null) =>
        new ProgressBar(new Vector2(width, height), hue ?? Hue.Green).Sized(width, height);

    /// <summary>A scrolling column or row. Put the items into its <see cref="ScrollView.Content"/>.</summary>
    public static ScrollView ScrollList(float width, float height, float spacing = 8, Axis axis = Axis.Vertical)
    {
        LineLayout items = axis == Axis.Vertical ? new Column(spacing) : new Row(spacing);
        items.Padding = 4;
        var view = new ScrollView(axis, items).Sized(width, height);
        return view.With(new ScrollThumb(view, axis));
    }
}
