/*
 * Measures the cost of frames, dialogs, scene changes, start and memory, and prints the figures as
 * tables. Run turns a measurement that could not be made into a failing exit code; Measure picks
 * one mode from the options and leaves. The hidden options --first-frame, --guard-part and
 * --memory are for measuring processes, which do one piece of work each. The plain mode needs no
 * window, and --window adds InWindow, which measures a bare window first and holds the game's
 * figures against it. SlowestFrames and Worst break the slow frames down into their parts.
 */
using System.CommandLine;

namespace Hearthlow.Tools.Bench;

/// <summary><c>bench</c>: measures what a frame and a scene change cost, and prints tables of the figures.</summary>
internal sealed class BenchVerb : IVerb
{
    /// <summary>A frame of the game may take this many times a bare window's.</summary>
    private const double MostTimesBare = 2;

    /// <summary>The game's title may take this many times as long as an empty window to show.</summary>
    private const double MostTimesFirstFrame = 2.5;

    /// <summary>The game may hold this many times the memory of a bare window.</summary>
    private const double MostTimesBareMemory = 2;

    /// <summary>Scene changes between the menu and the kitchens, each way counted.</summary>
    private const int SceneChanges = 20;

    private readonly Option<bool> window = new("--window")
    {
        Description = "Measure in a real window too (needs a display; run under xvfb-run).",
    };

    private readonly Option<bool> guard = new("--guard")
    {
        Description = "Check, in a real window, the textures made and the pixels rasterised as each dialog opens and "
            + "each scene changes against their bounds; fail if one is missed.",
    };

    /// <summary>
    /// Nullable, so that part 0 can be told from the option not being given.
    /// </summary>
    private readonly Option<int?> guardPart = new("--guard-part") { Hidden = true };

    private readonly Option<string> firstFrame = new("--first-frame") { Hidden = true };

    private readonly Option<string> memory = new("--memory") { Hidden = true };

    /// <summary>For working on one of them: only the dialogs' or the scene changes' table, beside the bare window.</summary>
    private readonly Option<string> only = new Option<string>("--only") { Hidden = true }.AcceptOnlyFromAmong("dialogs", "scenes", "kitchens");

    public Command Describe()
    {
        // The hidden options are listed too, since a measuring process gets its task through an
        // ordinary command line.
        var command = new Command("bench", "Measure the cost of a frame in each kitchen, of dialogs and of scene changes.")
        {
            window, guard, guardPart, firstFrame, memory, only,
        };
        command.SetAction(Run);
        return command;
    }

    /// <summary>
    /// A measuring process that fails this way prints its message and ends with 1. BenchChild.Run
    /// then throws a failure of its own that names the command and the exit code, not the text
    /// printed here. Exceptions of other kinds pass through.
    /// </summary>
    private int Run(ParseResult options)
    {
        try
        {
            return Measure(options);
        }
        catch (BenchFailure failure)
        {
            Console.WriteLine($"FAILED: {failure.Message}");
            return 1;
        }
    }

