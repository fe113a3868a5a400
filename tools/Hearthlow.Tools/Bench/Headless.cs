using System.Diagnostics;
using Hearthlow.Harness.Bot;

namespace Hearthlow.Tools.Bench;

/// <summary>What the game costs without a window: a frame of each kitchen at its busiest, and scene changes.</summary>
internal static class Headless
{
    private const int SceneChanges = 50;

    /// <summary>Plays each kitchen's last level, fully upgraded, and measures the logic and the draw list of a frame.</summary>
    public static void Kitchens(TextWriter report)
    {
        report.WriteLine("| kitchen, last level, fully upgraded | frames | mean ms | p99 ms | max ms | bytes a frame | times real time |");
        report.WriteLine("|---|---:|---:|---:|---:|---:|---:|");
        // Every kitchen is played twice: first to let the runtime compile what levels run, then to count.
        var kitchens = Restaurants.All.ToList();
        foreach (var (index, restaurant) in kitchens.Concat(kitchens).Index())
        {
            var figures = new Figures();
            var game = new GameHarness(setup: new WorldSetup { Seed = 1, Language = "en" });
            var jump = LevelJump.To(restaurant, restaurant.LevelCount);
            game.Run(jump.Enter(() => SampleSave.SetUpgrades(restaurant, ManagerDataGame.ItemData.TopLevel)));

            // Warm up once, so that the figures are of play and not of the first use of each path.
            game.Advance(2);
            game.FrameCost = figures.Add;
            new LevelBot(game).Play();
            game.FrameCost = null;
            if (index < kitchens.Count)
            {
                continue;
            }

            figures.Of($"{restaurant.Folder}'s last level");
            report.WriteLine(
                $"| {restaurant.Folder} | {figures.Frames} | {figures.Mean:0.000} | {figures.Percentile(0.99):0.000} | "
                + $"{figures.Max:0.0} | {figures.BytesPerFrame:0} | {figures.TimesRealTime:0} |");
        }
    }

    /// <summary>Goes between the menu and a level many times, and compares the memory before and after.</summary>
    public static void SceneChangesMemory(TextWriter report)
    {
        var game = GameHarness.InMenu();
        var levels = new[] { 5, 20, 50, 90 };
        (long Heap, long Resident) Memory()
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
            using var process = Process.GetCurrentProcess();
            return (GC.GetTotalMemory(forceFullCollection: true), process.WorkingSet64);
        }

        game.Run(new LevelJump(levels[0]).Enter());
        game.Run(Stagehand.EnterQuietMenu());
        var before = Memory();
        for (var change = 0; change < SceneChanges; change += 2)
        {
            game.Run(new LevelJump(levels[change / 2 % levels.Length]).Enter());
            game.Advance(1);
            game.Run(Stagehand.EnterQuietMenu());
        }

        var after = Memory();
        report.WriteLine(
            $"| {SceneChanges} scene changes, headless | managed heap {before.Heap / 1e6:0.0} MB → {after.Heap / 1e6:0.0} MB "
            + $"| resident {before.Resident / 1e6:0} MB → {after.Resident / 1e6:0} MB |");
    }
}
