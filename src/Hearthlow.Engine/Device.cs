using Microsoft.Extensions.Logging;

namespace Hearthlow.Engine;

/// <summary>The app on its device.</summary>
public static class Device
{
    /// <inheritdoc cref="WorldSetup.Language"/>
    public static string Language => World.Current.Setup.Language;

    public static bool HasFocus => World.Current.IsFocused;

    /// <summary>Ends the app after this frame, unless progress cannot be saved: see <see cref="World.AskToQuit"/>.</summary>
    public static void Quit() => World.Current.AskToQuit();

    /// <summary>Ends the app after this frame, even if what was played since the last good save is lost.</summary>
    public static void QuitLosingUnsaved() => World.Current.WantsToQuit = true;
}

/// <summary>The developer's log.</summary>
public static class Log
{
    private static ILogger Logger => World.Current.Setup.Log;

    public static void Info(string message) => Logger.LogInformation("{Message}", message);

    public static void Warning(string message) => Logger.LogWarning("{Message}", message);

    public static void Error(string message, Exception? cause = null) => Logger.LogError(cause, "{Message}", message);
}
