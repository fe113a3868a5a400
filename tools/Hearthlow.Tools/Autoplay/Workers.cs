using System.Diagnostics;
using System.Text.Json;
using Hearthlow.Harness.Bot;

namespace Hearthlow.Tools.Autoplay;

/// <summary>
/// Copies of this process that share the trials out, since a process holds one world at a time. Worker w of n plays
/// trials w, w + n and so on, and writes a line of JSON for each.
/// </summary>
internal sealed class Workers : IDisposable
{
    /// <summary>The option that tells a worker its number and the number of workers.</summary>
    public const string ShareOption = "--share";

    private readonly List<Process> processes;

    public Workers(int count) => processes = [.. Enumerable.Range(0, count).Select(worker => Start(worker, count))];

    /// <summary>A worker's side.</summary>
    public static void Report(LevelResult result) => Console.WriteLine(JsonSerializer.Serialize(result));

    /// <summary>
    /// Waits for the result of a trial; they must be asked for in order. Null if its worker has failed.
    /// </summary>
    public LevelResult? ResultOf(int trial) => processes[trial % processes.Count].StandardOutput.ReadLine() is { } line
        ? JsonSerializer.Deserialize<LevelResult>(line)
        : null;

    public void Dispose()
    {
        foreach (var process in processes)
        {
            process.Kill();
            process.Dispose();
        }
    }

    private static Process Start(int worker, int count)
    {
        // The first argument is this assembly, which only the dotnet host needs to be told.
        var program = Environment.ProcessPath!;
        var isHost = Path.GetFileNameWithoutExtension(program) == "dotnet";
        var arguments = Environment.GetCommandLineArgs().Skip(isHost ? 0 : 1);
        return Process.Start(new ProcessStartInfo(program, [.. arguments, ShareOption, $"{worker}", $"{count}"])
        {
            RedirectStandardOutput = true,
        })!;
    }
}
