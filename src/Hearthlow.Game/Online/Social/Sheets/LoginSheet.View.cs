/*
 * Builds the login sheet's nodes: a card per account, or a notice when there are none, above the
 * name field and its two buttons. Build keeps the panel, the button group and the spinner in
 * fields, because OnCreate pops the panel in and Busy swaps the group for the spinner once a
 * decision is made. The group's Active state thereby also tells Choose, Create and Cancel whether
 * a decision is still open.
 */
namespace PanneryGame;

public sealed partial class LoginSheet
{
    private const float CardWidth = 150;

    private DialogFrame panel = null!;
    private Node buttons = null!;
    private Picture spinner = null!;

    /// <summary>The columns of the sheet's row in the text table.</summary>
    private enum Words
    {
        Title,
        Local,
        Choose,
        NewName,
        Create,
        Cancel,
        NoAccounts,
    }

    public InputField NameField { get; } = Kit.Field(330, Text(Words.NewName));

    /// <summary>One button for each account on this machine, in the order they were made.</summary>
    public List<KitButton> AccountButtons { get; } = [];

    public KitButton CreateButton { get; private set; } = null!;

    public KitButton CancelButton { get; private set; } = null!;

    protected override void Build()
    {
        var accounts = Kit.ScrollList(640, 190, 14, Axis.Horizontal);
        foreach (var account in prompt.Accounts)
        {
            // Portraits.Of gives null for a picture name outside face-1 to face-8, and Unknown is
            // shown then. The cards lie outside the buttons group, so a decision does not hide
            // them; Choose ignores later presses by testing that group.
            var button = Kit.PictureButton(Art.Panels.Card, () => Choose(account)).Sized(CardWidth, 172).With(
                Kit.Icon(FirebaseFB.Portraits.Of(account.Picture) ?? FirebaseFB.Portraits.Unknown, 104).At(0, 24),
                Kit.Name(account.Name, 24).FitIn(CardWidth - 16, 34).At(0, -56));
            AccountButtons.Add(button);
            accounts.Content.Adopt(button);
        }

        this.With(
            new Shade(Rgba.Black.WithAlpha(0.7f)).Having(new HitArea()),
            panel = Kit.Dialog(Text(Words.Title), Cancel, 780, 620, DialogTheme.Of(Hue.Blue)).With(
                Kit.Well(680, 86).At(0, 196).With(
                    Kit.Icon(Art.Glyphs.Globe, 58).At(-296, 0),
                    Kit.Body(Text(Words.Local), 22).FitIn(560, 76).At(30, 0)),
                Kit.Heading(Text(Words.Choose), 26).FitIn(640, 36).At(0, 126),
                prompt.Accounts.Count > 0
                    ? accounts.At(0, 12)
                    : Kit.Group(
                        Kit.Icon(RequestArt.Friends, 130).At(-200, 12),
                        Kit.Body(Text(Words.NoAccounts), 24).WrapIn(360, 120).At(110, 12)),
                buttons = Kit.Group(
                    NameField.At(-110, -132),
                    CreateButton = Kit.GreenButton(Text(Words.Create), Create).Sized(200, 70).At(190, -132),
                    CancelButton = Kit.BlueButton(Text(Words.Cancel), Cancel).Sized(220, 70).At(0, -222)),
                spinner = Kit.Spinner(76).At(0, -170).Hide()));
    }

    /// <summary>
    /// The member's number is the column, so the enum's order must match the table: Title reads
    /// column 0 and NoAccounts column 6.
    /// </summary>
    private static string Text(Words words) => Localization.Text("login_sheet", (int)words);
}
