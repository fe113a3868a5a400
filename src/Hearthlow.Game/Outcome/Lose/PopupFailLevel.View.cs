/*
 * Builds the dialog of a lost level: a card for the target, a card for the side mission, a line of
 * advice and three buttons. Icons and marks are created at scale 0, and HandleEffectText pops them
 * up one after the other. The code that fills them in runs separately, so everything it touches is
 * kept in a field.
 */
namespace PanneryGame.UI;

public sealed partial class PopupFailLevel
{
    private const float CardHeight = 196;

    private readonly Label txtTitle = Kit.Title();
    private readonly Label txtRetry = Kit.ButtonText(), txtUpgrade = Kit.ButtonText();
    private readonly Label txtTarget = Kit.Heading(size: 22).FitIn(260, 28);
    private readonly Label txtAdvice = Kit.Body(size: 25).FitIn(560, 64);
    private readonly ProgressBar progress = Kit.Progress(280, 42, Hue.Orange);
    /// <summary>
    /// Scale 0 keeps both icons out of sight while their sockets already show; PopUp brings them to
    /// scale 1.
    /// </summary>
    private readonly Picture Icon258 = Kit.Icon(null, 84).Scaled(0), Icon467 = Kit.Icon(null, 112).Scaled(0);
    private readonly Picture targetMark = Mark(), Tick = Mark();
    /// <summary>
    /// Mission467 switches this whole card on or off, which is why its node is kept.
    /// </summary>
    private Node sideMissionCard = null!;

    public KitButton BtnHome { get; private set; } = null!;

    public KitButton BtnUpgrade { get; private set; } = null!;

    public KitButton BtnReplay { get; private set; } = null!;

    protected override INodeHolder BuildView()
    {
        BtnHome = Kit.IconButton(Art.Glyphs.Home, OnClickCloseBtn, size: 84);
        BtnUpgrade = Kit.Button(Hue.Gold, Art.Icons.UpgradeArrow, txtUpgrade, ButtonUpgrade).Sized(244, 84);
        BtnReplay = Kit.Button(Hue.Green, Art.Glyphs.Retry, txtRetry, OnClickReplay).Sized(224, 84);
        // Tick is a child of Icon467 and takes on its scale, so it can't be seen until the icon
        // has popped up. The same holds for targetMark on Icon258.
        sideMissionCard = Kit.Card(200, CardHeight).With(
            Kit.Heading(Localization.Text("level_outcome", 5), 22).FitIn(170, 28).At(0, 70),
            Socket(128).At(0, -14),
            Icon467.At(0, -14).With(Tick.At(50, -38))).Node;
        Picture targetCard = Kit.Card(330, CardHeight).With(
            txtTarget.At(0, 70),
            Socket(90).At(0, 12),
            Icon258.At(0, 12).With(targetMark.At(50, -10)),
            progress.At(0, -58));
        // The cards take 330 + 14 + 200 = 544 of the well's 590, and the buttons 84 + 244 + 224
        // plus two gaps of 14, 580 in all, of the frame's 680.
        return Kit.Group(
            ChefBeside(Art.Chef.Sad),
            RainCloud().At(-485, 190),
            Frame(txtTitle, null, 680, 540, Hue.Blue).At(20, -20).With(
                Kit.Well(590, 236).At(0, 82).With(Kit.Row(14, targetCard, sideMissionCard)),
                txtAdvice.At(0, -80),
                Kit.Row(14, BtnHome, BtnUpgrade, BtnReplay).At(0, -176)));
    }

    /// <summary>
    /// Marks start without a sprite because tick or cross is known only when the dialog has
    /// completed.
    /// </summary>
    private static Picture Mark() => Kit.Icon(null, 54).Scaled(0).Faded(0);

    /// <summary>The place where an icon is about to land.</summary>
    private static Picture Socket(float size) => Kit.Icon(Art.Effects.Dot, size).Tinted("#f3ddb4");

    /// <summary>
    /// Runs in real time, as the level beneath is paused. A drop covers between 170 * 0.6 = 102 and
    /// 220 * 0.8 = 176 units before it ends.
    /// </summary>
    private static Node RainCloud() => Kit.Floating(
        Kit.Group(
            new ParticleEmitter(OutcomeArt.Raindrop)
            {
                Rate = 14,
                Area = new Vector2(150, 10),
                Direction = (270, 270),
                Speed = (170, 220),
                Lifetime = (0.6f, 0.8f),
                StartScale = (0.7f, 1.1f),
                PlaysOnEnable = true,
                UsesRealTime = true,
            }.At(0, -36),
            Kit.Picture(OutcomeArt.RainCloud)),
        period: 3);
}
