/*
 * Lays out the share sheet: a card with the title and link given to the constructor, a hidden
 * refusal line and two buttons. Build keeps the panel for OnCreate to pop in, and RefusalText for
 * Copy to reveal when the clipboard fails.
 */
namespace PanneryGame;

public sealed partial class ShareSheet
{
    private DialogFrame panel = null!;

    private enum Words
    {
        Title,
        Copy,
        Close,
        Copied,
        NotCopied,
    }

    public KitButton CopyButton { get; private set; } = null!;

    public KitButton CloseButton { get; private set; } = null!;

    /// <summary>Says that the clipboard refused the text; hidden until it does.</summary>
    public Label RefusalText { get; private set; } = null!;

    protected override void Build() => this.With(
        new Shade(Rgba.Black.WithAlpha(0.7f)).Having(new HitArea()),
        panel = Kit.Dialog(Text(Words.Title), Close, 720, 460, DialogTheme.Of(Hue.Teal)).With(
            Kit.Card(620, 190, Hue.Teal).At(0, 60).With(
                Kit.Icon(RequestArt.Share, 110).At(-228, 0),
                Kit.Heading(title, 30).FitIn(420, 44).At(60, 42),
                Kit.Body(link, 22).WrapIn(420, 90).At(60, -28)),
            RefusalText = Kit.Body(Text(Words.NotCopied), 24).FitIn(620, 40).At(0, -66).Hide(),
            CloseButton = Kit.BlueButton(Text(Words.Close), Close).Sized(240, 76).At(-135, -140),
            CopyButton = Kit.GreenButton(Text(Words.Copy), Copy).Sized(240, 76).At(135, -140)));

    /// <summary>
    /// The enum's order is the column order: Title reads column 0 and NotCopied column 4. Copied is
    /// not laid out in Build; Copy reads it for the toast.
    /// </summary>
    private static string Text(Words words) => Localization.Text("share_sheet", (int)words);
}