    /// <summary>
    /// The modes are tried in turn and the first that is set wins, so options of a later mode are
    /// ignored: --guard together with --window only runs the guard. The exit code is 1 only for a
    /// failed guard or a missed limit in the window; the other modes end with 0 once they have
    /// measured.
    /// </summary>
    private int Measure(ParseResult options)
    {
        // Set before any work starts, because BenchChild.Done prints nothing until then, and a
        // parent that hears nothing for too long ends the process.
        BenchChild.IsMeasuring = options.GetValue(firstFrame) is not null || options.GetValue(guardPart) is not null
            || options.GetValue(memory) is not null;
        if (options.GetValue(firstFrame) is { } which)
        {
            FirstFrame.Show(which);
            return 0;
        }

        if (options.GetValue(guard))
        {
            return Guard.Check(Console.Out) ? 0 : 1;
        }

        if (options.GetValue(guardPart) is { } share)
        {
            Guard.CheckPart(share, Console.Out);
            return 0;
        }

        if (options.GetValue(memory) is { } whose)
        {
            Memory.Show(whose);
            return 0;
        }

        // For looking at one table quickly: the figures are printed beside the bare window's, but
        // no limit is checked, so even a slow result ends with 0.
        if (options.GetValue(only) is { } part)
        {
            using var windowed = new Windowed();
            var bare = windowed.Bare();
            var bareP99 = bare.Percentile(0.99);
            if (part == "kitchens")
            {
                Row("bare window", bare);
                var kitchens = Restaurants.All.Select(restaurant => (restaurant, Figures: windowed.Kitchen(restaurant))).ToList();
                kitchens.ForEach(each => Row(each.restaurant.Folder, each.Figures));
                SlowestFrames(kitchens);
                return 0;
            }

            // The option accepts three words and the kitchens have returned above, so what is not
            // dialogs here is scenes.
            var (name, ms) = part == "dialogs"
                ? Worst("dialog", windowed.DialogOpenings(), bareP99)
                : Worst("scene change", windowed.ChangingScenes(SceneChanges), bareP99);
            Console.WriteLine($"The bare window's p99 {bareP99:0.00} ms; the worst, {name}, {ms:0.0} ms ({ms / bareP99:0.0} times).");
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
            return InWindow() ? 0 : 1;
        }

        return 0;
    }

    /// <returns>Whether every limit held.</returns>
    private static bool InWindow()
    {
        Console.WriteLine($"In a {Design.Width}x{Design.Height} window: whole frames, presented.");
        Console.WriteLine();
        Console.WriteLine("| what | frames | mean ms | p99 ms | max ms | over 50 ms |");
        Console.WriteLine("|---|---:|---:|---:|---:|---:|");
        using var windowed = new Windowed();
        // Measured before all else, since the mean and the 99th percentile of the bare window are
        // what the later figures are divided by.
        var bare = windowed.Bare();
        Row("bare window: a backdrop and 200 sprites", bare);
        var bareP99 = bare.Percentile(0.99);
        // Sorted by mean, so that busiest[0] is the kitchen with the highest average. The list is
        // gone through several times below; without ToList each pass would measure every kitchen
        // again.
        var busiest = Restaurants.All.Select(restaurant => (restaurant, Figures: windowed.Kitchen(restaurant)))
            .OrderByDescending(each => each.Figures.Mean).ToList();
        foreach (var (restaurant, figures) in busiest)
        {
            Row($"{restaurant.Folder}, last level, fully upgraded", figures);
        }

        SlowestFrames(busiest);
        var dialogs = Worst("dialog, from its opening until it rests", windowed.DialogOpenings(), bareP99);
        var changes = Worst("scene change, loading screen included", windowed.ChangingScenes(SceneChanges), bareP99);
        var (empty, game) = FirstFrame.Measure();
        var (bareMemory, gameMemory) = (Memory.Measure(Memory.Bare), Memory.Measure(Memory.Game));
        // The kitchen with the highest 99th percentile need not be the one with the highest mean,
        // so it is looked for separately.
        var (kitchen, slowest) = busiest.Select(each => (each.restaurant, P99: each.Figures.Percentile(0.99))).MaxBy(each => each.P99);

        Console.WriteLine();
        Console.WriteLine($"The bare window: {bare.Mean:0.00} ms a frame on average, {bareP99:0.00} ms at the 99th percentile.");
        Console.WriteLine($"The busiest kitchen, {busiest[0].restaurant.Folder}, takes {busiest[0].Figures.Mean / bare.Mean:0.0} times a bare "
            + $"window's frame (at most {MostTimesBare}); the slowest 99th percentile, {kitchen.Folder}'s, is "
            + $"{slowest / bare.Mean:0.0} times the bare window's mean (at most {MostTimesBare}).");
        Console.WriteLine($"The worst dialog, {dialogs.Name}, has a frame of {dialogs.Ms:0.0} ms: {dialogs.Ms / bareP99:0.0} times "
            + $"the bare window's 99th percentile (at most {MostTimesBare}).");
        Console.WriteLine($"The worst scene change, {changes.Name}, has a frame of {changes.Ms:0.0} ms: {changes.Ms / bareP99:0.0} times "
            + $"the bare window's 99th percentile (at most {MostTimesBare}).");
        Console.WriteLine($"First frame, the median of five starts: an empty window {empty.TotalMilliseconds:0} ms, the game's title {game.TotalMilliseconds:0} ms "
            + $"({game / empty:0.0} times, at most {MostTimesFirstFrame}).");
        Console.WriteLine($"Resident memory, each in a process of its own: the bare window {bareMemory.Peak / 1e6:0} MB at the most; "
            + $"the game after 50 scene changes {gameMemory.Resident / 1e6:0} MB, {gameMemory.Peak / 1e6:0} MB at the most "
            + $"({(double)gameMemory.Peak / bareMemory.Peak:0.00} times, at most {MostTimesBareMemory}).");
        // All six limits must hold, and a figure exactly on its limit passes. Kitchens are held
        // against the bare window's mean, even for their 99th percentile, but the single worst
        // frame of a dialog or scene change against its 99th percentile. With a bare mean of 4 ms
        // and a 99th percentile of 6 ms, a kitchen may reach 8 ms and a dialog's worst frame 12
        // ms. For memory the peak decides; the resident figure is only printed.
        var held = busiest[0].Figures.Mean <= MostTimesBare * bare.Mean && slowest <= MostTimesBare * bare.Mean
            && dialogs.Ms <= MostTimesBare * bareP99 && changes.Ms <= MostTimesBare * bareP99
            && game <= MostTimesFirstFrame * empty && gameMemory.Peak <= MostTimesBareMemory * bareMemory.Peak;
        Console.WriteLine(held ? "Every limit held." : "FAILED: a limit was missed.");
        return held;
    }

