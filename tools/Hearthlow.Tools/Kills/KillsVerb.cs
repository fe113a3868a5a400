using System.CommandLine;

namespace Hearthlow.Tools.Kills;

/// <summary>
/// <c>kills</c>: kills a process that is playing, buying and claiming gifts, over and over, at a moment chosen by
/// chance; each time the save must open whole, with every price paid for what it bought, nothing bought unpaid, and
/// every gift that has gone from the cloud paid exactly once. The shopper must still be alive when it is killed, and
/// enough of the kills must come in the middle of a purchase and of a claim, or the run has tried nothing.
/// </summary>
internal sealed class KillsVerb : IVerb
{
    /// <summary>Each of purchases and gift claims must have at least this share of the kills land in its middle.</summary>
    private const int LeastShareInTenths = 1;

    /// <summary>Shoppers that run side by side: each is a process of its own, on a folder of its own.</summary>
    private const int AtOnce = 4;

    private readonly Option<int> times = new("--times")
    {
        Description = "How many processes to kill.",
        HelpName = "N",
        DefaultValueFactory = _ => 100,
    };

    private readonly Option<int> seed = new("--seed")
    {
        Description = "Decides the moments of the kills and what is bought.",
        HelpName = "S",
        DefaultValueFactory = _ => 1,
    };

    private readonly Option<string> shop = new("--shop")
    {
        Description = "Be the process that buys, on the save in this folder.",
        Hidden = true,
    };

    public Command Describe()
    {
        var command = new Command("kills", "Kill a process that is playing, buying and claiming gifts, and check its save each time.")
        {
            times, seed, shop,
        };
        command.SetAction(Run);
        return command;
    }

    private int Run(ParseResult options)
    {
        if (options.GetValue(shop) is { } shopFolder)
        {
            using var save = SqliteSave.Open(shopFolder, Microsoft.Extensions.Logging.Abstractions.NullLogger.Instance);
            var game = new GameHarness(
                new GameOptions { CloudFolder = shopFolder },
                new WorldSetup { Seed = options.GetValue(seed), Language = "en", Save = save });
            new Shopper(game, options.GetValue(seed), shopFolder).Go();
            return 0;
        }

        var work = Directory.CreateTempSubdirectory("hearthlow-kills-");
        try
        {
            return KillMany(work.FullName, options.GetValue(times), new Random(options.GetValue(seed)));
        }
        finally
        {
            work.Delete(recursive: true);
        }
    }

    private static int KillMany(string work, int count, Random random)
    {
        var start = Ledger.Prepare(Path.Combine(work, "start"));
        var (failures, died, leftOpen) = (0, 0, 0);
        var landed = new Dictionary<Errand, int>();
        var kills = Enumerable.Range(1, count)
            .Select(kill => new Kill(
                kill, Path.Combine(work, $"kill-{kill}"), TimeSpan.FromMilliseconds(random.Next(50, 1500)), random.Next()))
            .ToList();
        foreach (var batch in kills.Chunk(AtOnce))
        {
            foreach (var kill in batch)
            {
                Ledger.Copy(Path.Combine(work, "start"), kill.Folder);
            }

            var landings = new Landing[batch.Length];
            Parallel.For(0, batch.Length, new ParallelOptions { MaxDegreeOfParallelism = AtOnce }, index =>
            {
                using var shopper = ShopperProcess.Start(batch[index].Folder, batch[index].Seed);
                landings[index] = shopper.KillAfter(batch[index].Wait);
            });

            foreach (var (kill, landing) in batch.Zip(landings))
            {
                var verdict = Ledger.Check(kill.Folder, start);
                var fault = landing.Death ?? verdict.Fault ?? (verdict.LeftOpen > 0 && landing.Where != Errand.Claiming
                    ? $"the save holds {verdict.LeftOpen} claims cut short, but the shopper said it was {Errands.Describe(landing.Where)}"
                    : null);
                failures += fault is null ? 0 : 1;
                died += landing.Death is null ? 0 : 1;
                leftOpen += verdict.LeftOpen > 0 ? 1 : 0;
                if (landing.Death is null)
                {
                    landed[landing.Where] = landed.GetValueOrDefault(landing.Where) + 1;
                }

                var when = landing.Death is null
                    ? $"killed after {kill.Wait.TotalSeconds:0.0} s while {Errands.Describe(landing.Where)}"
                    : "not killed";
                Console.WriteLine($"[{kill.Number,3}/{count}] {when}: {fault ?? verdict.ToString()}");
            }
        }

        var (buying, claiming) = (landed.GetValueOrDefault(Errand.Buying), landed.GetValueOrDefault(Errand.Claiming));
        Console.WriteLine($"{count} kills, {failures} failures, {died} shoppers dead by themselves; {buying} kills came in the "
            + $"middle of a purchase and {claiming} in the middle of a gift claim, {leftOpen} of them with the claim left open");
        var isHollow = false;
        foreach (var (what, many) in new[] { ("purchase", buying), ("gift claim", claiming) })
        {
            if (many == 0 || many * 10 < count * LeastShareInTenths)
            {
                isHollow = true;
                Console.WriteLine($"FAILED: {(many == 0 ? "no kill" : "fewer than a tenth of the kills")} came in the middle of a {what}.");
            }
        }

        return failures == 0 && !isHollow ? 0 : 1;
    }

    /// <summary>One shopper: its folder, how long it shops before the kill, and its seed.</summary>
    private sealed record Kill(int Number, string Folder, TimeSpan Wait, int Seed);
}
