/*
 * Plays a chosen set of stages with a bot, and prints a line for each play and the number won. Run
 * filters Trial.All by the options, repeats the selection for each seed, and then takes one of two
 * paths. Without a share it is the parent: PlayAll starts the workers, reads their results in
 * trial order and decides the exit code. With a share it is a worker, which plays its part of the
 * trials and reports each. Both build the list from the same options, so an index means the same
 * trial in every process.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Hearthlow.Harness.Bot;
using Hearthlow.Tools.Shared;

namespace Hearthlow.Tools.Autoplay;

/// <summary>
/// <c>autoplay</c>: has the <see cref="LevelBot"/> play the campaign and the seasons, and counts its wins.
/// </summary>
internal sealed class AutoplayVerb : IVerb
{
    private const int MostWorkers = 4;

    /// <summary>In the game's first levels customers wait for ever, so doing nothing does not end them.</summary>
    private const int LastPatientLevel = 3;

    private readonly Option<(int First, int Last)?> levels = new("--levels")
    {
        Description = "Only these levels of the campaign, or of the season: 16-45, or 20.",
        HelpName = "A-B",
        CustomParser = ReadLevels,
    };

    private readonly Option<string> season = new Option<string>("--season")
    {
        Description = "Only this season.",
    }.AcceptOnlyFromAmong([.. Restaurants.All.Where(each => each.IsSeasonal).Select(each => each.Folder)]);

    private readonly Option<int> seeds = new("--seeds")
    {
        Description = "Play every stage this many times, each with other luck.",
        HelpName = "N",
        DefaultValueFactory = _ => 1,
    };

    private readonly Option<float> pace = new("--pace")
    {
        Description = $"From 0, for a player who does nothing, to {LevelBot.TopPace}.",
        HelpName = "TAPS_PER_SECOND",
        DefaultValueFactory = _ => LevelBot.TopPace,
        CustomParser = ReadPace,
    };

    private readonly Option<int[]> share = Workers.Option();

    public Command Describe()
    {
        var command = new Command("autoplay", "Play every stage without a window, and count the wins.")
        {
            levels, season, seeds, pace, share,
        };
        command.SetAction(Run);
        return command;
    }

    /// <summary>
    /// Whatever is not a whole number becomes 0, which is refused. "16-45" gives (16, 45); "20"
    /// gives (20, 20), its one element being both first and last; "-5" fails on its empty first
    /// half. "45-16" passes here but matches no level, so Run stops with no stage to play.
    /// </summary>
    private static (int, int)? ReadLevels(ArgumentResult result)
    {
        var ends = result.Tokens[0].Value.Split('-')
            .Select(end => int.TryParse(end, out var level) ? level : 0)
            .ToList();
        if (ends.Count > 2 || ends.Contains(0))
        {
            result.AddError("The levels must be a range such as 16-45, or one level.");
        }

        return (ends[0], ends[^1]);
    }

    private static float ReadPace(ArgumentResult result)
    {
        // A failed parse leaves 0 in taps, and NaN fails the range pattern, so both report the
        // error.
        if (!float.TryParse(result.Tokens[0].Value, CultureInfo.InvariantCulture, out var taps)
            || taps is not (>= 0 and <= LevelBot.TopPace))
        {
            result.AddError($"The pace must be a number from 0 to {LevelBot.TopPace}.");
        }

        return taps;
    }

    private static int PlayAll(List<Trial> trials, float pace)
    {
        // No more workers than trials, so that none starts with nothing to do: two trials on eight
        // cores make two workers.
        using var workers = new Workers<LevelResult>(Math.Min(Math.Min(Environment.ProcessorCount, MostWorkers), trials.Count));
        var (won, hung) = (0, false);
        foreach (var (index, trial) in trials.Index())
        {
            // No result means that the worker has failed. Leaving here disposes of the workers,
            // which ends those still playing.
            if (workers.ResultOf(index) is not { } result)
            {
                Console.Error.WriteLine($"The game failed in {trial}.");
                return 1;
            }

            Console.WriteLine($"[{index + 1,4}/{trials.Count}] {trial}  {Describe(result)}");
            won += result.IsWon ? 1 : 0;
            // Only here is a level without an end expected. Any other that never ends fails the
            // run, while a plain loss only lowers the count of wins.
            var waitsForEver = pace == 0 && trial.Jump is { Restaurant: Restaurant.Burger, Level: <= LastPatientLevel };
            hung |= result.Ending == LevelEnding.NeverEnded && !waitsForEver;
        }

        var faults = workers.Finish();
        faults.ForEach(fault => Console.Error.WriteLine($"The game failed: {fault}."));
        Console.WriteLine($"won {won} of {trials.Count}");
        return hung || faults.Count > 0 ? 1 : 0;
    }

    private static string Describe(LevelResult result) =>
        $"{(result.IsWon ? "won " : "LOST")} {result.Score,4}/{result.Target,-4} {result.Gold,4} gold "
        + $"{result.Seconds,3:0} s {result.Taps,3} taps  patience left {100 * result.LeastPatience,3:0} %"
        + (result.IsWon ? "" : $"  {result.Ending}");

    private int Run(ParseResult options)
    {
        // The filter comes after All, because the upgrades of a stage depend on the pay booked for
        // the stages before it.
        var stages = Trial.All().FindAll(trial => IsChosen(trial.Jump, options));
        var trials = Enumerable.Range(1, Math.Max(0, options.GetValue(seeds)))
            .SelectMany(seed => stages.Select(trial => trial with { Seed = seed }))
            .ToList();
        if (trials.Count == 0)
        {
            throw new StartupException("That leaves no stage to play.");
        }

        if (options.GetValue(share) is not [var worker, var workerCount])
        {
            return PlayAll(trials, options.GetValue(pace));
        }

        // Worker 1 of 4 plays trials 1, 5, 9 and so on, which is the order the parent reads them
        // in.
        for (var index = worker; index < trials.Count; index += workerCount)
        {
            Workers<LevelResult>.Report(trials[index].Play(options.GetValue(pace)));
        }

        return 0;
    }

    private bool IsChosen(LevelJump jump, ParseResult options)
    {
        // A range alone means the campaign, so it shuts the seasons out; with a season named, it
        // counts that season's levels. With neither option every stage is chosen.
        var range = options.GetValue(levels);
        var isInPlace = options.GetValue(season) is { } name
            ? jump.Restaurant.Folder == name
            : range is null || !jump.Restaurant.IsSeasonal;
        return isInPlace && (range is not var (first, last) || (jump.Level >= first && jump.Level <= last));
    }
}
