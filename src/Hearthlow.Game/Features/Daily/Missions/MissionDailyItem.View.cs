namespace PanneryGame.UI;

public sealed partial class MissionDailyItem
{
    public const float Width = 780;
    public const float Height = 100;

    private const int FlyingGems = 5;
    private const float ButtonX = 268;

    private readonly Label txtTitle = Kit.Heading(size: 28);
    private readonly Label txtDes = Kit.Caption(size: 21);
    private readonly Label txtRefresh = Kit.ButtonText(size: 24);
    private readonly Label txtClaim = Kit.ButtonText(size: 28);
    private readonly Picture background = Kit.Picture(DailyArt.Row).Sized(Width, Height);
    private readonly Picture icon = Kit.Icon(null, 62);
    private readonly Picture gemEffect = Kit.Glow(180).Hide();
    private readonly Picture heartEffect = Kit.Icon(DailyArt.Heart, 56).Tinted(PopupMissionDaily.HeartGreen).Hide();

    /// <summary>Where the flying pictures wait, on the claim button.</summary>
    private readonly Node flightHome = new();

    /// <summary>The bar of the progress, with its count as 3/5.</summary>
    public ProgressBar statusBarFillAmount { get; } = Kit.Progress(300, 26);

    public KitButton buttonRefresh { get; private set; } = null!;

    public KitButton buttonClaim { get; private set; } = null!;

    public KitButton buttonGo { get; private set; } = null!;

    public Node buttonCompleted { get; private set; } = null!;

    /// <summary>The gem on the claim button, which leaves with the claim.</summary>
    public Picture gemIcon { get; } = Kit.Icon(Art.Gem, 44);

    /// <summary>The gems that fly to the balance after a claim.</summary>
    public IReadOnlyList<Picture> listGem { get; } =
        [.. Enumerable.Range(0, FlyingGems).Select(_ => Kit.Icon(Art.Gem, 48).Hide())];

    protected override void Build()
    {
        buttonRefresh = Kit.VideoButton(txtRefresh, ButtonRefresh).Sized(170, 70);
        buttonGo = Kit.IconButton(Art.Glyphs.ArrowRight, ButtonGo, Hue.Green, 70);
        buttonClaim = Kit.GreenButton(Kit.Row(6, gemIcon, txtClaim), ButtonClaim).Sized(200, 76);
        buttonCompleted = Kit.Group(
            Kit.Icon(Art.Icons.Tick, 70).At(-60, 4),
            Kit.Number(Localization.Text("dailytask_item", 2), 26).FitIn(120, 34).At(30, 0));
        this.Sized(Width, Height).With(
            background,
            Kit.Picture(DailyArt.Badge).Sized(80, 80).At(-320, 2).With(icon),
            txtTitle.Aligned(TextAlign.Left).FitIn(330, 32).At(-100, 25),
            txtDes.Aligned(TextAlign.Left).FitIn(330, 24).At(-100, 0),
            statusBarFillAmount.At(-115, -27),
            buttonRefresh.At(ButtonX - 58, 0),
            buttonGo.At(ButtonX + 80, 0),
            buttonClaim.At(ButtonX + 20, 0),
            buttonCompleted.At(ButtonX + 20, 0),
            gemEffect.At(ButtonX + 20, 0),
            flightHome.At(ButtonX + 20, 0).With(listGem).With(heartEffect));
    }

    /// <summary>
    /// A row comes back from the pool with its claim's pictures where they were before they flew. A claim that the end
    /// of the day cut short (its flight stopped as the row was hidden, the tick's bounce that sends the heart stopped
    /// here) goes no further on the row's next mission.
    /// </summary>
    private void RestoreFlight()
    {
        buttonClaim.CancelTweens();
        buttonCompleted.CancelTweens();
        isClaiming = false;
        gemIcon.Show();
        gemEffect.Hide();
        foreach (Picture picture in listGem.Append(heartEffect))
        {
            picture.Node.SetParent(flightHome);
            picture.Hide().At(Vector2.Zero).Scaled(1).CancelTweens();
        }
    }

    private IEnumerator<Wait> SlideGoldGem()
    {
        gemEffect.Show();
        yield return Wait.Seconds(0.2f);
        Vector2 start = gemEffect.Node.WorldPosition;
        Vector2 target = ScreenMainMenu.Instance?.GemPos ?? start + new Vector2(0, 400);
        Vector2 pos2 = start + new Vector2(160, 220), pos1 = target + new Vector2(-220, -120);
        foreach ((int i, Picture gem) in listGem.Index())
        {
            TakeOff(gem);
            gem.Show().CurveToWorld(pos2, pos1, target, 1 + (0.1f * i)).Eased(Ease.OutCubic).Then(() => gem.Hide());
            yield return Wait.Seconds(0.1f);
        }

        yield return Wait.Seconds(0.3f);
        dialog.LateGems.Take()?.Pay();
        gemEffect.Hide();
        buttonRefresh.Hide();
        buttonClaim.Hide();
        buttonGo.Hide();
        background.Sprite = DailyArt.RowDone;
        buttonCompleted.Show().Scaled(3).ScaleTo(1, PopTime).Eased(Ease.OutBounce).Then(FlyHeart);
        ButtonMissionDaily.Instance?.HandleNotif();
        gemIcon.Hide();
    }

    /// <summary>The list clips its rows, so what flies out of one leaves it for the dialog's sky.</summary>
    private void TakeOff(Picture picture) => picture.Node.SetParent(dialog.ParentGemEffect, keepWorldPosition: true);

    private void FlyHeart()
    {
        TakeOff(heartEffect);
        heartEffect.Show().MoveToWorld(dialog.statusBarFillAmount.Node.WorldPosition, 0.5f).Delayed(0.5f).Then(() =>
        {
            heartEffect.Hide();
            dialog.UpdateProgressBar();
            dialog.noClick.Hide();
            isClaiming = false;
        });
    }
}
