/*
 * Builds the node tree of the win dialog: the backdrop, the stars, the side event signs, the
 * confetti and the panel with rewards and buttons. BuildView makes the three buttons first,
 * because Panel then places them. The labels and pictures kept in fields get their content later,
 * from OnActive, OnCompleted, InitEffect and RevealRewards.
 */
namespace PanneryGame.UI;

public sealed partial class PopupEndLevel
{
    /// <summary>
    /// Two buttons 228 wide, at -120 and 120, leave a gap of 12 between them.
    /// </summary>
    private const float ButtonOffset = 120;
    private const float ButtonWidth = 228, ButtonHeight = 84, ButtonY = -150;

    private readonly Label txtNext = Kit.ButtonText(size: 36), txtX2Gold = Kit.ButtonText(size: 28);
    private readonly Label AmountCombo = Kit.Number(size: 24);
    private readonly Label txtGoldVideo = Kit.Number(size: 22);
    private readonly Label remaingTodayText = Kit.Caption(size: 16).FitIn(ButtonWidth, 20);
    private readonly Picture Gold1 = Kit.Picture(null), Gold2 = Kit.Icon(null, 30);
    private readonly Node RewardGold = new("Gold"), RewardKey = new("Key"), Combo = new("Combo");
    private readonly ParticleEmitter goldBurst = Kit.StarBurst(150);
    private readonly WinStars stars = new();

    /// <summary>Throws its confetti whenever it is switched on.</summary>
    private readonly Node party = new Node("Confetti").AtDepth(5).Hide();

    public Label AmountCoin { get; } = Kit.Number(size: 44).Colored(Palette.Gold);

    /// <summary>
    /// Null until BuildView has run, which must be before OnCreate, since InitEffect hides this
    /// button.
    /// </summary>
    public KitButton ButtonNext { get; private set; } = null!;

    public KitButton ButtonX2Video { get; private set; } = null!;

    public KitButton ButtonHome { get; private set; } = null!;

    public SideEventSigns SideEvents { get; } = new();

    protected override INodeHolder BuildView()
    {
        // JingleGold plays the burst when the gold lands or grows; it must not go off as soon as
        // it is enabled.
        goldBurst.PlaysOnEnable = false;
        ButtonNext = Kit.GreenButton(txtNext, OnClickNext).Sized(ButtonWidth, ButtonHeight);
        ButtonHome = Kit.RoundButton(Art.Glyphs.Home, OnClickHome, size: 70);
        ButtonX2Video = Kit.VideoButton(txtX2Gold, OnClickX2Gold).Sized(ButtonWidth, ButtonHeight).With(
            Kit.Picture(Art.Panels.PillDark).Sized(124, 38).At(44, 44).With(Kit.Row(4, Gold2, txtGoldVideo)),
            remaingTodayText.At(0, -53));
        // Keeps a long bonus inside the pill of 124: the icon's 30, the gap of 4 and 74 for the
        // text come to 108.
        txtGoldVideo.MaxWidth = 74;
        return Kit.Group(
            Kit.Glow(1100).Faded(0.45f).At(0, 130),
            Kit.Rays(1000).Faded(0.8f).At(0, 190),
            Kit.Picture(OutcomeArt.Bunting).At(-640, 360),
            Kit.Picture(OutcomeArt.Bunting).At(640, 360).Scaled(-1, 1),
            Kit.Floating(ChefBeside(Art.Chef.Cheering, -466), height: 10, period: 0.7f),
            Panel().At(0, -92),
            stars.At(0, 252).AtDepth(2),
            SideEvents.AtDepth(3),
            party.With(Kit.Confetti().At(-330, 120), Kit.Confetti().At(330, 120), Drizzle().At(0, 380)),
            NoClick);
    }

    /// <summary>Confetti that keeps drifting down once the bursts are over.</summary>
    private static ParticleEmitter Drizzle()
    {
        // A burst of 0 with a rate of 14 gives a steady fall instead of one throw, from a line as
        // wide as the design and without height.
        ParticleEmitter drizzle = Kit.Confetti().AtDepth(-6);
        (drizzle.Burst, drizzle.Rate, drizzle.Area) = (0, 14, new Vector2(Design.Width, 0));
        (drizzle.Lifetime, drizzle.Speed, drizzle.Drag) = ((4, 6), (0, 200), 4);
        return drizzle;
    }

    /// <summary>
    /// Gold and key stand side by side at -84 and 146 until InitEffect centres the gold of a level
    /// without a key. The places of Next and the video button are starting points: the video button
    /// slides from 0 to 120, and ShowNext sets the X of Next.
    /// </summary>
    private DialogFrame Panel() => Kit.Dialog(Localization.Text("popup_end_level", 0), null, 600, 510).With(
        Kit.Heading(ManagerDataGame.StrLevel, 26).FitIn(400, 34).At(0, 182),
        Kit.Well(510, 240).At(0, 42).With(
            RewardGold.At(-84, 20).With(
                Kit.Rays(290, Rgba.White).Faded(0.8f).At(0, -14),
                Gold1,
                Kit.Sparkles(200, 120),
                goldBurst,
                Kit.DarkPill(AmountCoin, 190, 58).At(0, -104),
                Combo.At(0, 78).With(Kit.Tag(AmountCombo, 170, Hue.Purple).Rotated(-4))),
            RewardKey.At(146, 20).With(
                Kit.Rays(230, Rgba.White),
                Kit.Floating(Kit.Icon(Art.Key, 132), 5),
                Kit.DarkPill(Kit.Number("+1", 36), 110, 58).At(0, -104))),
        ButtonNext.At(-ButtonOffset, ButtonY),
        ButtonX2Video.At(0, ButtonY),
        ButtonHome.At(282, 226).AtDepth(1));
}
