using Microsoft.Extensions.Logging;

namespace Hearthlow.Desktop;

/// <summary>Writes the log to a file, and warnings to the terminal as well. Logging never stops the game.</summary>
/// <param name="path">Null for no file.</param>
public sealed class FileLog(string? path, TextWriter terminal) : ILogger
{
    public const string FileName = "hearthlow.log";

    /// <summary>A file that has grown past this becomes the one older log that is kept.</summary>
    private const long MostBytes = 1 << 20;

    private readonly Lock writing = new();

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Information;

    public void Log<TState>(
        LogLevel logLevel,
        EventId eventId,
        TState state,
        Exception? exception,
        Func<TState, Exception?, string> formatter)
    {
        if (!IsEnabled(logLevel))
        {
            return;
        }

        var message = formatter(state, exception);
        lock (writing)
        {
            var isFiled = TryAppend($"{DateTimeOffset.Now:O} {logLevel}: {WithCause(message, exception)}");
            if (logLevel >= LogLevel.Warning)
            {
                terminal.WriteLine(isFiled ? message : WithCause(message, exception));
            }
        }
    }

    private static string WithCause(string message, Exception? cause) =>
        cause is null ? message : message + Environment.NewLine + cause;

    private bool TryAppend(string entry)
    {
        if (path is null)
        {
            return false;
        }

        try
        {
            if (new FileInfo(path) is { Exists: true, Length: > MostBytes })
            {
                File.Move(path, path + ".old", overwrite: true);
            }

            File.AppendAllLines(path, [entry]);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
