using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Hearthlow.Desktop.Tests;

/// <summary>
/// The game, started on a display of its own from a folder of its own whose content has one shipped file damaged,
/// refuses to start and names the file, whether the file is read on the main thread, by the work in the background
/// or only later in play.
/// </summary>
public sealed class DamagedContentTests(DamagedContentTests.Display display) : IClassFixture<DamagedContentTests.Display>
{
    private const int Terminate = 15;

    /// <summary>The files of the program that are copied rather than linked, so that it finds the content beside the copy.</summary>
    private static readonly string[] Copied = ["Hearthlow", "Hearthlow.dll", "Hearthlow.deps.json", "Hearthlow.runtimeconfig.json"];

    public enum Damage
    {
        CutInHalf,
        Empty,
        Garbage,
        Missing,
    }

    [Theory]
    [InlineData("art/title/props.svg", Damage.CutInHalf, "The game's pictures cannot be read: art/title/props.svg: ")]
    [InlineData("art/kitchen/burger/counter.svg", Damage.Garbage, "The game's pictures cannot be read: art/kitchen/burger/counter.svg: ")]
    [InlineData("tables/land-map.json", Damage.Empty, "The game's tables cannot be read: tables/land-map.json: the text is not JSON")]
    [InlineData("tables/orders/restaurant3.json", Damage.CutInHalf, "The game's tables cannot be read: tables/orders/restaurant3.json: the text is not JSON")]
    [InlineData("trees/steak.json", Damage.Missing, "The game's tables cannot be read: trees/steak.json: the file is missing.")]
    [InlineData("Language/Language_DE.csv", Damage.CutInHalf, "The game's texts cannot be read: Language/Language_DE.csv: it ends inside a row.")]
    [InlineData("Language/Language_EN.csv", Damage.Garbage, "The game's texts cannot be read: Language/Language_EN.csv: it is not text.")]
    [InlineData("fonts/NotoSansThai-Black.ttf", Damage.CutInHalf, "The font NotoSansThai-Black.ttf in ")]
    public async Task A_damaged_shipped_file_refuses_the_start_and_is_named(string file, Damage damage, string refusal)
    {
        var folder = Directory.CreateTempSubdirectory("hearthlow-damaged-").FullName;
        try
        {
            var program = CopyOfTheGame(folder, file, damage);
            var (code, said) = await StartAsync(program, Path.Combine(folder, "data"), Path.GetFileName(file));

            Assert.Contains(said, line => line.StartsWith(refusal, StringComparison.Ordinal));
            Assert.Equal(1, code);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>The game's program and content in the folder, made of links but for the damaged file.</summary>
    /// <returns>The path of the program.</returns>
    private static string CopyOfTheGame(string folder, string damaged, Damage damage)
    {
        var bin = Directory.CreateDirectory(Path.Combine(folder, "bin")).FullName;
        foreach (var entry in Directory.EnumerateFileSystemEntries(AppContext.BaseDirectory))
        {
            var copy = Path.Combine(bin, Path.GetFileName(entry));
            if (Copied.Contains(Path.GetFileName(entry)))
            {
                File.Copy(entry, copy);
            }
            else if (Directory.Exists(entry))
            {
                Directory.CreateSymbolicLink(copy, entry);
            }
            else
            {
                File.CreateSymbolicLink(copy, entry);
            }
        }

        foreach (var shipped in Directory.EnumerateFiles(ContentFiles.Root, "*", SearchOption.AllDirectories))
        {
            var name = Path.GetRelativePath(ContentFiles.Root, shipped).Replace('\\', '/');
            var copy = Path.Combine(folder, "content", name);
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            if (name != damaged)
            {
                File.CreateSymbolicLink(copy, shipped);
                continue;
            }

            var bytes = File.ReadAllBytes(shipped);
            var garbage = new byte[3000];
            new Random(7).NextBytes(garbage);
            if (damage != Damage.Missing)
            {
                File.WriteAllBytes(copy, damage switch
                {
                    Damage.CutInHalf => bytes[..(bytes.Length / 2)],
                    Damage.Garbage => garbage,
                    _ => [],
                });
            }
        }

        Assert.True(File.Exists(Path.Combine(ContentFiles.Root, damaged)), $"The game ships no {damaged}.");
        return Path.Combine(bin, "Hearthlow");
    }

    /// <summary>
    /// Runs the game until it names the file or ends. A refusal waits in its message window until the game is told to
    /// end, and then ends with the code of a refusal; a game that plays on is told to end after half a minute.
    /// </summary>
    /// <returns>The exit code and what the game said on the terminal.</returns>
    private async Task<(int Code, List<string> Said)> StartAsync(string program, string dataFolder, string named)
    {
        var start = new ProcessStartInfo(program)
        {
            ArgumentList = { "--data-dir", dataFolder },
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display.Name, ["WAYLAND_DISPLAY"] = null, ["ALSOFT_DRIVERS"] = "null" },
        };
        var said = new List<string>();
        var isNamed = new TaskCompletionSource();
        using var game = new Process { StartInfo = start };
        game.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is { } text)
            {
                lock (said)
                {
                    said.Add(text);
                }

                if (text.Contains(named, StringComparison.Ordinal))
                {
                    isNamed.TrySetResult();
                }
            }
        };
        game.Start();
        game.BeginErrorReadLine();
        await Task.WhenAny(isNamed.Task, game.WaitForExitAsync(), Task.Delay(TimeSpan.FromSeconds(30)));

        // The message window is a fork of the game's, made once the game listens for the signal that closes it.
        var children = $"/proc/{game.Id}/task/{game.Id}/children";
        for (var waited = 0; isNamed.Task.IsCompleted && waited < 100 && !game.HasExited; waited++)
        {
            if (File.Exists(children) && File.ReadAllText(children).Trim().Length > 0)
            {
                break;
            }

            await Task.Delay(100);
        }

        if (!game.HasExited)
        {
            _ = Kill(game.Id, Terminate);
        }

        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(30));
        try
        {
            await game.WaitForExitAsync(patience.Token);
        }
        catch (OperationCanceledException)
        {
            game.Kill(entireProcessTree: true);
            throw;
        }

        lock (said)
        {
            return (game.ExitCode, [.. said]);
        }
    }

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Kill(int process, int signal);

    /// <summary>An X server of the tests' own, on which the game can open its window and its message window.</summary>
    public sealed class Display : IDisposable
    {
        private readonly Process server;

        public Display()
        {
            server = Process.Start(new ProcessStartInfo("Xvfb")
            {
                ArgumentList = { "-displayfd", "1", "-screen", "0", "1280x720x24", "-nolisten", "tcp" },
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!;
            server.BeginErrorReadLine();
            Name = $":{server.StandardOutput.ReadLine()}";
        }

        public string Name { get; }

        public void Dispose()
        {
            server.Kill();
            server.WaitForExit();
            server.Dispose();
        }
    }
}
