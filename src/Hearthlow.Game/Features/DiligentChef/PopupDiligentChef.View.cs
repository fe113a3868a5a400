/*
 * Builds the node tree of the weekly ladder dialog and keeps the labels, pictures and buttons that
 * its logic fills in. BuildView places the current step with its claim buttons at the left, the
 * scrolling ladder at the right and the end view over the same space. The end view and the other
 * two areas exclude each other: UpdateUI shows the step and the ladder, EndEvent the end view. The
 * view must be built before claim code runs, since BuildTop creates both claim buttons.
 */
namespace PanneryGame.UI;

public sealed partial class PopupDiligentChef
{
    private const float Width = 1040;
    private const float Height = 600;
    private const float TopX = -236;
    /// <summary>
    /// The well, RowWidth + 36 = 456 wide and centred here, spans 14 to 470, within the dialog's
    /// half width of 520.
    /// </summary>
    private const float LadderX = 242;
    /// <summary>
    /// Matches the width that ItemDiligent gives itself, so change the two together.
    /// </summary>
    private const float RowWidth = 420;

    private readonly Label txtTitle = Kit.Title();
    private readonly Label txtLevel = Kit.Title(size: 44);
    private readonly Label txtTime = Kit.Number(size: 22);
    private readonly Label txtEnd = Kit.Body(size: 28);
    private readonly Label txtHint = Kit.Body(Localization.Text("diligent", 5), 24);
    private readonly Label txtClaim = Kit.ButtonText(Localization.Text("popup_reward", 1));
    private readonly Label txtClaimx2 = Kit.ButtonText(Localization.Text("popup_reward", 1) + " x2");
    private readonly Label stepAmount = Hue.Red.Outline(Kit.Number(size: 30));
    /// <summary>
    /// Plates is only the starting picture; UpdateUI replaces it when the week's kind is known.
    /// </summary>
    private readonly Picture imgType = Kit.Icon(DiligentArt.Kinds[0], 76);
    private readonly Picture stepReward = Kit.Icon(null, 78);
    private readonly ProgressBar imgProgress = Kit.Progress(330, 44, Hue.Gold);
    /// <summary>
    /// A row of 76 and a gap of 6 let 478 show five whole rows and most of a sixth.
    /// </summary>
    private readonly ScrollView ladder = Kit.ScrollList(RowWidth + 16, 478, spacing: 6);
    /// <summary>
    /// Kept between openings: FillLadder adds rows only when the table has more steps, and hides
    /// any surplus.
    /// </summary>
    private readonly List<ItemDiligent> rows = [];
    private readonly ParticleEmitter cheer = Kit.StarBurst(200);
    private readonly Node objTop = new(), endView = new();
    private readonly Node decorNoel = Kit.ChristmasDecoration(new(Width, Height));

    /// <summary>The plain claim.</summary>
    public KitButton objClaim { get; private set; } = null!;

    /// <summary>The doubled claim, after a video.</summary>
    public KitButton objClamVideo { get; private set; } = null!;

    /// <summary>The ladder's rows, the first step first.</summary>
    public IReadOnlyList<ItemDiligent> Rows => rows;

    /// <summary>The ladder, which the end of the week hides.</summary>
    private Node Content => ladder.Node.Parent!;

    protected override INodeHolder BuildView()
    {
        // The burst belongs to a claim, so only PayStep starts it, not the dialog becoming
        // visible.
        cheer.PlaysOnEnable = false;
        txtEnd.MaxWidth = 380;
        return Kit.Dialog(txtTitle, BtnCloseClick, Width, Height, DialogTheme.Of(Hue.Orange)).At(0, -14).With(
            BuildTop().At(TopX, -12),
            Kit.Well(RowWidth + 36, 500).At(LadderX, -12).With(ladder),
            BuildEnd(),
            decorNoel.Hide());
    }

    private Node BuildTop()
    {
        // Created here because a C# field initialiser cannot refer to instance methods such as
        // Claim.
        objClaim = Kit.GreenButton(txtClaim, Claim).Sized(196, 78);
        objClamVideo = Kit.VideoButton(txtClaimx2, ClaimVideo).Sized(236, 78);
        return objTop.With(
            Kit.Picture(DiligentArt.Podium).At(0, 52).With(
                Kit.Glow(300, "#fff3c0").At(-88, 40),
                Kit.Chef(Art.Chef.Happy, 230).At(-96, -84),
                Kit.Picture(DiligentArt.Step).At(104, 64).With(
                    Kit.DarkPill(Kit.Number(Localization.Text("diligent", 4), 20), 84, 30).At(0, 58),
                    txtLevel.FitIn(76, 52).At(0, -4)),
                Kit.Card(150, 96, Hue.Gold).At(104, -60).With(
                    stepReward.At(-30, 0), stepAmount.FitIn(70, 40).At(38, -20)),
                cheer.At(104, 20),
                Kit.Countdown(txtTime, 250).At(0, 150)),
            Kit.Group(imgProgress.At(28, 0), Kit.Glow(110, "#ffffffa0").At(-176, 0), imgType.At(-176, 0))
                .At(0, -112),
            Kit.Row(16, objClamVideo, objClaim).At(0, -196),
            txtHint.FitIn(420, 70).At(0, -192));
    }

    /// <summary>
    /// Starts hidden; EndEvent reveals it and fills txtEnd, which UpdateUI clears again.
    /// </summary>
    private Node BuildEnd() => endView.Hide().With(
        Kit.Glow(520, "#fff3c0").At(-140, 10),
        Kit.Picture(DiligentArt.Medal).At(-230, 60),
        Kit.Chef(Art.Chef.Cheering, 330).At(-20, -262),
        Kit.Bubble(400, 200, tailX: -120).At(280, 80).With(txtEnd.FitIn(360, 170)),
        Kit.Confetti().At(0, 200));
}
