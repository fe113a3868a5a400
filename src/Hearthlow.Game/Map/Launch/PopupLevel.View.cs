/*
 * Builds the dialog's nodes and maps the current mode and mission onto them. BuildView creates the
 * frame, buttons and roulette screen, ShowFixedTexts fills labels that do not depend on the level,
 * and ShowLevel picks the theme, title, header and body. The headers overlap in one place and so
 * do the two body panels, so ShowLevel has to turn off those it does not use. ShowOfferDetails
 * serves the video offer, and SetBooster the roulette.
 */
namespace PanneryGame.UI;

public sealed partial class PopupLevel
{
    /// <summary>
    /// BuildView derives the inner well's width and the holly's corner from these, so a change of
    /// size moves both; the other offsets are fixed numbers and need checking by hand.
    /// </summary>
    private const float FrameWidth = 680, FrameHeight = 620;

    private readonly Label titleText = Kit.Title();
    private readonly Label txtTarget = Kit.Heading(size: 22).FitIn(300, 28);
    private readonly Label txtPlay = Kit.ButtonText(size: 34);
    private readonly Label txtPlayBooster = Kit.ButtonText(), txtUpgrade = Kit.ButtonText();
    private readonly Label txtTimeBooster = Kit.Number(size: 22);
    private readonly StarSlots objStar = new();
    private readonly HalloweenStrip objHalloween = new();
    private readonly ProgressLevelNoel objNoel = new();
    private readonly MissionCards missionCards = new();
    private readonly Node content = new("Content"), fullStars = new("FullStars");
    private readonly Picture noelDecor = Kit.Picture(Art.Panels.ChristmasHolly);
    private readonly Picture iconBoosterRandom = Kit.Icon(null, 56);
    private readonly Node iconBoosterRandomRoot = new();
    private readonly Picture iconVideoBooster = Kit.Icon(Art.Icons.Video, 46);
    private readonly Picture iconBoosterRandomScreen = Kit.Icon(null, 200);
    /// <summary>
    /// Index 0 holds booster 1, which is why SetBooster subtracts 1. The markers start hidden until
    /// SetBooster shows the ones in use.
    /// </summary>
    private readonly Picture[] Boosters = [.. Art.Boosters.All.Select(icon => Kit.Icon(icon, 64).Hide())];
    /// <summary>
    /// Assigned in BuildView, so BtnX throws if it is read before the view is built.
    /// </summary>
    private DialogFrame frame = null!;
    private Node txtTimeBoosterRoot = null!;

    public BoosterRow BoosterSlots { get; } = new(slotSize: 100, spacing: 18);

    /// <summary>The panels of the regular levels and of Halloween's; Christmas has a panel of its own.</summary>
    public static IReadOnlyList<DialogTheme> bgList { get; } = [DialogTheme.Regular, DialogTheme.Halloween];

    /// <summary>The icons of the boosters that the video offer and its roulette show, in booster order.</summary>
    public static IReadOnlyList<Sprite> listIconBoosters => Art.Boosters.All;

    /// <summary>The panel.</summary>
    public Picture imgBg => frame;

    public KitButton? BtnX => frame.CloseButton;

    /// <summary>The mission cards' limit, target with its amount, and side missions.</summary>
    public Picture Icon13 => missionCards.Icon13;

    public Picture Icon258 => missionCards.Icon258;

    public Label TextAmount => missionCards.TextAmount;

    public Picture Icon467 => missionCards.Icon467;

    public KitButton BtnPlay { get; private set; } = null!;

    public KitButton btnPlayBooster { get; private set; } = null!;

    public KitButton btnUpgrade { get; private set; } = null!;

    /// <summary>The roulette, which covers the dialog and swallows taps.</summary>
    public Shade ScreenBooster { get; } = new Shade("#1c0e08e0").Having(new HitArea()).AtDepth(10).Hide();

    /// <summary>Shows the marker of every booster that the level will start with.</summary>
    public void SetBooster() => MapProgress.Hub.ListBoosterUsed.ForEach(booster => Boosters[(int)booster - 1].Show());

