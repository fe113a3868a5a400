namespace PanneryGame.UI;

/// <summary>The play-time reward's button in the menu: a red dot once it can be claimed, and the wait until then.</summary>
internal sealed class PlayTimeButton(MenuButton button) : Component
{
    private readonly string title = Localization.Text("lang_more", 5);

    public static MenuButton Create()
    {
        var button = new MenuButton(DailyArt.PlayTimeIcon, Localization.Text("lang_more", 5), ScreenMainMenu.OnClickTimeReward);
        button.RedDot.Show().Having(new NotificationIcon(NotificationIcon.NotifyType.TIMEREWARD));
        return button.Having(new PlayTimeButton(button));
    }

    protected override void OnEnable() => DelegateManager.OnUpdateRemainingTimeCallback += ShowWait;

    protected override void OnDisable() => DelegateManager.OnUpdateRemainingTimeCallback -= ShowWait;

    private void ShowWait(bool end, int hh, int mm, int ss) =>
        button.Caption.Text = end ? title : $"{(hh * 60) + mm:00}:{ss:00}";
}
