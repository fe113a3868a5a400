/*
 * Splits the requested gestures into episodes with consecutive seeds and plays them in worker
 * processes, which are copies of this same command. Run has two sides: with a share it plays its
 * own episodes and reports each result on its output, and without one it hands over to PlayAll,
 * which starts the workers and reads their results in episode order. Both sides must build the
 * same episode list from the same arguments, since only the index ties a result to its episode.
 */
using System.CommandLine;
using Hearthlow.Tools.Shared;

namespace Hearthlow.Tools.Monkey;

/// <summary>
/// <c>monkey</c>: random taps, drags, back keys, focus changes, clock jumps and restarts, from a new, a middling and a
/// late save in turn, with checks on the way.
/// </summary>
internal sealed class MonkeyVerb : IVerb
{
    /// <summary>Gestures from one save before the next episode starts afresh.</summary>
    private const int GesturesPerEpisode = 2000;

    private const int MostWorkers = 6;

    private readonly Option<int> taps = new("--taps")
    {
        Description = "How many gestures to make in all.",
        HelpName = "N",
        DefaultValueFactory = _ => 10_000,
    };

    private readonly Option<int> seed = new("--seed")
    {
        Description = "The seed of the first episode; the next ones count up from it. A failure names its own.",
        HelpName = "S",
        DefaultValueFactory = _ => 1,
    };

    /// <summary>
    /// A worker's number and the number of workers, appended to the arguments by the parent; a run
    /// without it is the parent.
    /// </summary>
    private readonly Option<int[]> share = Workers.Option();

    public Command Describe()
    {
        var command = new Command("monkey", "Make random gestures in the real scenes, and fail on what must never happen.")
        {
            taps, seed, share,
        };
        command.SetAction(Run);
        return command;
    }

    private int Run(ParseResult options)
    {
        var total = Math.Max(0, options.GetValue(taps));
        var first = options.GetValue(seed);
        // Rounds up, so that a remainder gets a shorter episode: 4500 gestures make 6499 / 2000 =
        // 3 episodes, of 2000, 2000 and 500.
        var episodes = Enumerable.Range(0, (total + GesturesPerEpisode - 1) / GesturesPerEpisode)
            .Select(index => (Seed: first + index, Gestures: Math.Min(GesturesPerEpisode, total - index * GesturesPerEpisode)))
            .ToList();
        if (options.GetValue(share) is [var worker, var workerCount])
        {
            // Must match the way ResultOf picks a process by job modulo count: worker 1 of 3 plays
            // episodes 1, 4 and 7, in that order.
            for (var index = worker; index < episodes.Count; index += workerCount)
            {
                Workers<Episode.Result>.Report(new Episode(episodes[index].Seed, episodes[index].Gestures).Play());
            }

            // Ends well even after a failed episode, whose failure travels in its result; another
            // exit code would make Finish count it twice.
            return 0;
        }

        return PlayAll(episodes);
    }

    private static int PlayAll(List<(int Seed, int Gestures)> episodes)
    {
        var (made, landed, failures) = (0, 0, 0);
        if (episodes.Count > 0)
        {
            using var workers = new Workers<Episode.Result>(
                Math.Min(Math.Min(Environment.ProcessorCount, MostWorkers), episodes.Count));
            foreach (var (index, episode) in episodes.Index())
            {
                // Each episode that a dead worker still owed comes out as a failure of its own.
                var result = workers.ResultOf(index)
                    ?? new Episode.Result(episode.Seed, 0, "The worker process ended without a word.", []);
                made += result.Gestures;
                landed += result.Landed;
                if (result.Failure is { } failure)
                {
                    failures++;
                    Console.WriteLine($"FAILED at gesture {result.Gestures} of seed {result.Seed}: {failure}");
                    // Gives the episode's whole length, not the gesture that failed, because the
                    // last menu check depends on the length.
                    Console.WriteLine($"  repeat with: monkey --taps {episode.Gestures} --seed {result.Seed}");
                }
                else
                {
                    Console.Error.WriteLine($"[{index + 1}/{episodes.Count}] seed {result.Seed}: {result.Gestures} gestures, "
                        + $"{result.Landed} taps on something, through {string.Join(", ", result.Visited)}");
                }
            }

            foreach (var fault in workers.Finish())
            {
                failures++;
                Console.WriteLine($"FAILED: {fault}.");
            }
        }

        Console.WriteLine($"{made} gestures, {landed} of them taps on something that took them, {failures} failures");
        if (landed == 0)
        {
            Console.WriteLine("FAILED: not one tap came on something that takes taps, so nothing was tried.");
        }

        // A run of zero gestures also ends with 1, as nothing landed.
        return failures == 0 && landed > 0 ? 0 : 1;
    }
}
