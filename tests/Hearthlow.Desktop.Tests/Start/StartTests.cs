/*
 * Follows the path from command-line words to a running game: what CommandLine.Run hands to its
 * launch callback, how a Launch moves play onto a copied folder, where FileLog writes a crash, and
 * how the built program ends when it refuses to start. The tests of accepted lines go through
 * Parse, whose callback keeps the Launch instead of starting a game. The refused-start test runs
 * the real executable as a child process.
 */
using System.Diagnostics;
using Microsoft.Extensions.Logging;
using PanneryGame;

namespace Hearthlow.Desktop.Tests;

public sealed class StartTests
{
    [Fact]
    public void EveryOptionReachesTheLaunch()
    {
        // All the options go in on one line, so an option that overwrote or dropped another's
        // value would show up in the comparison below.
        var launch = Parse(
            "--data-dir saves --cloud-dir shared --seed 7 --now 2026-10-31T18:00 --offline --level 12 --stage 3 --season christmas "
            + "--max-level 205");

        // The two folders are given as relative names but expected as full paths, and the season
        // word "christmas" is expected as NoelMode.
        var game = new GameOptions
        {
            DataFolder = Path.GetFullPath("saves"),
            CloudFolder = Path.GetFullPath("shared"),
            Offline = true,
            Level = 12,
            Stage = 3,
            Season = PLAYMODE.NoelMode,
            MaxLevel = 205,
        };
        // OnCopy is true although no option says so: the line jumps to a level on a named folder
        // and has no --in-place.
        Assert.Equal(new Launch(game, 7, new DateTime(2026, 10, 31, 18, 0, 0), OnCopy: true), launch);
    }

    [Theory]
    [InlineData("--data-dir saves --level 3", true)]
    [InlineData("--data-dir saves --open PopupDebugWin", true)]
    [InlineData("--data-dir saves --season halloween --in-place", false)]
    [InlineData("--data-dir saves", false)]
    public void A_jump_on_a_players_save_plays_on_a_copy_of_the_folder_unless_told_otherwise(string line, bool copies)
    {
        // The folder's name replaces "saves" in the line, and Parse splits at spaces, so the
        // temporary path must hold none.
        var folder = Directory.CreateTempSubdirectory().FullName;
        File.WriteAllText(Path.Combine(folder, "save.db"), "progress");
        File.WriteAllText(Path.Combine(folder, "save.lock"), "");
        Directory.CreateDirectory(Path.Combine(folder, "cloud"));
        // The file one level down shows that the copying goes into subfolders.
        File.WriteAllText(Path.Combine(folder, "cloud", "cloud.db"), "friends");
        var launch = Parse(line.Replace("saves", folder, StringComparison.Ordinal));
        var scratch = Path.Combine(folder + "-copy");

        // The copy is asked for in each row, even where OnCopy is false; the row's flag is checked
        // on the launch itself, not on whether this call copies.
        var copy = launch.OnScratchCopy(scratch).Game;

        Assert.Equal(copies, launch.OnCopy);
        Assert.Equal((scratch, Path.Combine(scratch, "cloud")), (copy.DataFolder, copy.CloudFolder));
        Assert.Equal("progress", File.ReadAllText(Path.Combine(scratch, "save.db")));
        Assert.Equal("friends", File.ReadAllText(Path.Combine(scratch, "cloud", "cloud.db")));
        // The lock belongs to whoever has the original folder open, so it must stay behind when
        // the rest is copied.
        Assert.False(File.Exists(Path.Combine(scratch, "save.lock")));
        Directory.Delete(folder, recursive: true);
        Directory.Delete(scratch, recursive: true);
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("--offline --max-level 99", true)]
    [InlineData("--level 3", false)]
    [InlineData("--season halloween", false)]
    [InlineData("--open Main", false)]
    public void AJumpNeverTouchesThePlayersSave(string line, bool usesIt)
    {
        // No row names a folder. Without a jump the player's own folder is filled in; with
        // --level, --season or --open both folders stay null. The options --offline and
        // --max-level do not count as jumps.
        var game = Parse(line).Game;
        Assert.Equal(usesIt ? CommandLine.UserDataFolder : null, game.DataFolder);
        Assert.Equal(usesIt ? Path.Combine(CommandLine.UserDataFolder, "cloud") : null, game.CloudFolder);
    }

