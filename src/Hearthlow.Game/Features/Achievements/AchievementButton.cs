namespace PanneryGame.UI;

/// <summary>The achievements' button in the menu. Its red dot is kept by <see cref="BoardNotifArchie"/>.</summary>
internal static class AchievementButton
{
    public static MenuButton Create() => new(
        AchievementArt.MenuIcon, Localization.Text("popup_achievement", 0), ScreenMainMenu.OnClickAchivement);
}
