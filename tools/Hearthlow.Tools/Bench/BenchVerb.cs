using System.CommandLine;

namespace Hearthlow.Tools.Bench;

/// <summary><c>bench</c>: measures what a frame and a scene change cost, and prints tables of the figures.</summary>
internal sealed class BenchVerb : IVerb
{
    /// <summary>A frame of the game may take this many times a bare window's.</summary>
    private const double MostTimesBare = 2;

    private readonly Option<bool> window = new("--window")
    {
        Description = "Measure in a real window too (needs a display; run under xvfb-run).",
    };

    private readonly Option<string> firstFrame = new("--first-frame") { Hidden = true };

    public Command Describe()
    {
        var command = new Command("bench", "Measure the cost of a frame in each kitchen, of dialogs and of scene changes.")
        {
            window, firstFrame,
        };
        command.SetAction(Run);
        return command;
    }

    private int Run(ParseResult options)
    {
        if (options.GetValue(firstFrame) is { } which)
        {
            FirstFrame.Show(which);
            return 0;
        }

        Console.WriteLine("Without a window: a frame's logic and draw list.");
        Console.WriteLine();
        Headless.Kitchens(Console.Out);
        Console.WriteLine();
        Headless.SceneChangesMemory(Console.Out);
        if (options.GetValue(window))
        {
            Console.WriteLine();
            InWindow();
        }

        return 0;
    }

    private static void InWindow()
    {
        Console.WriteLine($"In a {Design.Width}x{Design.Height} window: whole frames, presented.");
        Console.WriteLine();
        Console.WriteLine("| what | frames | mean ms | p99 ms | max ms | over 50 ms |");
        Console.WriteLine("|---|---:|---:|---:|---:|---:|");
        using var windowed = new Windowed();
        var bare = windowed.Bare();
        Row("bare window: a backdrop and 200 sprites", bare);

        // Before the kitchens, each of which has a renderer of its own: the game keeps one for good.
        var memory = windowed.SceneChangesMemory();
        var busiest = Restaurants.All.Select(restaurant => (restaurant, Figures: windowed.Kitchen(restaurant)))
            .OrderByDescending(each => each.Figures.Mean).ToList();
        foreach (var (restaurant, figures) in busiest)
        {
            Row($"{restaurant.Folder}, last level, fully upgraded", figures);
        }

        Row("opening a dialog over the menu (the worst frame of each)", windowed.OpeningDialogs());
        var (empty, game) = FirstFrame.Measure();
        Console.WriteLine();
        Console.WriteLine($"The busiest kitchen, {busiest[0].restaurant.Folder}, takes {busiest[0].Figures.Mean / bare.Mean:0.0} times a bare "
            + $"window's frame (at most {MostTimesBare}).");
        Console.WriteLine($"First frame, the median of five starts: an empty window {empty.TotalMilliseconds:0} ms, the game's title {game.TotalMilliseconds:0} ms "
            + $"({game / empty:0.0} times).");
        Console.WriteLine($"Memory: {memory.Before / 1e6:0} MB before 50 scene changes, {memory.After / 1e6:0} MB after, "
            + $"{memory.Peak / 1e6:0} MB at the most.");
    }

    private static void Row(string what, Figures figures) => Console.WriteLine(
        $"| {what} | {figures.Frames} | {figures.Mean:0.00} | {figures.Percentile(0.99):0.00} | {figures.Max:0.0} | {figures.Over(50)} |");
}