    /// <summary>Where the time of each kitchen's slowest hundredth of frames went, on average.</summary>
    private static void SlowestFrames(List<(Restaurant Restaurant, Figures Figures)> kitchens)
    {
        Console.WriteLine();
        Console.WriteLine("| kitchen, its slowest hundredth of frames | frames | mean ms | of it: game's step | rasterising | uploading | "
            + "typesetting | submitting | the rest of drawing | presenting | collecting garbage | compiling |");
        Console.WriteLine("|---|---:|---:|---:|---:|---:|---:|---:|---:|---:|---:|---:|");
        foreach (var (restaurant, figures) in kitchens)
        {
            var slowest = figures.SlowerThan(0.99);
            // Average throws on an empty list, so a kitchen without frames in its slowest
            // hundredth gets a row of zeros.
            double Mean(Func<Frame, double> part) => slowest.Count == 0 ? 0 : slowest.Average(part);
            // Rasterising, uploading, typesetting and submitting are parts of Draw, so the rest of
            // drawing is what remains without them: 10 ms of drawing with parts of 3, 2, 1 and 1
            // leaves 3. Collecting garbage and compiling are shown beside these and not taken off.
            // The cells must keep the order of the header above.
            Console.WriteLine($"| {restaurant.Folder} | {slowest.Count} | {Mean(frame => frame.Ms):0.0} | {Mean(frame => frame.Logic):0.0} | "
                + $"{Mean(frame => frame.Rasterising):0.0} | {Mean(frame => frame.Uploading):0.0} | {Mean(frame => frame.Typesetting):0.0} | "
                + $"{Mean(frame => frame.Submitting):0.0} | "
                + $"{Mean(frame => frame.Draw - frame.Rasterising - frame.Uploading - frame.Typesetting - frame.Submitting):0.0} | "
                + $"{Mean(frame => frame.Present):0.0} | {Mean(frame => frame.Collecting):0.0} | {Mean(frame => frame.Compiling):0.0} |");
        }
    }

