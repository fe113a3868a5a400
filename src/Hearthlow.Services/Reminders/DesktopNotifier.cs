/*
 * Shows notifications by starting notify-send, or only lists them where MemoryNotifier is the
 * INotifier in use.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Hearthlow.Services;

/// <summary>The desktop's notifier, notify-send, where one is installed; elsewhere notifications go nowhere.</summary>
public sealed class DesktopNotifier : INotifier
{
    /// <summary>
    /// Searched once, when the object is made: the first PATH folder that holds the program wins,
    /// and null, for no PATH or no match, makes Show do nothing.
    /// </summary>
    private readonly string? program = Environment.GetEnvironmentVariable("PATH")?
        .Split(Path.PathSeparator)
        .Select(folder => Path.Combine(folder, "notify-send"))
        .FirstOrDefault(File.Exists);

    public void Show(string title, string text)
    {
        if (program is null)
        {
            return;
        }

        var start = new ProcessStartInfo(program) { UseShellExecute = false, RedirectStandardError = true };
        // The -- ends the options, so a title such as -5 is read as text.
        foreach (var argument in (string[])["--app-name=Hearthlow", "--", title, text])
        {
            start.ArgumentList.Add(argument);
        }

        try
        {
            // Dispose releases only the handle; the started program runs on and is not awaited.
            Process.Start(start)?.Dispose();
        }
        catch (Win32Exception error)
        {
            Log.Warning($"The notification could not be shown: {error.Message}");
        }
    }
}

/// <summary>Keeps the notifications that would have shown, for runs without a desktop.</summary>
public sealed class MemoryNotifier : INotifier
{
    public List<(string Title, string Text)> Shown { get; } = [];

    public void Show(string title, string text) => Shown.Add((title, text));
}
