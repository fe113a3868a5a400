using System.Diagnostics;
using Hearthlow.Desktop;
using Microsoft.Extensions.Logging.Abstractions;

namespace Hearthlow.Tools.Bench;

/// <summary>
/// How long a fresh process takes to show its first frame: an empty window's, or the game's title with its art.
/// Each is measured in a process of its own, since whatever the first one loads would speed up the second.
/// </summary>
internal static class FirstFrame
{
    public const string Empty = "empty";
    public const string Game = "game";

    /// <summary>Starts this tool again to measure one of the two, and reads its answer.</summary>
    public static TimeSpan Measure(string which)
    {
        var program = Environment.ProcessPath!;
        var isHost = Path.GetFileNameWithoutExtension(program) == "dotnet";
        var arguments = Environment.GetCommandLineArgs().Skip(isHost ? 0 : 1).TakeWhile(argument => argument != "bench");
        using var process = Process.Start(new ProcessStartInfo(program, [.. arguments, "bench", "--first-frame", which])
        {
            RedirectStandardOutput = true,
        })!;
        var answer = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return TimeSpan.FromMilliseconds(double.Parse(answer, System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>The measuring process's side: shows the frame, and prints the milliseconds since it started.</summary>
    public static void Show(string which)
    {
        using var window = Windowed.OpenWindow();
        var device = window.GraphicsDevice;
        if (which == Game)
        {
            var typesetter = new Typesetter(NullLogger.Instance);
            using var renderer = new Renderer(device, new SheetLibrary(NullLogger.Instance), typesetter);
            var world = new GameApp(new GameOptions(), new WorldSetup
            {
                Seed = 1,
                Language = "en",
                TextMeasurer = typesetter,
                PrepareArt = renderer.PrepareArt,
            }).World;

            // The first frame that counts is the first that shows the title's art, not an empty screen.
            var drawn = world.Draw();
            while (drawn.Count == 0)
            {
                world.Step(1 / 60f);
                drawn = world.Draw();
            }

            renderer.Draw(drawn);
        }

        device.Present();
        using var process = Process.GetCurrentProcess();
        var elapsed = DateTime.Now - process.StartTime;
        Console.Write(elapsed.TotalMilliseconds.ToString("0", System.Globalization.CultureInfo.InvariantCulture));
    }
}
