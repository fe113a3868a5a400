using System.Diagnostics;
using System.Globalization;

namespace Hearthlow.Tools.Bench;

/// <summary>
/// The resident memory of a bare window and of the game's window, each in a fresh process of its own: in one process
/// the second would count what the first left behind.
/// </summary>
internal static class Memory
{
    public const string Bare = "bare";
    public const string Game = "game";

    /// <summary>What a process of one of the two holds at the end, and at the most.</summary>
    public static (long Resident, long Peak) Measure(string which)
    {
        var figures = BenchChild.Run("--memory", which).Split(' ')
            .Select(figure => long.TryParse(figure, CultureInfo.InvariantCulture, out var bytes) ? bytes : -1);
        return figures.ToArray() is [>= 0 and var resident, >= 0 and var peak]
            ? (resident, peak)
            : throw new BenchFailure($"bench --memory {which} printed no figures.");
    }

    /// <summary>The measuring process's side: does the work, and prints the bytes resident now and at the most.</summary>
    public static void Show(string which)
    {
        using var windowed = new Windowed(isBare: which == Bare, isForMemory: true);
        if (which == Game)
        {
            // The parts go to the error stream, for whoever runs this by hand: the bench reads only the two figures.
            foreach (var (part, bytes) in windowed.SceneChangesMemory())
            {
                Console.Error.WriteLine($"{part}: {bytes / 1e6:0} MB");
            }
        }
        else
        {
            windowed.Bare();
        }

        foreach (var (part, bytes) in ResidentMaps.Parts())
        {
            Console.Error.WriteLine($"in {part}: {bytes / 1e6:0} MB");
        }

        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        using var process = Process.GetCurrentProcess();
        Console.Write(string.Create(CultureInfo.InvariantCulture, $"{process.WorkingSet64} {process.PeakWorkingSet64}"));
    }
}