    [Theory]
    [InlineData("--fast")]
    [InlineData("--level")]
    [InlineData("--level", "0")]
    [InlineData("--level", "two")]
    [InlineData("--level", "2", "--stage", "4")]
    [InlineData("--stage", "2")]
    [InlineData("--season", "easter")]
    [InlineData("--now", "tomorrow")]
    [InlineData("--now", "0001-01-01")]
    [InlineData("--data-dir", "")]
    [InlineData("--open", "Main", "--level", "2")]
    [InlineData("--level", "2", "--in-place")]
    [InlineData("--data-dir", "saves", "--in-place")]
    public void ABadOptionIsOneLineAndStartsNothing(params string[] args)
    {
        var errors = new StringWriter();

        Assert.Equal(CommandLine.BadOption, CommandLine.Run(args, _ => 0, errors));
        // The error must be a single line that names the last option given. For "--level 2 --stage
        // 4" that is --stage, whose value is refused, and not --level, which is fine.
        Assert.Contains(args.Last(arg => arg.StartsWith("--")), Assert.Single(errors.ToString().Trim().Split('\n')));
    }

    [Fact]
    public void ACrashIsFiledAndGoesToTheTerminalWholeIfItCannotBe()
    {
        var folder = Directory.CreateTempSubdirectory();
        var path = Path.Combine(folder.FullName, FileLog.FileName);
        var terminal = new StringWriter();
        var log = new FileLog(path, terminal);

        log.LogCritical(new InvalidOperationException("first cause"), "Stopped");
        var filed = File.ReadAllText(path);
        // With its folder gone the log file can no longer be written, which forces the second
        // crash to the terminal. The first must be read back before this.
        folder.Delete(recursive: true);
        log.LogCritical(new InvalidOperationException("second cause"), "Stopped again");

        Assert.Contains("first cause", filed);
        Assert.DoesNotContain("first cause", terminal.ToString());
        Assert.Contains("second cause", terminal.ToString());
    }

    [Fact]
    public async Task A_refused_start_without_a_display_says_why_on_the_terminal_and_ends()
    {
        // A plain file stands where the parent folder would have to be, so creating "saves" below
        // it must fail.
        var notAFolder = Path.GetTempFileName();
        // Null leaves both display variables out of the child's environment, so the reason for
        // refusing has to come out on standard error.
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Hearthlow"))
        {
            ArgumentList = { "--data-dir", Path.Combine(notAFolder, "saves") },
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null },
        };

        using var game = Process.Start(start)!;
        // One limit covers both the reading and the waiting, so a child that hangs fails the test
        // after a minute instead of stalling the run.
        using var patience = new CancellationTokenSource(TimeSpan.FromMinutes(1));
        // The output is read to its end before the exit is awaited; a child blocked on a full pipe
        // would otherwise never exit.
        var said = await game.StandardError.ReadToEndAsync(patience.Token);
        await game.WaitForExitAsync(patience.Token);
        File.Delete(notAFolder);

        Assert.Equal(1, game.ExitCode);
        Assert.StartsWith($"The data folder {notAFolder}", said);
    }

    /// <summary>
    /// Run returns a number and not the Launch, so Keep catches it on the way. If Run refuses the
    /// line, Keep is not called, launch stays null and IsType fails the test here. An empty line
    /// becomes no arguments at all.
    /// </summary>
    private static Launch Parse(string line)
    {
        Launch? launch = null;
        CommandLine.Run(line.Split(' ', StringSplitOptions.RemoveEmptyEntries), Keep, TextWriter.Null);
        return Assert.IsType<Launch>(launch);

        int Keep(Launch parsed)
        {
            launch = parsed;
            return 0;
        }
    }
}
