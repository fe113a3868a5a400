/*
 * Plays the campaign from the command line and reports how it went in printed lines and an exit
 * code. Describe ties the options to Run, which picks the save, the game with or without a window,
 * and the player. Play then drives that player, hands it to one Milestones at each check, and
 * turns the outcome into 0 or 1. Run owns the save file and the window, so both have to stay open
 * until Play returns.
 */
using System.CommandLine;
using System.Diagnostics;
using Hearthlow.Harness.Bot;
using Hearthlow.Harness.Campaign;
using Microsoft.Extensions.Logging.Abstractions;

namespace Hearthlow.Tools.Campaign;

/// <summary>
/// <c>campaign</c>: a new player goes from an empty save through the whole campaign by taps, and the last line says how
/// far: <c>reached level N</c>.
/// </summary>
internal sealed class CampaignVerb : IVerb
{
    private readonly Option<int?> maxLevel = new("--max-level")
    {
        Description = "Lift the level cap to this level, as the game's own option does.",
        HelpName = "N",
    };

    private readonly Option<string?> dataDir = new("--data-dir")
    {
        Description = "Keep the save in this folder, where the game can open it afterwards; it starts empty.",
        HelpName = "DIR",
    };

    private readonly Option<int?> stopAt = new("--stop-at-restaurant")
    {
        Description = "Stop in the menu once this restaurant, counted from 1, is open.",
        HelpName = "R",
    };

    private readonly Option<bool> window = new("--window")
    {
        Description = "Show every frame in a real window of the design size (needs a display; run under xvfb-run).",
    };

    private readonly Option<int> seed = new("--seed")
    {
        Description = "The game's seed.",
        HelpName = "S",
        DefaultValueFactory = _ => 1,
    };

    private readonly Option<float> pace = new("--pace")
    {
        Description = $"Taps a second in the levels, up to {LevelBot.TopPace}; a slower player loses now and then and waits for energy.",
        HelpName = "TAPS_PER_SECOND",
        DefaultValueFactory = _ => LevelBot.TopPace,
    };

    private readonly Option<bool> verbose = new("--verbose")
    {
        Description = "Print every move, and what was on the screen before it.",
    };

    public Command Describe()
    {
        var command = new Command("campaign", "Play the campaign from an empty save by taps, through the real menus.")
        {
            maxLevel, dataDir, stopAt, window, seed, pace, verbose,
        };
        command.SetAction(Run);
        return command;
    }

    private int Run(ParseResult options)
    {
        var folder = options.GetValue(dataDir);
        // A folder that is missing or empty passes; one with any entry in it is refused with exit
        // code 1 before a save is opened or a window shown.
        if (folder is not null && Directory.Exists(folder) && Directory.EnumerateFileSystemEntries(folder).Any())
        {
            Console.Error.WriteLine($"{folder} is not empty: the campaign starts from an empty save.");
            return 1;
        }

        var gameOptions = new GameOptions { MaxLevel = options.GetValue(maxLevel) };
        // The same options go to the save's check and to the game below, so that both work with
        // one level cap. Being declared before the window, the save is disposed after it.
        using var save = folder is null ? null : SqliteSave.Open(folder, NullLogger.Instance, SaveCheck.For(gameOptions));
        // Without a folder the campaign is kept in memory only, and nothing of it is left for the
        // game to open later.
        var setup = new WorldSetup { Seed = options.GetValue(seed), Language = "en", Save = save ?? (ISave)new MemorySave() };
        using var shown = options.GetValue(window) ? new ShownWindow() : null;
        // With a window, its Start builds the game and hooks the drawing to each frame; without
        // one, the game runs with nothing shown.
        var game = shown?.Start(gameOptions, setup) ?? new GameHarness(gameOptions, setup);
        var player = new CampaignPlayer(game)
        {
            Pace = Math.Clamp(options.GetValue(pace), 0.1f, LevelBot.TopPace),

            // The window shows one run of the game, with one renderer; the game itself opens the save afterwards.
            RestartsNowAndThen = shown is null,
            Trace = options.GetValue(verbose) ? Console.Error.WriteLine : null,
        };
        return Play(player, options.GetValue(stopAt));
    }

    private static int Play(CampaignPlayer player, int? stopAtRestaurant)
    {
        var clock = Stopwatch.StartNew();
        var milestones = new Milestones(Console.Out);
        try
        {
            // The callback notes progress before it answers, so a restaurant or gate reached at
            // the very check that stops the run still gets its line.
            player.PlayUntil(each =>
            {
                milestones.Note(each);
                // The option counts from 1 and the menu from 0, so 3 asks about index 2. Without
                // the option this is false at each check, and the run ends only by itself or by
                // getting stuck.
                return stopAtRestaurant is { } res && Screen.IsOpenInMenu(res - 1);
            });
        }
        catch (CampaignStuckException stuck)
        {
            // Getting stuck still reports the highest level won, so a failed run shows how far it
            // came.
            Console.WriteLine($"FAILED: {stuck.Message}");
            Console.WriteLine($"reached level {player.Tally.HighestWon(player.Game.Player)}");
            return 1;
        }

        Console.WriteLine(player.HasFinished ? "No further level can be opened." : $"Stopped as asked, in the menu.");
        Console.WriteLine($"{player.Tally.Line(player.Game.Player)}; took {clock.Elapsed.TotalSeconds:0} s");
        Console.WriteLine($"reached level {player.Tally.HighestWon(player.Game.Player)}");
        if (player.HasFinished && player.Tally.Won == 0)
        {
            // A stop that was asked for may come before the first level; an end by itself may not.
            Console.WriteLine("FAILED: the campaign ended without a level won.");
            return 1;
        }

        return 0;
    }
}
