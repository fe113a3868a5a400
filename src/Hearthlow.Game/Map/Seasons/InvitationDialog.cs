/*
 * Builds the popup that invites the player into a season, with its theme, pictures, texts and
 * countdown all chosen from the SeasonEvent that a subclass passes to the base constructor. The
 * base class lays out the view and refreshes the time left on each update. Its Play button runs
 * the subclass's override, which calls the season's entry on ScreenMainMenu and then the base
 * method to close the popup.
 */
namespace PanneryGame.UI;

/// <summary>Invites the player into a season, whose Play leads through the menu's way in.</summary>
public abstract class InvitationDialog(SeasonEvent season) : PopupDefinition
{
    private const float BodyScale = 0.9f;

    public SeasonEvent Season => season;

    /// <summary>The time that the season has left.</summary>
    public Label txtTime { get; } = Kit.Number(size: 24);

    public Label txtPlay { get; } = Kit.ButtonText(Localization.Text("popup_level", 3), 36);

    public KitButton BtnPlay { get; private set; } = null!;

    public override void OnCompleted()
    {
        base.OnCompleted();
        PopupAnimator.Scaled(BodyScale);
        txtPlay.Text = Localization.Text("popup_level", 3);
    }

    public virtual void ButtonPlay() => PopupManager.Instance.ClosePopup();

    public virtual void OnClickCloseBtn() => Close();

    protected override void OnUpdate() => txtTime.Text = season.EndTimer.strTime;

    protected override INodeHolder BuildView()
    {
        // ButtonPlay is virtual, so the button runs the subclass's override. BtnPlay is null until
        // this line has run.
        BtnPlay = Kit.GreenButton(txtPlay, ButtonPlay).Sized(280, 90);
        // Indexes two texts: the title at 0 or 1, and the body at 20 + name, so 20 for Halloween
        // and 21 for Christmas.
        int name = season.IsHalloween ? 0 : 1;
        DialogTheme theme = season.IsHalloween ? DialogTheme.Halloween : DialogTheme.Christmas;
        // The frame is 14 units larger each way than the 660 x 250 clipped picture, leaving a
        // 7-unit border around it.
        return Kit.Dialog(Localization.Text("season", name), OnClickCloseBtn, 760, 600, theme).At(0, -10).With(
            new Node { ClipsChildren = true }.Sized(660, 250).At(0, 92).With(
                Kit.Picture(season.IsHalloween ? SeasonArt.Night : SeasonArt.Snow).Scaled(0.66f)),
            new Picture("map/path#frame").Sized(674, 264).At(0, 92),
            Kit.Rays(300, "#fff0a0").At(0, 96),
            Kit.Icon(season.CounterIcon, 150).At(-150, 92),
            Kit.Icon(season.IsHalloween ? Art.Icons.GiftPurple : Art.Icons.GiftGreen, 130).At(150, 92),
            Kit.Body(Localization.Text("season", 20 + name), 26).FitIn(640, 80).At(0, -76),
            Kit.Countdown(txtTime, 240).At(0, -142),
            BtnPlay.At(0, -226));
    }
}

/// <summary>The invitation to Halloween.</summary>
[Dialog(PopupManager.labels.PopupPlayHalloween, DialogLayer.Feature)]
public sealed class PopupPlayHalloween() : InvitationDialog(SeasonEvent.Halloween)
{
    public override void ButtonPlay()
    {
        // Without a live menu this call is skipped, yet the popup still closes.
        ScreenMainMenu.Instance?.ButtonHalloWeen();
        base.ButtonPlay();
    }
}

/// <summary>The invitation to Christmas.</summary>
[Dialog(PopupManager.labels.PopupPlayNoel, DialogLayer.Feature)]
public sealed class PopupPlayNoel() : InvitationDialog(SeasonEvent.Christmas)
{
    public override void ButtonPlay()
    {
        ScreenMainMenu.Instance?.ButtonNoels();
        GameServices.Analytics.LogEvent("button_play_noel");
        base.ButtonPlay();
    }

    public override void OnClickCloseBtn()
    {
        GameServices.Analytics.LogEvent("button_x_noel");
        base.OnClickCloseBtn();
    }
}