    /// <summary>Prints the worst frame of each, the worst first, beside the bare window's 99th percentile.</summary>
    private static (string Name, double Ms) Worst(string what, List<(string Name, Figures Frames)> each, double bareP99)
    {
        // The search for the worst below needs at least one entry. Run reports this failure, so a
        // run that measured nothing cannot pass as one within its limits.
        if (each.Count == 0)
        {
            throw new BenchFailure($"Not one {what} was measured.");
        }

        each.ForEach(one => one.Frames.Of(one.Name));
        Console.WriteLine();
        Console.WriteLine($"| {what} | frames | median ms | worst ms | times the bare window's p99 | of it: game's step | rasterising | "
            + "uploading | typesetting | submitting | the rest of drawing | presenting | kilopixels rasterised | MB uploaded, new textures | collecting garbage | compiling | megapixels filled: blended, not | calls |");
        Console.WriteLine("|---|---:|---:|---:|---:|---:|---:|---:|---:|---:|---:|---:|---:|---:|---:|---:|---:|---:|");
        // The median covers all frames of an entry, while every column from the worst ms on
        // describes its one worst frame. The parts therefore explain that frame and say nothing of
        // the usual one.
        foreach (var (name, frames) in each.OrderByDescending(one => one.Frames.Max))
        {
            var frame = frames.Worst;
            var rest = frame.Draw - frame.Rasterising - frame.Uploading - frame.Typesetting - frame.Submitting;
            Console.WriteLine($"| {name} | {frames.Frames} | {frames.Percentile(0.5):0.0} | {frame.Ms:0.0} | {frame.Ms / bareP99:0.0} | {frame.Logic:0.0} | "
                + $"{frame.Rasterising:0.0} | {frame.Uploading:0.0} | {frame.Typesetting:0.0} | {frame.Submitting:0.0} | {rest:0.0} | "
                + $"{frame.Present:0.0} | "
                + $"{frame.PixelsWaitedFor / 1e3:0} | {frame.Uploaded / 1e6:0.0}, {frame.NewPages} | {frame.Collecting:0.0} | {frame.Compiling:0.0} | "
                + $"{frame.Filled.Blended / 1e6:0.0}, {frame.Filled.Covered / 1e6:0.0} | {frame.Filled.Calls} |");
        }

        Console.WriteLine();
        // Names a cause only for entries past the same bound that InWindow checks, and only where
        // the frame recorded something it waited for. With a bare 99th percentile of 6 ms, that
        // means frames above 12 ms. These notes follow the order of measuring, not that of the
        // table.
        foreach (var (name, frames) in each.Where(one => one.Frames.Max > MostTimesBare * bareP99 && one.Frames.Worst.Largest is not null))
        {
            Console.WriteLine($"- {name}'s worst frame waited longest for {frames.Worst.Largest}.");
        }

        // Unlike the notes above, these have no bound on time: one new setting in the worst frame
        // is enough.
        foreach (var (name, frames) in each.Where(one => one.Frames.Worst.NewSettings > 0))
        {
            Console.WriteLine($"- {name}'s worst frame drew with {frames.Worst.NewSettings} settings of the device for the first "
                + $"time, which a driver that draws in software compiles code for as it is handed the triangles "
                + $"({frames.Worst.Submitting:0.0} ms submitting).");
        }

        // Two separate searches, since the entry with the slowest frame may not be the one that
        // waited for the most pixels. Only the slowest is returned, for the caller to hold against
        // its limit; the pixels are just printed.
        var worst = each.MaxBy(one => one.Frames.Max);
        var most = each.MaxBy(one => one.Frames.MostPixelsWaitedFor);
        Console.WriteLine();
        Console.WriteLine($"The most pixels rasterised while a frame waited: {most.Frames.MostPixelsWaitedFor / 1e3:0} thousand, in {most.Name}; "
            + $"{each.Sum(one => one.Frames.MostPixelsWaitedFor) / 1e3:0} thousand over the worst frame of each.");
        return (worst.Name, worst.Frames.Max);
    }

    /// <summary>
    /// The cells must match the header that InWindow prints, column by column; the last counts the
    /// frames over 50 ms.
    /// </summary>
    private static void Row(string what, Figures figures) => Console.WriteLine(
        $"| {what} | {figures.Frames} | {figures.Mean:0.00} | {figures.Percentile(0.99):0.00} | {figures.Max:0.0} | {figures.Over(50)} |");
}
