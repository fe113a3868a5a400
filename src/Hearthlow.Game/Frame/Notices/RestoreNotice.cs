using System.Globalization;

namespace PanneryGame;

/// <summary>
/// Tells the player that the save was found damaged and an older copy of the progress stands in for it, and when that
/// copy was made: what was played after it is gone, and the player should hear it from the game. It shows in the first
/// scene that has dialogs, which the title and the loading scene have not.
/// </summary>
public static class RestoreNotice
{
    /// <summary>A form that reads the same in every language, kept on one line.</summary>
    private const string DayAndTime = "yyyy-MM-dd\u00a0HH:mm";

    public static void Listen(World world)
    {
        if (world.Setup.Save.RestoredFrom is { } madeAt)
        {
            world.Scenes.Loaded += Tell;
        }

        void Tell(string scene)
        {
            if (scene != Config.FirstLoading && scene != Config.SceneLoading)
            {
                world.Scenes.Loaded -= Tell;
                MainThread.Post(() => PopupManager.Instance.Open(PopupManager.labels.PopupNotify, Text(madeAt)));
            }
        }
    }

    /// <param name="madeAt">When the copy was made, in UTC.</param>
    public static string Text(DateTime madeAt) => string.Format(
        CultureInfo.InvariantCulture,
        Localization.Text("restored", 0),
        madeAt.ToLocalTime().ToString(DayAndTime, CultureInfo.InvariantCulture));
}
