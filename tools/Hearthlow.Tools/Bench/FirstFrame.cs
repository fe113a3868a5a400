using System.Diagnostics;
using Hearthlow.Desktop;

namespace Hearthlow.Tools.Bench;

/// <summary>
/// How long a fresh process takes to show its first frame: an empty window's, or the game's title with its art.
/// Each is measured in a process of its own, since whatever the first one loads would speed up the second.
/// </summary>
internal static class FirstFrame
{
    public const string Empty = "empty";
    public const string Game = "game";

    /// <summary>Each is started this many times, alternating, and the median counts: a start varies a lot.</summary>
    private const int Starts = 5;

    /// <summary>The median first frame of an empty window and of the game.</summary>
    public static (TimeSpan Empty, TimeSpan Game) Measure()
    {
        var (empty, game) = (new List<TimeSpan>(), new List<TimeSpan>());
        for (var start = 0; start < Starts; start++)
        {
            empty.Add(MeasureOnce(Empty));
            game.Add(MeasureOnce(Game));
        }

        return (Median(empty), Median(game));
    }

    private static TimeSpan Median(List<TimeSpan> times) => times.Order().ElementAt(times.Count / 2);

    /// <summary>Starts this tool again to measure one of the two, and reads its answer.</summary>
    private static TimeSpan MeasureOnce(string which) =>
        double.TryParse(BenchChild.Run("--first-frame", which), System.Globalization.CultureInfo.InvariantCulture, out var ms)
            ? TimeSpan.FromMilliseconds(ms)
            : throw new BenchFailure($"bench --first-frame {which} printed no time.");

    /// <summary>The measuring process's side: shows the frame, and prints the milliseconds since it started.</summary>
    public static void Show(string which)
    {
        if (which == Game)
        {
            // The game's own window, started as the executable starts it, on an empty save.
            using var window = GameWindow.Open(new GameOptions(), new WorldSetup { Save = new MemorySave(), Seed = 1 });
            window.FirstPictureShown = () =>
            {
                PrintSinceStart();
                window.Exit();
            };
            window.Play();
            return;
        }

        using var empty = Windowed.OpenWindow();
        empty.GraphicsDevice.Present();
        PrintSinceStart();
    }

    private static void PrintSinceStart()
    {
        using var process = Process.GetCurrentProcess();
        var elapsed = DateTime.Now - process.StartTime;
        Console.Write(elapsed.TotalMilliseconds.ToString("0", System.Globalization.CultureInfo.InvariantCulture));
    }
}