    protected override INodeHolder BuildView()
    {
        frame = Kit.Dialog(titleText, OnClickCloseBtn, FrameWidth, FrameHeight).At(0, -14);
        BtnPlay = Kit.GreenButton(txtPlay, OnClickPlay).Sized(250, 84);
        btnUpgrade = Kit.Button(Hue.Gold, Art.Icons.UpgradeArrow, txtUpgrade, OnClickUpgradeBtn).Sized(270, 84);
        btnPlayBooster = Kit.BlueButton(Kit.Row(8, iconVideoBooster, txtPlayBooster), PlayGetBooster);
        // The prize icon and the countdown pill are children of the button, so hiding the button
        // hides them as well.
        btnPlayBooster.Sized(250, 84).With(
            iconBoosterRandomRoot.At(112, 34).With(Kit.Glow(110), iconBoosterRandom),
            txtTimeBoosterRoot = Kit.DarkPill(txtTimeBooster, 80, 34).At(-84, 46).Node);
        // The star, Halloween and Christmas headers take almost the same spot, and ShowLevel
        // activates at most one. With the 680 by 620 frame, the holly lands at (30 - 340, 310 -
        // 26) = (-310, 284), near the top left corner.
        return Kit.Group(
            frame.With(
                Kit.Well(FrameWidth - 90, 404).At(0, 42),
                objStar.At(0, 176),
                objHalloween.At(0, 166),
                objNoel.At(0, 166),
                content.With(
                    txtTarget.At(0, 102),
                    missionCards.At(0, 42),
                    Kit.Heading(Localization.Text("popup_level", 2), 22).FitIn(300, 28).At(0, -22),
                    BoosterSlots.At(0, -94),
                    Kit.Row(24, btnUpgrade, btnPlayBooster, BtnPlay).At(0, -224)),
                fullStars.With(
                    Kit.Rays(300),
                    Kit.Icon(Art.Icons.Trophy, 160),
                    Kit.Body(Localization.Text("map_text", 3)).FitIn(500, 70).At(0, -220)),
                noelDecor.At(30 - (FrameWidth / 2), (FrameHeight / 2) - 26)),
            ScreenBooster.With(
                Kit.Rays(620).At(0, 20),
                Kit.Title(Localization.Text("map_text", 6), 46).FitIn(800, 70).At(0, 230),
                iconBoosterRandomScreen.At(0, 20),
                Kit.Row(12, Boosters).At(0, -220)));
    }

    /// <param name="kind">Counted from 0.</param>
    private static Sprite BoosterIcon(int kind) => listIconBoosters[kind];

    private void ShowFixedTexts()
    {
        // Both buttons get the same text, so once ShowOfferDetails strips the video button of its
        // extras it reads as a plain play button.
        txtPlay.Text = txtPlayBooster.Text = Localization.Text("popup_level", 3);
        txtUpgrade.Text = Localization.Text("upgrade", 0);
        txtTarget.Text = Localization.Text("text_extend_cv", 0);
    }

    /// <summary>
    /// Called with false in a level when the booster slots are full. The button itself stays, and
    /// PlayGetBooster then starts the level without a video.
    /// </summary>
    private void ShowOfferDetails(bool shown)
    {
        iconBoosterRandomRoot.Show(shown);
        txtTimeBoosterRoot.Show(shown);
        iconVideoBooster.Show(shown);
    }

    private void ShowLevel()
    {
        PLAYMODE mode = ManagerDataGame.CurrentMode;
        // Christmas has its theme outside bgList; index 1 is Halloween, and index 0 serves the
        // remaining modes.
        DialogTheme panel = mode == PLAYMODE.NoelMode ? DialogTheme.Christmas
            : bgList[mode == PLAYMODE.HalloweenMode ? 1 : 0];
        frame.Themed(panel).Ribbon?.Show(mode != PLAYMODE.HalloweenMode);
        titleText.Text = IsSeasonal
            ? string.Format(Localization.Text("popup_level", 0), currentLevel)
            : TabInfoLevel.TitleOf(currentLevel);
        objStar.Node.Active = !IsSeasonal;
        objHalloween.Node.Active = mode == PLAYMODE.HalloweenMode;
        objNoel.Node.Active = mode == PLAYMODE.NoelMode;
        // Just the visible header is refreshed. A mode that is neither regular, Halloween nor
        // Christmas gets none, because IsSeasonal is true for it as well.
        if (mode == PLAYMODE.HalloweenMode)
        {
            objHalloween.Show(currentLevel);
        }
        else if (mode == PLAYMODE.NoelMode)
        {
            objNoel.HandleProgressLevel();
        }
        else if (!IsSeasonal)
        {
            objStar.Show(currentLevel);
        }

        // The two panels are opposites. A null mission, which GetMissionObject can return, shows
        // the trophy and hides the cards, the booster row and the three buttons, as these are
        // children of content.
        content.Active = mission is not null;
        fullStars.Active = mission is null;
        if (mission is not null)
        {
            // Each call sets one card from the stored mission. With mission3 at 60, mission2 at 0
            // and mission5 at 8, the clock shows and the amount reads 8, the first target above 0.
            Mision13();
            Mission258();
            Mission467();
        }
    }

    /// <summary>The limit's card: a clock when the stage has a time limit.</summary>
    public void Mision13() => missionCards.ShowLimit(mission);

    /// <summary>The target's card and amount.</summary>
    public void Mission258() => missionCards.ShowTarget(mission);

    /// <summary>The side missions' card; seasons and the later restaurants name them all with one icon.</summary>
    public void Mission467() =>
        missionCards.ShowSideMissions(mission, IsSeasonal || ManagerDataGame.Res >= FirstResWithCombinedIcon);
}
