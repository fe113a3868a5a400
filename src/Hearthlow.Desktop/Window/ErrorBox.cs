using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text;

namespace Hearthlow.Desktop;

/// <summary>
/// A message in a small window of its own, for a game that cannot start. The windowing library sizes its box to the
/// longest line and does not wrap, so the message is wrapped and cut here to a box that fits any screen.
/// </summary>
internal static class ErrorBox
{
    /// <summary>Columns of the box's letters. With the lines, a box that fits a screen of 640 x 480.</summary>
    public const int Columns = 72;

    public const int Lines = 24;

    /// <summary>The box's own font may lack a sign for an ellipsis.</summary>
    public const string Ellipsis = "...";

    private static readonly PosixSignal[] Endings = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];

    /// <summary>
    /// Shows the message, fitted, and waits until the player closes it or the process is told to end. False when
    /// there is no display to show it on.
    /// </summary>
    /// <param name="whereWhole">Where the whole message can be read, should the box have to cut it: a sentence.</param>
    public static bool Show(string title, string message, string whereWhole)
    {
        // On X the box is drawn by a copy of this process that the library forks, and the runtime's signal handling
        // does not run in that copy: an ending signal, heard by either, must close the copy, or the box stays behind.
        // Once it is closed, this process goes on to its end in good order, as it would had the player closed the box.
        var registrations = Endings
            .Select(signal => PosixSignalRegistration.Create(signal, ending => ending.Cancel = CloseForks() > 0))
            .ToList();
        try
        {
            return Sdl.ShowError(title, Fit(message, whereWhole));
        }
        finally
        {
            registrations.ForEach(registration => registration.Dispose());
        }
    }

    /// <summary>
    /// The message in lines of at most <see cref="Columns"/>, broken at spaces where it can be and within a word
    /// where it must, and in at most <see cref="Lines"/> lines: a longer one is cut, and its last line says where the
    /// whole message is.
    /// </summary>
    public static string Fit(string message, string whereWhole)
    {
        var lines = message.ReplaceLineEndings("\n").Split('\n').SelectMany(Wrap).ToList();
        if (lines.Count <= Lines)
        {
            return string.Join('\n', lines);
        }

        List<string> note = ["", .. Wrap(whereWhole).Take(Lines / 2)];
        var kept = lines.Take(Lines - note.Count).ToList();
        var last = kept[^1].EnumerateRunes().ToList();
        while (last.Count > 0 && Width(string.Concat(last)) + Ellipsis.Length > Columns)
        {
            last.RemoveAt(last.Count - 1);
        }

        kept[^1] = string.Concat(last).TrimEnd() + Ellipsis;
        return string.Join('\n', kept.Concat(note));
    }

    /// <summary>One line of the message in lines that fit the box.</summary>
    private static IEnumerable<string> Wrap(string line)
    {
        var (current, width) = (new StringBuilder(), 0);
        foreach (var word in Words(line))
        {
            var wordWidth = Width(word);
            if (width > 0 && width + 1 + wordWidth > Columns)
            {
                yield return current.ToString();
                (current, width) = (new StringBuilder(), 0);
            }

            current.Append(width > 0 ? " " : "").Append(word);
            width += (width > 0 ? 1 : 0) + wordWidth;
        }

        yield return current.ToString();
    }

    /// <summary>The words of a line, each cut into pieces as wide as the box if it is wider.</summary>
    private static IEnumerable<string> Words(string line)
    {
        foreach (var word in line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var (piece, width) = (new StringBuilder(), 0);
            foreach (var letter in word.EnumerateRunes())
            {
                var letterWidth = Width(letter);
                if (width + letterWidth > Columns)
                {
                    yield return piece.ToString();
                    (piece, width) = (new StringBuilder(), 0);
                }

                piece.Append(Rune.IsControl(letter) ? " " : letter.ToString());
                width += letterWidth;
            }

            yield return piece.ToString();
        }
    }

    private static int Width(string text) => text.EnumerateRunes().Sum(Width);

    /// <summary>East Asian letters take two columns of the box.</summary>
    private static int Width(Rune letter) => letter.Value switch
    {
        >= 0x1100 and <= 0x115F or >= 0x2E80 and <= 0xA4CF or >= 0xAC00 and <= 0xD7A3 or >= 0xF900 and <= 0xFAFF
            or >= 0xFE30 and <= 0xFE4F or >= 0xFF00 and <= 0xFF60 or >= 0xFFE0 and <= 0xFFE6
            or >= 0x1F300 and <= 0x1FAFF or >= 0x20000 and <= 0x3FFFD => 2,
        _ => 1,
    };

    /// <summary>Ends the copies of this process that show a box: its children that run this same program.</summary>
    /// <returns>How many it ended.</returns>
    private static int CloseForks()
    {
        var closed = 0;
        if (!OperatingSystem.IsLinux())
        {
            return closed;
        }

        var self = Environment.ProcessId;
        var program = ProgramOf(self);
        foreach (var entry in Directory.EnumerateDirectories("/proc"))
        {
            if (int.TryParse(Path.GetFileName(entry), out var pid) && ParentOf(pid) == self && ProgramOf(pid) == program)
            {
                try
                {
                    using var fork = Process.GetProcessById(pid);
                    fork.Kill();
                    closed++;
                }
                catch (Exception gone) when (gone is ArgumentException or InvalidOperationException
                    or System.ComponentModel.Win32Exception)
                {
                    // It closed by itself meanwhile.
                }
            }
        }

        return closed;
    }

    /// <summary>The parent of a process, from its line in /proc, after the name in brackets that may hold anything.</summary>
    private static int? ParentOf(int pid)
    {
        try
        {
            var stat = File.ReadAllText($"/proc/{pid}/stat");
            var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
            return int.TryParse(fields[1], out var parent) ? parent : null;
        }
        catch (Exception gone) when (gone is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return null;
        }
    }

    private static string? ProgramOf(int pid)
    {
        try
        {
            return new FileInfo($"/proc/{pid}/exe").LinkTarget;
        }
        catch (Exception gone) when (gone is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
