/*
 * Builds the pause dialog as two frames in one place: the panel with level, energy and boosters,
 * and a question that replaces it before quitting. The panel's quit button only brings up the
 * question; the button there is the one that calls OnClickQuit. BuildView creates the buttons and
 * frames, and its helpers also fill fields that are needed after the build.
 */
namespace PanneryGame.UI;

public sealed partial class PopupPause
{
    /// <summary>
    /// Shared by the booster well, the trophy line and the question's heading, so that they keep
    /// one width within frames of 660 and 680.
    /// </summary>
    private const float Inner = 570;

    private readonly Label textLevel = Kit.Heading(size: 38).FitIn(330, 48);
    private readonly Label txtAmountDiligent = Kit.Heading(size: 28).Colored(Palette.Bad).FitIn(70, 36);
    /// <summary>
    /// One heart for each point of full energy, all hidden at first. Header lays each over a pale
    /// copy, so a heart that stays hidden reads as an empty place.
    /// </summary>
    private readonly Picture[] itemHeart =
        [.. Enumerable.Range(0, ManagerDataGame.FullEnergy).Select(_ => Kit.Icon(Art.Energy, 44).Hide())];

    /// <summary>
    /// These stay null until BuildView has run; objDiligent and Balance are assigned in the midst
    /// of the layout.
    /// </summary>
    private Node panel = null!, objDiligent = null!, Balance = null!;

    public BoosterRow Boosters { get; } = new(slotSize: 108, spacing: 22);

    /// <summary>The question before quitting, which takes the place of the panel.</summary>
    public DialogFrame PPConfirmQuit { get; private set; } = null!;

    public KitButton BtnResume { get; private set; } = null!;

    public KitButton BtnQuit { get; private set; } = null!;

    public KitButton BtnConfirmQuit { get; private set; } = null!;

    protected override INodeHolder BuildView()
    {
        string quit = Localization.Text("popup_pause", 2);
        Label resume = Kit.ButtonText(Localization.Text("popup_pause", 1), 34);
        BtnResume = Kit.Button(Hue.Green, Art.Glyphs.Play, resume, OnClickCloseBtn).Sized(290, 84);
        BtnQuit = Kit.RedButton(quit, ShowPPConfirmQuit).Sized(200, 84);
        // Has to exist before Confirmation is called, which places it in its row.
        BtnConfirmQuit = Kit.RedButton(Localization.Text("text_extend_cv", 2), OnClickQuit).Sized(200, 84);
        // The close button of the frame and BtnResume share one handler, so both resume the level.
        panel = Frame(Kit.Title(Localization.Text("popup_pause", 0)), OnClickCloseBtn, 660, 580, Hue.Teal).With(
            Kit.Column(10, Header(), BoosterWell(), objDiligent = DiligentLine()).At(0, 44),
            Kit.Row(20, BtnQuit, BtnResume).At(0, -200)).Node;
        // Starts hidden and at scale 0, so showing it takes both a switch to visible and a scale
        // up.
        PPConfirmQuit = Confirmation(quit).Scaled(0).Hide();
        return Kit.Group(panel.At(0, -16), PPConfirmQuit, NoClick);
    }

    private Node Header()
    {
        // The query is lazy: the pale copies are made, and the hearts attached to them, only when
        // Kit.Row goes through it. Going through it a second time would make new copies and attach
        // the hearts again.
        IEnumerable<Picture> places = itemHeart.Select(heart =>
            Kit.Icon(Art.Energy, 44).Tinted("#ffffff38").With(heart));
        Balance = Kit.Picture(Art.Panels.PillDark).Sized(236, 52).With(Kit.Row(-4, places)).Node;
        return Kit.Row(20, Kit.Icon(OutcomeArt.Tea, 124), Kit.Column(4, textLevel.Sized(250, 48), Balance)).Node;
    }

    private Picture BoosterWell() => Kit.Well(Inner, 170).With(
        Kit.Heading(Localization.Text("popup_level", 2), 22).FitIn(300, 28).At(0, 62), Boosters.At(0, -16));

    /// <summary>
    /// The number has a label of its own, so it can change without touching the sentence beside it.
    /// </summary>
    private Node DiligentLine() => Kit.Group(
        Kit.Icon(Art.Icons.Trophy, 42).At(-240, 0),
        Kit.Body(Localization.Text("popup_pause", 5), 21).FitIn(400, 40).At(-10, 0),
        txtAmountDiligent.At(230, 0)).Sized(Inner, 44);

    /// <summary>
    /// Closing the frame and the green button both go back through OnClosePPConfirmQuit, so only
    /// the red button quits.
    /// </summary>
    private DialogFrame Confirmation(string title)
    {
        KitButton stay = Kit.GreenButton(Localization.Text("popup_pause", 1), OnClosePPConfirmQuit).Sized(290, 84);
        return Kit.Dialog(title, OnClosePPConfirmQuit, 680, 540, Theme(Hue.Red)).At(0, -10).With(
            Kit.Heading(Localization.Text("text_extend_cv", 4), 34).FitIn(Inner, 44).At(0, 182),
            Kit.ChefSays(Art.Chef.Sad, Kit.Body(Localization.Text("text_extend_cv", 3))).At(0, 12),
            Kit.Row(20, BtnConfirmQuit, stay).At(0, -174));
    }
}
