namespace PanneryGame.UI;

/// <summary>The menu's buttons that other parts of the menu reach for: the achievements button, whose dot the achievement board keeps.</summary>
public sealed class ButtonManager(MenuButton buttonAchie) : Component
{
    /// <summary>Null outside the main menu.</summary>
    public static ButtonManager? Instance
    {
        get => field is { IsAlive: true } ? field : null;
        private set;
    }

    public MenuButton ButtonAchie => buttonAchie;

    protected override void OnCreate() => Instance = this;
}
