namespace PanneryGame.UI;

public sealed partial class AchivementItem
{
    public const float Width = 830, Height = 124;

    private const float TrophyX = -340, TextX = -62, ButtonX = 318;

    /// <summary>Where the gem rises to from its figure before it flies off.</summary>
    private static readonly Vector2 GemRise = new(0, 46);

    private readonly IconLabel gemFigure = Kit.Reward(Art.Gem, size: 62);

    public Label txtTitle { get; } = Kit.Heading(size: 27).Aligned(TextAlign.Left);

    public Label txtContent { get; } = Kit.Caption(size: 20).Aligned(TextAlign.Left);

    /// <summary>The stars claimed, over their empty sockets.</summary>
    public Picture[] listStars { get; } = [.. StarPlaces.Select(place => Kit.Icon(Art.Star, 34).At(place))];

    /// <summary>The stars that pop in as they are claimed.</summary>
    public Picture[] listStarsEffect { get; } =
        [.. StarPlaces.Select(place => Kit.Icon(Art.Star, 34).At(place).Hide())];

    public KitButton buttonClaim { get; private set; } = null!;

    public KitButton buttonGo { get; private set; } = null!;

    /// <summary>The mark of an achievement whose three stars are all claimed.</summary>
    public Node Check { get; } = new Node().Hide();

    public ProgressBar statusBar { get; } = Kit.Progress(340, 30, Hue.Gold);

    public Picture statusBarFillAmount => statusBar.Bar;

    public Label txtAmountCollect => statusBar.Label;

    /// <summary>The gems of the next star.</summary>
    private Label txtGem => gemFigure.Label;

    /// <summary>The golden cup, which stands in for the plain one once a star is claimed.</summary>
    public Picture[] iconLevels { get; } = [Kit.Icon(AchievementArt.TrophyGold, 74).At(TrophyX, 16).Hide()];

    /// <summary>The gem that flies off at a claim.</summary>
    public Picture GemEffect { get; } = Kit.Icon(Art.Gem, 56).Hide();

    public ParticleEmitter parEffect { get; } = Kit.StarBurst(110);

    /// <summary>The light around a row whose star can be claimed.</summary>
    public Picture Border { get; } = Kit.Picture(AchievementArt.RowGlow).Sized(Width + 24, Height + 24).Hide();

    private static Vector2[] StarPlaces => [new(TrophyX - 34, -36), new(TrophyX, -42), new(TrophyX + 34, -36)];

    protected override void Build()
    {
        parEffect.PlaysOnEnable = false;
        buttonClaim = Kit.GreenButton(Localization.Text("popup_reward", 1), OnClickClamp).Sized(170, 72);
        buttonGo = Kit.BlueButton(Localization.Text("popup_achievement", 1), ButtonGo).Sized(170, 72);
        Check.With(
            Kit.Icon(Art.Icons.Tick, 64).At(0, 8),
            Kit.Heading(Localization.Text("dailytask_item", 2), 22).Colored(Palette.Good).FitIn(160, 28).At(0, -34));
        this.Sized(Width, Height).With(
            Border,
            Kit.Card(Width, Height).With(
                Kit.Icon(AchievementArt.Medal, 100).At(TrophyX, 12),
                Kit.Icon(AchievementArt.TrophyPlain, 74).At(TrophyX, 16),
                iconLevels[0],
                Kit.Group(StarPlaces.Select(place => Kit.Icon(Art.Icons.StarEmpty, 34).At(place))),
                Kit.Group(listStars),
                Kit.Group(listStarsEffect),
                txtTitle.FitIn(350, 34).At(TextX, 34),
                txtContent.FitIn(350, 26).At(TextX, 4),
                statusBar.At(TextX - 5, -34),
                gemFigure.At(178, 6).With(GemEffect),
                buttonClaim.At(ButtonX, 0),
                buttonGo.At(ButtonX, 0),
                Check.At(ButtonX, 0),
                parEffect.At(TrophyX, 0)));
    }
}
