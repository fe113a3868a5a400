using PanneryGame;

namespace Hearthlow.Desktop;

/// <summary>What the command line asks for.</summary>
/// <param name="Now">The local time at which the game's clock starts; null for the true time.</param>
/// <param name="OnCopy">The run plays on a throw-away copy of the data folder, which it deletes at its end.</param>
internal sealed record Launch(GameOptions Game, int Seed, DateTime? Now, bool OnCopy = false)
{
    /// <summary>The launch on a fresh copy of its data folder, and of its cloud folder if that lies inside.</summary>
    public Launch OnScratchCopy(string scratch)
    {
        var folder = Game.DataFolder!;
        var cloud = Game.CloudFolder is { } shared && Path.GetRelativePath(folder, shared) is var inside
            && !inside.StartsWith("..", StringComparison.Ordinal) && !Path.IsPathRooted(inside)
            ? Path.Combine(scratch, inside)
            : Game.CloudFolder;
        if (Directory.Exists(folder))
        {
            Copy(new DirectoryInfo(folder), scratch);
        }

        return this with { Game = Game with { DataFolder = scratch, CloudFolder = cloud } };
    }

    /// <summary>Everything but the lock that another copy of the game may hold.</summary>
    private static void Copy(DirectoryInfo from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in from.EnumerateFiles().Where(file => file.Name != "save.lock"))
        {
            file.CopyTo(Path.Combine(to, file.Name));
        }

        foreach (var folder in from.EnumerateDirectories())
        {
            Copy(folder, Path.Combine(to, folder.Name));
        }
    }
}
