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
        NativeHeap.ReturnLargeBlocks();
        var folder = launch.Game.DataFolder;
        var logFile = folder is null ? null : Path.Combine(folder, FileLog.FileName);
        var log = new FileLog(logFile, Console.Error);
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => ReportCrash(crash.ExceptionObject as Exception);
        TaskScheduler.UnobservedTaskException += (_, task) => log.LogError(task.Exception, "Background work failed");
        try
        {
            using var save = folder is null ? null : SqliteSave.Open(folder, log);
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
            // A player who started the game from a menu has no terminal to read it in.
            Console.Error.WriteLine(failure.Message);
            Sdl.ShowError("Hearthlow cannot start", failure.Message);
            return CannotStart;
        }
        catch (Exception crash)
        {
            ReportCrash(crash);
            return Crashed;
        }

        void ReportCrash(Exception? crash) =>
            log.LogCritical(crash, "Hearthlow has to stop: {Reason} (see {Log})", crash?.Message, logFile ?? "below");
    }
}
