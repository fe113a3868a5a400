using System.Diagnostics;

namespace Hearthlow.Tools.Kills;

/// <summary>
/// A shopper in a process of its own, watched through its output: whether it got going, what it was in the middle of,
/// and whether it was still alive when it was killed.
/// </summary>
internal sealed class ShopperProcess : IDisposable
{
    /// <summary>Long enough for a loaded machine to start the runtime and the game.</summary>
    private static readonly TimeSpan MostToGetReady = TimeSpan.FromMinutes(2);

    /// <summary>.NET reports a process ended by a signal as 128 plus the signal's number; SIGKILL is 9.</summary>
    private const int KilledExitCode = 128 + 9;

    /// <summary>
    /// The first lines of its error stream, that a death by itself is told with: an escaped exception's message and
    /// where it was thrown.
    /// </summary>
    private const int FirstWords = 2;

    private readonly Process process;
    private readonly Thread output;
    private readonly Thread errors;
    private readonly ManualResetEventSlim ready = new();
    private readonly List<string> firstErrors = [];
    private readonly Lock gate = new();
    private Errand errand = Errand.Looking;

    private ShopperProcess(Process process)
    {
        this.process = process;
        output = new Thread(ReadOutput) { IsBackground = true };
        errors = new Thread(ReadErrors) { IsBackground = true };
        output.Start();
        errors.Start();
    }

    /// <summary>Starts this tool again as a shopper on the save in the folder.</summary>
    public static ShopperProcess Start(string folder, int seed)
    {
        var program = Environment.ProcessPath!;
        var isHost = Path.GetFileNameWithoutExtension(program) == "dotnet";
        var arguments = Environment.GetCommandLineArgs().Skip(isHost ? 0 : 1).TakeWhile(argument => argument != "kills");
        return new ShopperProcess(Process.Start(new ProcessStartInfo(
            program, [.. arguments, "kills", "--shop", folder, "--seed", $"{seed}"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!);
    }

    /// <summary>
    /// Waits for the shopper to get going, lets it shop for a while and kills it without warning; tells where the kill
    /// landed, or how the shopper had died by itself before it.
    /// </summary>
    public Landing KillAfter(TimeSpan wait)
    {
        if (!WaitUntilReady())
        {
            End();
            return new Landing(Errand.Looking, $"the shopper did not get going: {FirstErrors()}");
        }

        var hasDied = process.WaitForExit(wait);
        End();
        var where = Where();
        return hasDied || process.ExitCode != KilledExitCode
            ? new Landing(
                where, $"the shopper died by itself while {Errands.Describe(where)}, with exit code {process.ExitCode}: {FirstErrors()}")
            : new Landing(where, Death: null);
    }

    public void Dispose()
    {
        End();
        process.Dispose();
        ready.Dispose();
    }

    /// <summary>Kills the shopper if it still runs, and reads what it wrote to the end.</summary>
    private void End()
    {
        if (!process.HasExited)
        {
            process.Kill();
        }

        process.WaitForExit();
        output.Join();
        errors.Join();
    }

    private bool WaitUntilReady()
    {
        // The output's end sets the event too, so a shopper that dies first is not waited for.
        ready.Wait(MostToGetReady);
        return ready.IsSet && !process.HasExited;
    }

    private void ReadOutput()
    {
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (line == Errands.Ready)
            {
                ready.Set();
            }
            else if (Errands.Read(line) is { } now)
            {
                lock (gate)
                {
                    errand = now;
                }
            }
        }

        ready.Set();
    }

    private void ReadErrors()
    {
        while (process.StandardError.ReadLine() is { } line)
        {
            lock (gate)
            {
                if (firstErrors.Count < FirstWords)
                {
                    firstErrors.Add(line);
                }
            }
        }
    }

    private Errand Where()
    {
        lock (gate)
        {
            return errand;
        }
    }

    private string FirstErrors()
    {
        lock (gate)
        {
            return firstErrors.Count == 0 ? "it said nothing" : string.Join(" ", firstErrors.Select(line => line.Trim()));
        }
    }
}

/// <summary>Where a kill landed.</summary>
/// <param name="Where">What the shopper had last said it was doing.</param>
/// <param name="Death">How the shopper ended instead of being killed; null if the kill ended it.</param>
internal sealed record Landing(Errand Where, string? Death);
