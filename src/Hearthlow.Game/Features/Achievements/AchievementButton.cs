namespace PanneryGame.UI;

/// <summary>The achievements' buttons: the menu's, whose dot <see cref="BoardNotifArchie"/> keeps, and the restaurant dialog's.</summary>
internal static class AchievementButton
{
    public static MenuButton Create() => new(
        AchievementArt.MenuIcon, Localization.Text("popup_achievement", 0), ScreenMainMenu.OnClickAchivement);

    /// <summary>The restaurant dialog's button, whose dot follows the stars waiting to be claimed.</summary>
    public static MenuButton CreateShortcut()
    {
        var button = new MenuButton(
            AchievementArt.MenuIcon,
            Localization.Text("popup_achievement", 0),
            () => PopupUpgrade.Instance?.OnClickAchievement());
        return button.Having(new ClaimableDot(button.RedDot));
    }

    /// <summary>Shows a dot while any achievement has a star to claim.</summary>
    private sealed class ClaimableDot(Picture dot) : Component
    {
        protected override void OnUpdate() => dot.Show(AchievementProgress.FirstClaimable() is not null);
    }
}
