/*
 * Runs fuzz cases across worker processes and turns their results into an exit code. The same
 * command plays two parts: without a share it makes the seed records, publishes their folder in an
 * environment variable and collects results, and with a share it plays its portion of the cases
 * and reports each one. Both parts build the same index list from the options, so a job number
 * means the same case on either side.
 */
using System.CommandLine;
using Hearthlow.Tools.Shared;

namespace Hearthlow.Tools.Fuzz;

/// <summary>
/// <c>fuzz</c>: mutates what the game reads from outside (the cloud file, the save, reminders.json, settings.json),
/// plays the scenes that read each, and fails on an escaped exception, a hang, or a saved value out of range.
/// </summary>
internal sealed class FuzzVerb : IVerb
{
    /// <summary>Where the workers find the records to start from, made once by the verb.</summary>
    private const string SeedsVariable = "HEARTHLOW_FUZZ_SEEDS";

    private const int MostWorkers = 6;

    private readonly Option<int> count = new("--count")
    {
        Description = "How many cases to run.",
        HelpName = "N",
        DefaultValueFactory = _ => 200,
    };

    private readonly Option<int> seed = new("--seed")
    {
        Description = "Decides every case; a case repeats from the seed and its index.",
        HelpName = "S",
        DefaultValueFactory = _ => 1,
    };

    /// <summary>
    /// Low indices pick the fixed known cases and later ones are drawn at random, so a failure must
    /// be repeated with its own index as well as its seed.
    /// </summary>
    private readonly Option<int> first = new("--first")
    {
        Description = "The index of the first case, to repeat one that failed.",
        HelpName = "I",
        DefaultValueFactory = _ => 0,
    };

    private readonly Option<int[]> share = Workers.Option();

    public Command Describe()
    {
        var command = new Command("fuzz", "Mutate the cloud file, the save, reminders.json and settings.json, and play what reads them.")
        {
            count, seed, first, share,
        };
        command.SetAction(Run);
        return command;
    }

    private int Run(ParseResult options)
    {
        // Range throws on a negative count, so one is raised to 0. With --first 40 --count 3 the
        // list is 40, 41, 42.
        var indices = Enumerable.Range(options.GetValue(first), Math.Max(0, options.GetValue(count))).ToList();
        if (options.GetValue(share) is [var worker, var workerCount])
        {
            // The verb's own folder holds the seeds and the workers' folders, and goes when the verb ends.
            var seeds = Environment.GetEnvironmentVariable(SeedsVariable)!;
            var scratch = Path.Combine(seeds, "workers", $"{worker}");
            ScratchContent.Use(scratch);
            // Workers take turns through the list: worker 1 of 3 plays jobs 1, 4, 7 and so on, so
            // no two share a case.
            for (var job = worker; job < indices.Count; job += workerCount)
            {
                var folder = Path.Combine(scratch, $"case-{indices[job]}");
                var result = new FuzzCase(seeds, folder, options.GetValue(seed), indices[job]).Run();
                Directory.Delete(folder, recursive: true);
                Workers<FuzzCase.Result>.Report(result);
            }

            return 0;
        }

        return RunAll(indices, options.GetValue(seed));
    }

    private static int RunAll(List<int> indices, int seed)
    {
        var work = Directory.CreateTempSubdirectory("hearthlow-fuzz-");
        try
        {
            Console.Error.WriteLine("Making the records to start from...");
            Seeds.Make(work.FullName);
            // Must be set before the workers are made, since a child process inherits the
            // environment as it stands when it starts.
            Environment.SetEnvironmentVariable(SeedsVariable, work.FullName);
            var (failures, reached) = (0, 0);
            // No more workers than cases, but at least one: 8 processors and 3 cases give 3, and
            // an empty list gives 1.
            using var workers = new Workers<FuzzCase.Result>(Math.Max(1, Math.Min(Math.Min(Environment.ProcessorCount, MostWorkers), indices.Count)));
            foreach (var (job, index) in indices.Index())
            {
                // Results are asked for by position in the list, not by case index; a missing one
                // counts as a failure.
                var result = workers.ResultOf(job) ?? new FuzzCase.Result(index, "", "the worker process ended without a word");
                if (result.Failure is { } failure)
                {
                    failures++;
                    Console.WriteLine($"case {index}: {result.Name} ... {failure}");
                    Console.WriteLine($"  after: {result.Steps}");
                }
                else
                {
                    // A case whose player got nothing done never came to what reads its file.
                    reached += result.Steps == "" ? 0 : 1;
                    Console.Error.WriteLine($"case {index}: {result.Name} ... ok in {result.Seconds:0.0} s ({result.Steps})");
                }
            }

            // These faults add to the failures beyond the cases' own.
            foreach (var fault in workers.Finish())
            {
                failures++;
                Console.WriteLine($"FAILED: {fault}.");
            }

            Console.WriteLine($"{indices.Count} cases, {reached} of them got to their play, {failures} failures");
            if (failures > 0)
            {
                Console.WriteLine($"  repeat one with: fuzz --seed {seed} --first INDEX --count 1");
            }

            if (reached == 0)
            {
                Console.WriteLine("FAILED: no case got as far as playing what reads its file.");
            }

            // Success also needs one case that recorded a step, so --count 0 exits with 1.
            return failures == 0 && reached > 0 ? 0 : 1;
        }
        finally
        {
            // The workers are disposed on leaving the try block, before their folders are deleted
            // here.
            work.Delete(recursive: true);
        }
    }
}
