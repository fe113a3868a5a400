using Microsoft.Extensions.Logging.Abstractions;

namespace Hearthlow.Tools.Kills;

/// <summary>
/// What a save holds of the shopper's purse and purchases, with the gems of the gifts that have gone from the cloud
/// and the claims still open once the save has met the cloud again, and the check that nothing was parted.
/// </summary>
internal sealed record Ledger(int Gold, int Gems, byte[] Levels, int[] Boosters, int Gifted, int OpenClaims, int LeftOpen)
{
    /// <summary>Long enough for the sign-in and the first read of the requests, which settles any claim left open.</summary>
    private const float SettleSeconds = 3;

    /// <summary>Makes the save that every shopper starts from, and reads it back.</summary>
    public static Ledger Prepare(string folder)
    {
        Directory.CreateDirectory(folder);
        using (var save = SqliteSave.Open(folder, NullLogger.Instance))
        {
            var game = new GameHarness(
                new GameOptions { CloudFolder = folder }, new WorldSetup { Seed = 1, Language = "en", Save = save });
            Shopper.FillPurse();
            GiftBox.Prepare();
            game.Step();
            game.World.Quit();
        }

        return Read(folder) ?? throw new InvalidOperationException("The starting save cannot be read.");
    }

    public static void Copy(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from))
        {
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
        }
    }

    /// <summary>Opens a save after a kill, and checks it against the start.</summary>
    public static Verdict Check(string folder, Ledger start)
    {
        Ledger? now;
        try
        {
            now = Read(folder);
        }
        catch (Exception failure)
        {
            return new Verdict(0, 0, 0, 0, $"the save does not open: {failure.Message}");
        }

        if (now is null)
        {
            return new Verdict(0, 0, 0, 0, "the save was damaged and had to be replaced by its backup");
        }

        var upgrades = start.Levels.Zip(now.Levels).Sum(pair => Math.Max(0, pair.Second - pair.First));
        var goldOwed = Enumerable.Range(0, now.Levels.Length).Sum(id => PriceOfLevels(id, start.Levels[id], now.Levels[id]));
        var packs = start.Boosters.Zip(now.Boosters).Select(pair => pair.Second - pair.First).ToList();
        var gemsOwed = (packs.Sum() / PopupBuyBooster.PackSize * PopupBuyBooster.Price) - now.Gifted;
        var fault = (goldOwed, start.Gold - now.Gold) is var (owed, paid) && owed != paid
            ? $"{upgrades} upgrades cost {owed} gold, but {paid} gold was taken"
            : packs.Any(pack => pack < 0 || pack % PopupBuyBooster.PackSize != 0)
                ? $"the boosters changed by [{string.Join(", ", packs)}], which no number of packs gives"
                : now.OpenClaims > 0
                    ? $"{now.OpenClaims} gift claims are still open after the requests were read again"
                    : gemsOwed != start.Gems - now.Gems
                        ? $"{packs.Sum() / PopupBuyBooster.PackSize} booster packs and {now.Gifted} gems of gifts should leave "
                            + $"{start.Gems - gemsOwed} gems, but {now.Gems} are left"
                        : null;
        return new Verdict(upgrades, packs.Sum() / PopupBuyBooster.PackSize, now.Gifted, now.LeftOpen, fault);
    }

    /// <summary>The purse and purchases in the save of a folder; null if the save had to be set aside.</summary>
    private static Ledger? Read(string folder)
    {
        using var save = SqliteSave.Open(folder, NullLogger.Instance);
        if (Directory.GetFiles(folder, "*.damaged-*").Length > 0)
        {
            return null;
        }

        var game = new GameHarness(
            new GameOptions { CloudFolder = folder }, new WorldSetup { Seed = 1, Language = "en", Save = save });
        if (game.Saved.Keys.Any(key => key.EndsWith(SaveJson.DamagedSuffix, StringComparison.Ordinal)))
        {
            return null;
        }

        var leftOpen = GiftLedger.Open.Count;
        game.Run(Stagehand.EnterQuietMenu());
        game.Advance(SettleSeconds);
        var player = game.Player;
        var ledger = new Ledger(
            player.coin, player.gem, [.. Restaurant.Burger.Levels], [.. player.boosters], GiftBox.Claimed(folder),
            GiftLedger.Open.Count, leftOpen);
        game.World.Quit();
        GameServices.CloudFile.Dispose();
        return ledger;
    }

    private static int PriceOfLevels(int id, int from, int to) => id == 0 || to <= from
        ? 0
        : Enumerable.Range(from + 1, to - from).Sum(level => Restaurant.Burger.Items[id].updatePrice[level]);

    /// <summary>What one kill left behind.</summary>
    /// <param name="LeftOpen">The gift claims that the kill came in the middle of, settled when the game came back.</param>
    public sealed record Verdict(int Upgrades, int Packs, int Gifted, int LeftOpen, string? Fault)
    {
        public override string ToString() => Fault
            ?? $"the save opens, with {Upgrades} upgrades and {Packs} booster packs paid for in full, and {Gifted} gems "
                + $"of gifts paid once ({LeftOpen} claims cut short by the kill)";
    }
}
