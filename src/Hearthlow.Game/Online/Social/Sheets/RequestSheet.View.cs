/*
 * Builds the request sheet's nodes from the prompt: the message, the names of the recipients and
 * the buttons. Build tests once whether there are recipients, and that decides the text, the
 * position of Cancel and whether Send exists. Decide later hides the button group and shows the
 * spinner at the same height.
 */
namespace PanneryGame;

public sealed partial class RequestSheet
{
    private const float ToWidth = 580;
    private const float ToSize = 24;

    private DialogFrame panel = null!;
    private Node buttons = null!;
    private Picture spinner = null!;

    /// <summary>
    /// The numbers are columns of the request_sheet row, in which MESSAGEPARAM.Shown reads columns
    /// 5 to 8, so a member added after Cancel would land on the first of those.
    /// </summary>
    private enum Words
    {
        Title,
        To,
        Nobody,
        Send,
        Cancel,
    }

    /// <summary>
    /// Null when the prompt has no recipients; Cancel then stands alone in the middle.
    /// </summary>
    public KitButton? SendButton { get; private set; }

    public KitButton CancelButton { get; private set; } = null!;

    protected override void Build()
    {
        var hasRecipients = prompt.Recipients.Count > 0;
        var to = hasRecipients
            ? string.Format(Text(Words.To), string.Join(", ", prompt.Recipients.Select(name => Kit.CutName(name, ToWidth, ToSize))))
            : Text(Words.Nobody);
        this.With(
            new Shade(Rgba.Black.WithAlpha(0.7f)).Having(new HitArea()),
            panel = Kit.Dialog(Text(Words.Title), Cancel, 720, 500, DialogTheme.Of(Hue.Blue)).With(
                Kit.Card(620, 130, Hue.Blue).At(0, 96).With(
                    Kit.Icon(RequestArt.Envelope, 100).At(-232, 0),
                    Kit.Heading(MESSAGEPARAM.Shown(prompt.Message), 28).WrapIn(430, 110).At(64, 0)),
                Kit.Well(620, 100).At(0, -46).With(Kit.Body(to, ToSize).WrapIn(ToWidth, 90)),
                buttons = Kit.Group(
                    CancelButton = Kit.BlueButton(Text(Words.Cancel), Cancel).Sized(240, 76)
                        .At(hasRecipients ? -135 : 0, -164),
                    SendButton = hasRecipients
                        ? Kit.GreenButton(Text(Words.Send), Send).Sized(240, 76).At(135, -164)
                        : null),
                spinner = Kit.Spinner(76).At(0, -164).Hide()));
    }

    private static string Text(Words words) => Localization.Text("request_sheet", (int)words);
}
