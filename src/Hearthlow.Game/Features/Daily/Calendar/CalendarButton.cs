namespace PanneryGame.UI;

/// <summary>The login calendar's button in the menu, with a red dot while today's day is still to be claimed.</summary>
internal sealed class CalendarButton(Picture redDot) : Component
{
    public static MenuButton Create()
    {
        var button = new MenuButton(
            DailyArt.CalendarIcon, Localization.Text("daily_reward", 0), ScreenMainMenu.OnClickDailyReward);
        return button.Having(new CalendarButton(button.RedDot));
    }

    protected override void OnUpdate() => redDot.Show(DailyTimeProcess.IsOpen);
}
