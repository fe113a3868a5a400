using Microsoft.Extensions.Logging;

namespace Hearthlow.Desktop;

/// <summary>
/// The executable. Whatever stops it is told in one line and by the exit code; a reason why it cannot start is shown in a
/// window as well.
/// </summary>
internal static class Program
{
    private const int CannotStart = 1;
    private const int Crashed = 3;

    private static int Main(string[] args) => CommandLine.Run(args, Play, Console.Error);

    private static int Play(Launch launch)
    {
        if (!launch.OnCopy)
        {
            return PlayOn(launch);
        }

        var scratch = Directory.CreateTempSubdirectory("hearthlow-jump-").FullName;
        try
        {
            Console.Error.WriteLine($"This jump plays on a copy of {launch.Game.DataFolder}, in {scratch}.");
            return PlayOn(launch.OnScratchCopy(scratch));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return Refuse($"The data folder {launch.Game.DataFolder} cannot be copied: {failure.Message}");
        }
        finally
        {
            ThrowAway(scratch);
        }
    }

    private static int PlayOn(Launch launch)
    {
        var folder = launch.Game.DataFolder;
        var logFile = folder is null ? null : Path.Combine(folder, FileLog.FileName);
        var log = new FileLog(logFile, Console.Error);
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => ReportCrash(crash.ExceptionObject as Exception);
        TaskScheduler.UnobservedTaskException += (_, task) => log.LogError(task.Exception, "Background work failed");
        try
        {
            using var save = folder is null ? null : SqliteSave.Open(folder, log, PanneryGame.SaveCheck.For(launch.Game));
            using var window = GameWindow.Open(launch.Game, new WorldSetup
            {
                Save = save ?? (ISave)new MemorySave(),
                WallClock = launch.Now is { } now ? new ShiftedClock(now) : TimeProvider.System,
                Seed = launch.Seed,
                Log = log,
            });
            log.LogInformation("Started with seed {Seed}", launch.Seed);
            window.Play();
            return 0;
        }
        catch (StartupException failure)
        {
            log.LogError("{Reason}", failure.Message);

            // A jump's log goes with its throw-away folder.
            return Refuse(failure.Message, isTold: true, launch.OnCopy ? null : logFile);
        }
        catch (Exception crash)
        {
            ReportCrash(crash);
            return Crashed;
        }

        void ReportCrash(Exception? crash) =>
            log.LogCritical(crash, "Hearthlow has to stop: {Reason} (see {Log})", crash?.Message, logFile ?? "below");
    }

    private static void ThrowAway(string scratch)
    {
        try
        {
            Directory.Delete(scratch, recursive: true);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The copy in {scratch} is left behind: {failure.Message}");
        }
    }

    /// <summary>Says why the game cannot start, on the terminal and, for a player who has none, in a window.</summary>
    /// <param name="isTold">The log has said it already, on the terminal and in its file if it has one.</param>
    private static int Refuse(string reason, bool isTold = false, string? logFile = null)
    {
        if (!isTold)
        {
            Console.Error.WriteLine(reason);
        }

        var whereWhole = logFile is null
            ? "The whole message went to the terminal."
            : $"The whole message went to the terminal and to {logFile}.";
        ErrorBox.Show("Hearthlow cannot start", reason, whereWhole);
        return CannotStart;
    }
}
