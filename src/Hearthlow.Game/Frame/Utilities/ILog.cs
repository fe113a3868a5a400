/*
 * Passes messages on to Log through one private gate, Write, which drops them while IsDebug is
 * false.
 */
namespace PanneryGame;

/// <summary>Logging that one switch can silence.</summary>
public static class ILog
{
    /// <summary>
    /// On from the start. Turning it off silences warnings, errors and exceptions too, not just the
    /// debug lines.
    /// </summary>
    public static bool IsDebug { get; set; } = true;

    public static void LogDebug(string message) => Write(Log.Info, message);

    public static void LogWarning(string message) => Write(Log.Warning, message);

    public static void LogError(string message) => Write(text => Log.Error(text), message);

    public static void LogException(Exception exception) => LogError(exception.ToString());

    /// <summary>Assertions are not logged.</summary>
    public static void LogAssertion(string message)
    {
    }

    private static void Write(Action<string> log, string message)
    {
        if (IsDebug)
        {
            log(message);
        }
    }
}
