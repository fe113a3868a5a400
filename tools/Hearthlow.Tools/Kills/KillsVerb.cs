using System.CommandLine;
using System.Diagnostics;

namespace Hearthlow.Tools.Kills;

/// <summary>
/// <c>kills</c>: kills a process that is playing, buying and claiming gifts, over and over, at a moment chosen by
/// chance; each time the save must open whole, with every price paid for what it bought, nothing bought unpaid, and
/// every gift that has gone from the cloud paid exactly once.
/// </summary>
internal sealed class KillsVerb : IVerb
{
    /// <summary>What the shopper prints once it is buying.</summary>
    public const string Ready = "buying";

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
            var start = Ledger.Prepare(Path.Combine(work.FullName, "start"));
            var random = new Random(options.GetValue(seed));
            var (failures, cutShort) = (0, 0);
            var count = options.GetValue(times);
            for (var kill = 1; kill <= count; kill++)
            {
                var folder = Path.Combine(work.FullName, $"kill-{kill}");
                Ledger.Copy(Path.Combine(work.FullName, "start"), folder);
                var wait = TimeSpan.FromMilliseconds(random.Next(50, 1500));
                KillWhileBuying(folder, random.Next(), wait);
                var verdict = Ledger.Check(folder, start);
                failures += verdict.Fault is null ? 0 : 1;
                cutShort += verdict.LeftOpen > 0 ? 1 : 0;
                Console.WriteLine($"[{kill,3}/{count}] killed after {wait.TotalSeconds:0.0} s: {verdict}");
            }

            Console.WriteLine($"{count} kills, {failures} failures; {cutShort} kills came in the middle of a gift claim");
            return failures == 0 ? 0 : 1;
        }
        finally
        {
            work.Delete(recursive: true);
        }
    }

    /// <summary>Starts a shopper, lets it buy for a while, and kills it without warning.</summary>
    private static void KillWhileBuying(string folder, int seed, TimeSpan wait)
    {
        var program = Environment.ProcessPath!;
        var isHost = Path.GetFileNameWithoutExtension(program) == "dotnet";
        var arguments = Environment.GetCommandLineArgs().Skip(isHost ? 0 : 1).TakeWhile(argument => argument != "kills");
        using var shopper = Process.Start(new ProcessStartInfo(
            program, [.. arguments, "kills", "--shop", folder, "--seed", $"{seed}"])
        {
            RedirectStandardOutput = true,
        })!;
        while (shopper.StandardOutput.ReadLine() is { } line && line != Ready)
        {
        }

        Thread.Sleep(wait);
        shopper.Kill();
        shopper.WaitForExit();
    }
}
