using Dialogs = PanneryGame.UI.PopupManager.labels;

namespace PanneryGame.UI;

/// <summary>A sign that comes down over the town in the campaign, and takes the player into Halloween.</summary>
public sealed class EventHWBoard : Component
{
    /// <summary>Where the sign hangs, and where it waits out of sight above the screen.</summary>
    public const float RestY = 238, HiddenY = 470;

    private const float SlideDelay = 1, SlideTime = 1, RouteDelay = 0.25f;

    public Label txtTime { get; } = Kit.Number(size: 20);

    public KitButton Face { get; private set; } = null!;

    public void OnClickBoard() => ButtonHalloWeen();

    public void ButtonHalloWeen()
    {
        // A level launched a moment ago would start in the wrong mode.
        if (TabInfoLevel.Instance is { IsLaunching: true })
        {
            return;
        }

        if (!ScreenMainMenu.AreSeasonsOpen)
        {
            PopupManager.Instance.Open(Dialogs.PopupNotify, Localization.Text("text_halloween", 5));
            GameServices.Analytics.LogEvent("board_halloween_fail");
            return;
        }

        ManagerDataGame.CurrentMode = PLAYMODE.HalloweenMode;
        ManagerDataGame.Instance.LoadMissionEvents();
        ShowScreenUpgrade(1, Restaurant.Halloween.Record);
        this.Scaled(0);
        GameServices.Analytics.LogEvent("board_halloween_done");
    }

    /// <summary>Shows a restaurant in its dialog after a moment, opening the dialog if it is not open.</summary>
    public void ShowScreenUpgrade(int land, int res) => After(RouteDelay, () =>
    {
        // The restaurant is chosen before the dialog fills itself, so it shows that one and not the last.
        (ManagerDataGame.Land, ManagerDataGame.Res) = (land, res);
        if (RestaurantAccess.Open(res) is null && PopupUpgrade.Instance is { } open)
        {
            (open.landIndex, open.resIndex) = (land, res);
            open.LoadContent();
        }
    });

    protected override void OnEnable()
    {
        if (ManagerDataGame.CurrentMode == PLAYMODE.NormalMode)
        {
            this.Scaled(1).At(Node.X, HiddenY);
            After(SlideDelay, () => this.MoveYTo(RestY, SlideTime).Eased(Ease.OutBack));
        }
    }

    protected override void OnUpdate() => txtTime.Text = TimeEndHalloween.Instances.strTime;

    protected override void Build()
    {
        Face = Kit.PictureButton(SeasonArt.Board, OnClickBoard);
        this.With(Face.With(
            Kit.Number(Localization.Text("season", 8), 24).FitIn(150, 30).At(0, -18),
            Kit.DarkPill(txtTime, 150, 30).At(0, -56)));
    }
}
