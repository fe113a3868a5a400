namespace Hearthlow.Tools.Fuzz;

/// <summary>
/// The records that the game itself writes, which every case starts from: Ava has won a level and linked her copy,
/// Bo is her friend, and the two have sent each other energy on one cloud file; Cleo has never logged in.
/// </summary>
internal static class Seeds
{
    public const string Ava = "ava";
    public const string Bo = "bo";
    public const string Cleo = "cleo";
    public const string Cloud = "cloud";

    /// <summary>Where every copy of the game in the fuzz stands in time.</summary>
    public static readonly DateTime Now = new(2026, 3, 11, 10, 0, 0);

    public static void Make(string folder)
    {
        var cloud = Path.Combine(folder, Cloud);
        using (var ava = Start(folder, Ava, level: 12))
        {
            ava.Win(replay: false);
            ava.Game.Run(Stagehand.EnterQuietMenu());
            ava.LogIn("Ava");
            ava.TakeCloudCopy();
            ava.Game.GoAway(TimeSpan.FromMinutes(5));
        }

        using (var bo = Start(folder, Bo, level: 8))
        {
            bo.LogIn("Bo");
            bo.TakeCloudCopy();
            bo.Befriend();
            bo.Game.GoAway(TimeSpan.FromMinutes(5));
        }

        using (var ava = Open(folder, Ava))
        {
            ava.ToMenu();
            ava.Befriend();
            ava.Game.GoAway(TimeSpan.FromHours(3));
        }

        using (Start(folder, Cleo, level: 5))
        {
        }

        if (!File.Exists(Path.Combine(cloud, CloudFile.FileName)) || Directory.GetFiles(folder, "*.damaged-*", SearchOption.AllDirectories).Length > 0)
        {
            throw new InvalidOperationException("The records to start from could not be made.");
        }
    }

    /// <summary>Copies a seed's data folder and the cloud folder into a case's own folder.</summary>
    public static void CopyTo(string seeds, string player, string folder)
    {
        Copy(Path.Combine(seeds, player), Path.Combine(folder, player));
        if (!Directory.Exists(Path.Combine(folder, Cloud)))
        {
            Copy(Path.Combine(seeds, Cloud), Path.Combine(folder, Cloud));
        }
    }

    /// <summary>A copy of the game on a player's folder.</summary>
    /// <param name="later">Whether it is the next day, when the friends may send each other energy again.</param>
    public static Visit Open(string folder, string player, List<string>? steps = null, bool later = false) =>
        new(Path.Combine(folder, player), Path.Combine(folder, Cloud), seed: 1, later ? Now.AddDays(1) : Now, steps);

    private static Visit Start(string folder, string player, int level)
    {
        var visit = Open(folder, player);
        SampleSave.Reach(level);
        visit.Game.Restart();
        visit.ToMenu();
        return visit;
    }

    private static void Copy(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from).Where(file => Path.GetFileName(file) != "save.lock"))
        {
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
        }
    }
}
