using System.Globalization;

namespace Hearthlow.Tools.Bench;

/// <summary>
/// The figures of the window that no machine moves, against their bounds: the textures made, the pixels rasterised
/// while a frame waited and the settings of the device drawn with for the first time, in the frames of each dialog's
/// opening and of each scene change. Each frame is drawn once the art asked for in the background is there, so that
/// what remains is the design's own doing; and frames are not shown, which only takes time.
/// </summary>
internal static class Guard
{
    /// <summary>
    /// A frame may make this many textures: one for the rasters that go up in the background, and one for what it
    /// could not do without; the loading screen makes one a frame ahead, in frames that have made none.
    /// </summary>
    public const int MostTexturesInFrame = 2;

    /// <summary>
    /// The textures that a dialog's opening may make, on average over a share of the dialogs: the pool keeps the shared
    /// pages ready and the free large ones of the sizes last asked for, and a large raster takes a larger free one.
    /// </summary>
    public const double MostTexturesInOpening = 1;

    /// <summary>
    /// The same over the scene changes, whose kitchen brings rasters of sizes that the menu left none of, and whose
    /// loading screen makes textures ahead for the next.
    /// </summary>
    public const double MostTexturesInSceneChange = 2.5;

    /// <summary>A frame may rasterise this many pixels while it waits: texts that come on screen at full size.</summary>
    public const long MostPixelsWaitedFor = 80_000;

    /// <summary>Scene changes between the menu and the kitchens, each way counted: every kitchen once.</summary>
    public const int SceneChanges = 16;

    /// <summary>The dialogs are shared among so many processes, beside the one for the scene changes.</summary>
    private const int DialogParts = 3;

    /// <summary>Checks every dialog's opening and scene change, each share in a process of its own, side by side.</summary>
    /// <returns>Whether every bound held.</returns>
    public static bool Check(TextWriter output)
    {
        var parts = Enumerable.Range(0, DialogParts + 1)
            .Select(part => Task.Run(() => BenchChild.Run("--guard-part", part.ToString(CultureInfo.InvariantCulture))))
            .ToArray();
        var missed = 0;
        foreach (var part in parts)
        {
            var lines = part.GetAwaiter().GetResult().Split('\n', StringSplitOptions.RemoveEmptyEntries);
            lines.SkipLast(1).ToList().ForEach(output.WriteLine);
            missed += int.Parse(lines[^1], CultureInfo.InvariantCulture);
        }

        output.WriteLine(missed == 0 ? "Every dialog's opening and scene change is within its bounds."
            : $"FAILED: {missed} bounds missed.");
        return missed == 0;
    }

    /// <summary>
    /// The measuring process's side: checks the scene changes, for part 0, or a share of the dialogs, and prints
    /// what is over a bound, and last the number of bounds missed.
    /// </summary>
    public static void CheckPart(int part, TextWriter output)
    {
        using var windowed = new Windowed(isSettled: true);
        var missed = part == 0
            ? Check(output, "scene change", windowed.ChangingScenes(SceneChanges), MostTexturesInSceneChange)
            : Check(output, "dialog", windowed.DialogOpenings((part - 1, DialogParts)), MostTexturesInOpening);
        output.WriteLine(missed.ToString(CultureInfo.InvariantCulture));
    }

    private static int Check(TextWriter output, string what, List<(string Name, Figures Frames)> each, double mostTexturesOnAverage)
    {
        if (each.Count == 0)
        {
            throw new BenchFailure($"Not one {what} was measured.");
        }

        var missed = 0;
        foreach (var (name, frames) in each)
        {
            var (textures, pixels) = (frames.MostTexturesMade, frames.MostPixelsWaitedFor);
            if (textures > MostTexturesInFrame)
            {
                output.WriteLine($"- {what} {name} had a frame make {textures} textures (at most {MostTexturesInFrame}).");
                missed++;
            }

            if (frames.NewSettings > 0)
            {
                // The title draws with each of them once; a driver that draws in software compiles code for each.
                output.WriteLine($"- {what} {name} drew with {frames.NewSettings} settings of the device for the first time.");
                missed++;
            }

            if (pixels > MostPixelsWaitedFor)
            {
                output.WriteLine($"- {what} {name} had a frame wait for {pixels} pixels (at most {MostPixelsWaitedFor}), "
                    + $"the largest {frames.MostWaiting.Largest}.");
                missed++;
            }
        }

        var made = each.Sum(one => one.Frames.TexturesMade);
        if (made > mostTexturesOnAverage * each.Count)
        {
            output.WriteLine($"- the {each.Count} {what}s made {made} textures (at most {mostTexturesOnAverage * each.Count:0}), "
                + $"the most by {each.MaxBy(one => one.Frames.TexturesMade).Name}: {each.Max(one => one.Frames.TexturesMade)}.");
            missed++;
        }

        output.WriteLine($"{each.Count} {what}s: {made} textures made, at most "
            + $"{each.Max(one => one.Frames.MostTexturesMade)} in a frame; at most "
            + $"{each.Max(one => one.Frames.MostPixelsWaitedFor)} pixels waited for in a frame.");
        return missed;
    }
}
