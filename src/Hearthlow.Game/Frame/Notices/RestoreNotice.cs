using System.Globalization;

namespace PanneryGame;

/// <summary>
/// Tells the player that the save was found damaged and an older copy of the progress stands in for it, and when that
/// copy was made; or that none was left, and either the save's values that play never writes were put right or the
/// game starts anew: what was played is gone or changed, and the player should hear it from the game. It shows in the
/// first scene that has dialogs, which the title and the loading scene have not.
/// </summary>
public static class RestoreNotice
{
    /// <summary>A form that reads the same in every language, kept on one line.</summary>
    private const string DayAndTime = "yyyy-MM-dd\u00a0HH:mm";

    public static void Listen(World world)
    {
        if (world.Setup.Save.Damage is { } damage)
        {
            world.Scenes.Loaded += Tell;
        }

        void Tell(string scene)
        {
            if (scene != Config.FirstLoading && scene != Config.SceneLoading)
            {
                world.Scenes.Loaded -= Tell;
                MainThread.Post(() => PopupManager.Instance.Open(PopupManager.labels.PopupNotify, Text(damage)));
            }
        }
    }

    public static string Text(SaveDamage damage) => damage switch
    {
        { CopyMadeAt: { } madeAt } => string.Format(
            CultureInfo.InvariantCulture,
            Localization.Text("restored", 0),
            madeAt.ToLocalTime().ToString(DayAndTime, CultureInfo.InvariantCulture)),
        { IsPlayedOn: true } => Localization.Text("restored", 2),
        _ => Localization.Text("restored", 1),
    };
}
