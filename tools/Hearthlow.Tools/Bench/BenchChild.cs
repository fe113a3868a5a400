using System.Diagnostics;
using System.Text;

namespace Hearthlow.Tools.Bench;

/// <summary>
/// Starts this tool again for one measurement, in a process of its own: what the first one loaded would otherwise
/// count in the second. A measuring process says that it is still going after each piece of its work; one that says
/// nothing for <see cref="LongestSilence"/> has stopped for good, and is ended.
/// </summary>
internal static class BenchChild
{
    /// <summary>Longer than any one piece of work takes on a machine busy many times over (a dialog, a scene change).</summary>
    private static readonly TimeSpan LongestSilence = TimeSpan.FromMinutes(4);

    /// <summary>The start of a line that only says that the work goes on.</summary>
    private const string Going = "~ ";

    /// <summary>Whether this process measures for another, which reads its lines.</summary>
    public static bool IsMeasuring { get; set; }

    /// <summary>Says, in a measuring process, that a piece of work is done.</summary>
    public static void Done(string what)
    {
        if (IsMeasuring)
        {
            Console.WriteLine(Going + what);
            Console.Out.Flush();
        }
    }

    /// <summary>Runs <c>bench</c> with these options, and gives what it printed, without the lines that only went on.</summary>
    /// <exception cref="BenchFailure">It failed, printed nothing, or went silent and was ended.</exception>
    public static string Run(params string[] options)
    {
        var program = Environment.ProcessPath!;
        var isHost = Path.GetFileNameWithoutExtension(program) == "dotnet";
        var arguments = Environment.GetCommandLineArgs().Skip(isHost ? 0 : 1).TakeWhile(argument => argument != "bench");
        using var process = Process.Start(new ProcessStartInfo(program, [.. arguments, "bench", .. options])
        {
            RedirectStandardOutput = true,
        })!;
        var name = $"bench {string.Join(' ', options)}";
        var answer = new StringBuilder();
        var (last, lastAt) = ("nothing yet", Stopwatch.GetTimestamp());
        var reading = Task.Run(() =>
        {
            while (process.StandardOutput.ReadLine() is { } line)
            {
                Interlocked.Exchange(ref lastAt, Stopwatch.GetTimestamp());
                if (line.StartsWith(Going, StringComparison.Ordinal))
                {
                    Volatile.Write(ref last, line[Going.Length..]);
                }
                else
                {
                    answer.AppendLine(line);
                }
            }
        });

        // The output closes as the process ends.
        while (!reading.Wait(TimeSpan.FromSeconds(1)))
        {
            if (Stopwatch.GetElapsedTime(Interlocked.Read(ref lastAt)) > LongestSilence)
            {
                process.Kill(entireProcessTree: true);
                process.WaitForExit();
                throw new BenchFailure($"{name} said nothing for {LongestSilence.TotalMinutes} minutes, and was ended; "
                    + $"the last it had done: {Volatile.Read(ref last)}.");
            }
        }

        process.WaitForExit();
        return (process.ExitCode, answer.ToString().TrimEnd('\n', '\r')) switch
        {
            (not 0, _) => throw new BenchFailure($"{name} ended with exit code {process.ExitCode}."),
            (_, "") => throw new BenchFailure($"{name} printed nothing."),
            (_, var printed) => printed,
        };
    }
}

/// <summary>A measurement that could not be made: a child that failed, or a run that measured nothing.</summary>
internal sealed class BenchFailure(string message) : Exception(message);
