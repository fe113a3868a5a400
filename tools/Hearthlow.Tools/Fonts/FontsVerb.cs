using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using Hearthlow.Desktop;
using SkiaSharp;

namespace Hearthlow.Tools.Fonts;

/// <summary>
/// <c>fonts</c>: cuts the game's faces for Thai, Japanese and Korean down to the characters of its texts that its own
/// font lacks, and fails if any is in none of them. Run it from the repository root whenever the texts change. The
/// whole faces may be installed, or unpacked anywhere with <c>apt-get download</c> and <c>dpkg-deb -x</c>.
/// </summary>
internal sealed class FontsVerb : IVerb
{
    /// <summary>Where each bundled file comes from: a file, the face in it, and the family that that face must be.</summary>
    private static readonly Dictionary<string, (string File, int Face, string Family)> Sources = new()
    {
        ["NotoSansCJKjp-Bold.otf"] = ("NotoSansCJK-Bold.ttc", 0, "Noto Sans CJK JP"),
        ["NotoSansCJKjp-Black.otf"] = ("NotoSansCJK-Black.ttc", 0, "Noto Sans CJK JP"),
        ["NotoSansCJKkr-Bold.otf"] = ("NotoSansCJK-Bold.ttc", 1, "Noto Sans CJK KR"),
        ["NotoSansCJKkr-Black.otf"] = ("NotoSansCJK-Black.ttc", 1, "Noto Sans CJK KR"),
        ["NotoSansThai-ExtraBold.ttf"] = ("NotoSansThai-ExtraBold.ttf", 0, "Noto Sans Thai"),
        ["NotoSansThai-Black.ttf"] = ("NotoSansThai-Black.ttf", 0, "Noto Sans Thai"),
    };

    /// <summary>Thai is small enough to keep whole, for the names that players give.</summary>
    private static readonly IEnumerable<int> ThaiBlock = Enumerable.Range(0x0e01, 0x0e5b - 0x0e01 + 1);

    public Command Describe()
    {
        var from = new Option<DirectoryInfo>("--from")
        {
            Description = "The folder in which to look for the whole faces.",
            DefaultValueFactory = _ => new DirectoryInfo("/usr/share/fonts"),
        };
        var command = new Command(
            "fonts",
            "Subset the bundled Thai, Japanese and Korean faces to the game's texts. Needs pyftsubset (Debian's fonttools) "
            + "and, installed or unpacked under --from, Debian's fonts-noto-extra, fonts-noto-cjk and fonts-noto-cjk-extra.")
        {
            from,
        };
        command.SetAction(result => Write(result.GetRequiredValue(from)));
        return command;
    }

    private static int Write(DirectoryInfo from)
    {
        var own = new FontFace(SKTypeface.FromFile(ContentFiles.PathOf($"fonts/{FontLibrary.Body}")));
        var needed = GameTexts.All()
            .SelectMany(text => GameTexts.Drawn(text.Text))
            .Select(character => character.Value)
            .Where(character => !own.Has(character))
            .ToHashSet();

        // Symbols of no script go to the first face, as the game looks there first for them.
        var byScript = needed.ToLookup(character =>
            FontLibrary.Scripted.FirstOrDefault(fonts => fonts.Script == Scripts.Of(character)) ?? FontLibrary.Scripted[0]);
        var missing = new HashSet<int>(needed);
        foreach (var fonts in FontLibrary.Scripted)
        {
            var characters = byScript[fonts].Concat(fonts.Script == Script.Thai ? ThaiBlock : []).Order().Distinct().ToList();
            foreach (var file in new[] { fonts.Body, fonts.Heavy })
            {
                missing.RemoveWhere(Subset(from, file, characters).Has);
                var size = new FileInfo(ContentFiles.PathOf($"fonts/{file}")).Length;
                Console.WriteLine($"{file,-28}{characters.Count,6} characters{size / 1024.0,8:0} KiB");
            }
        }

        foreach (var character in missing.Order())
        {
            Console.WriteLine($"No face has {char.ConvertFromUtf32(character)} (U+{character:X4}).");
        }

        return missing.Count > 0 ? 1 : 0;
    }

    private static FontFace Subset(DirectoryInfo from, string file, List<int> characters)
    {
        var (sourceFile, face, family) = Sources[file];
        var source = from.EnumerateFiles(sourceFile, SearchOption.AllDirectories).FirstOrDefault()
            ?? throw new StartupException($"There is no {sourceFile} in {from.FullName}.");
        var list = Path.GetTempFileName();
        var output = ContentFiles.PathOf($"fonts/{file}");
        try
        {
            File.WriteAllLines(list, characters.Select(character => character.ToString("X4", CultureInfo.InvariantCulture)));
            Run(
                "pyftsubset",
                source.FullName,
                $"--font-number={face}",
                $"--unicodes-file={list}",
                "--name-IDs=*",
                "--no-hinting",
                $"--output-file={output}");
        }
        finally
        {
            File.Delete(list);
        }

        var typeface = SKTypeface.FromFile(output)
            ?? throw new StartupException($"pyftsubset wrote no font to {output}.");
        return typeface.FamilyName == family ? new FontFace(typeface)
            : throw new StartupException($"Face {face} of {source.FullName} is {typeface.FamilyName}, not {family}.");
    }

    private static void Run(string program, params string[] arguments)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo(program, arguments))!;
            process.WaitForExit();
            if (process.ExitCode != 0)
            {
                throw new StartupException($"{program} failed with exit code {process.ExitCode}.");
            }
        }
        catch (System.ComponentModel.Win32Exception failure)
        {
            throw new StartupException($"{program} is missing: on Debian, install the package fonttools.", failure);
        }
    }
}
