namespace PanneryGame.UI;

/// <summary>The daily missions' button in the menu, whose red dot is on exactly while something can be claimed.</summary>
public sealed class ButtonMissionDaily(Picture notif) : SceneInstance<ButtonMissionDaily>
{
    public Picture Notif => notif;

    public static MenuButton Create()
    {
        var button = new MenuButton(
            DailyArt.MissionsIcon, Localization.Text("text_extend_cv3", 2), ScreenMainMenu.OnClickMissionDaily);
        return button.Having(new ButtonMissionDaily(button.RedDot));
    }

    public void HandleNotif() => notif.Show(MissionDay.HasNews);

    protected override void OnStart() => HandleNotif();

    protected override void OnEnable() => DelegateManager.OnChangeMissionDailyTimeCallback += HandleNotif;

    protected override void OnDisable() => DelegateManager.OnChangeMissionDailyTimeCallback -= HandleNotif;
}
