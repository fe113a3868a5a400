namespace PanneryGame.UI;

/// <summary>How far the level being played has come towards its target.</summary>
internal static class TargetProgress
{
    public static int Missing => Math.Max(0, GameplayUI.Instance.amount258 - GameplayUI.Instance.CountQuest);

    public static void ShowOn(ProgressBar bar, Picture icon)
    {
        GameplayUI display = GameplayUI.Instance;
        icon.Sprite = display.Icon258.Sprite;
        bar.Set(display.CountQuest, display.amount258);
    }
}
