using System.Diagnostics;
using System.Text.Json;

namespace Hearthlow.Tools.Shared;

/// <summary>
/// Copies of this process that share a verb's work out, since a process holds one world at a time. Worker w of n
/// does jobs w, w + n and so on, and writes a line of JSON for each.
/// </summary>
/// <typeparam name="TResult">What a job gives back.</typeparam>
internal sealed class Workers<TResult> : IDisposable
{
    /// <summary>Long enough for a worker to let go of its world after its last job.</summary>
    private static readonly TimeSpan MostToEnd = TimeSpan.FromMinutes(1);

    private readonly List<Process> processes;

    public Workers(int count) => processes = [.. Enumerable.Range(0, count).Select(worker => Start(worker, count))];

    /// <summary>A worker's side.</summary>
    public static void Report(TResult result) => Console.WriteLine(JsonSerializer.Serialize(result));

    /// <summary>Waits for the result of a job; they must be asked for in order. Null if its worker has failed.</summary>
    public TResult? ResultOf(int job) => processes[job % processes.Count].StandardOutput.ReadLine() is { } line
        ? JsonSerializer.Deserialize<TResult>(line)
        : default;

    /// <summary>
    /// Once every result is in, waits for the workers to end, and tells how those ended that did not end well: a worker
    /// that fails after its last result has still failed.
    /// </summary>
    public List<string> Finish() =>
    [
        .. processes.Index().Select(each => each.Item.WaitForExit(MostToEnd) switch
        {
            false => $"worker {each.Index} did not end after its last job",
            true when each.Item.ExitCode != 0 => $"worker {each.Index} ended with exit code {each.Item.ExitCode}",
            _ => null,
        }).OfType<string>(),
    ];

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
        return Process.Start(new ProcessStartInfo(program, [.. arguments, Workers.ShareOption, $"{worker}", $"{count}"])
        {
            RedirectStandardOutput = true,
        })!;
    }
}

/// <summary>What all workers share.</summary>
internal static class Workers
{
    /// <summary>The option that tells a worker its number and the number of workers.</summary>
    public const string ShareOption = "--share";

    /// <summary>The hidden option that a verb adds for its workers.</summary>
    public static System.CommandLine.Option<int[]> Option() => new(ShareOption)
    {
        Hidden = true,
        AllowMultipleArgumentsPerToken = true,
    };
}
