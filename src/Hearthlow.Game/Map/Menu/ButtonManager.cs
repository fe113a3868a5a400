namespace PanneryGame.UI;

/// <summary>
/// The menu's buttons that other parts of the menu reach for: the achievements button, whose dot the achievement
/// board keeps.
/// </summary>
public sealed class ButtonManager(MenuButton buttonAchie) : SceneInstance<ButtonManager>
{
    public MenuButton ButtonAchie => buttonAchie;
}
