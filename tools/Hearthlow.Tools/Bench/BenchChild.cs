using System.Diagnostics;

namespace Hearthlow.Tools.Bench;

/// <summary>
/// Starts this tool again for one measurement, in a process of its own: what the first one loaded would otherwise
/// count in the second.
/// </summary>
internal static class BenchChild
{
    /// <summary>Runs <c>bench</c> with these options, and gives what it printed.</summary>
    public static string Run(params string[] options)
    {
        var program = Environment.ProcessPath!;
        var isHost = Path.GetFileNameWithoutExtension(program) == "dotnet";
        var arguments = Environment.GetCommandLineArgs().Skip(isHost ? 0 : 1).TakeWhile(argument => argument != "bench");
        using var process = Process.Start(new ProcessStartInfo(program, [.. arguments, "bench", .. options])
        {
            RedirectStandardOutput = true,
        })!;
        var answer = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, answer) switch
        {
            (not 0, _) => throw new BenchFailure($"bench {string.Join(' ', options)} ended with exit code {process.ExitCode}."),
            (_, "") => throw new BenchFailure($"bench {string.Join(' ', options)} printed nothing."),
            _ => answer,
        };
    }
}

/// <summary>A measurement that could not be made: a child that failed, or a run that measured nothing.</summary>
internal sealed class BenchFailure(string message) : Exception(message);
