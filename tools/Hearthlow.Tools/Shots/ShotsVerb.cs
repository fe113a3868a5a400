/*
 * Renders the chosen showcases to PNG files in one folder, with a single camera and a new world
 * for each picture. Run settles the showcases and the size before it starts the camera, then
 * counts what TryShoot reports as taken. A picture that fails does not stop the others, whereas an
 * unknown name or a missing OpenGL ends the verb with a StartupException.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Hearthlow.Desktop;

namespace Hearthlow.Tools.Shots;

/// <summary><c>shots</c>: one PNG from the real renderer for each <see cref="Showcase"/>.</summary>
internal sealed class ShotsVerb : IVerb
{
    private const int LongestSide = 8192;

    private readonly Option<DirectoryInfo> output = new("--out")
    {
        Description = "The folder to write the pictures to.",
        Required = true,
    };

    private readonly Option<string[]> only = new("--only")
    {
        Description = "Only the showcases whose names start with one of these.",
        AllowMultipleArgumentsPerToken = true,
    };

    /// <summary>
    /// Has no default value, so that Run can tell an absent option from a given one and fall back
    /// to the design size.
    /// </summary>
    private readonly Option<PixelSize> size = new("--size")
    {
        Description = "The size of the pictures, such as 1920x1080. It is 1280x720 unless given.",
        CustomParser = ReadSize,
    };

    private readonly Option<string> language = new Option<string>("--language")
    {
        Description = "The language of the texts.",
        DefaultValueFactory = _ => "en",
    }.AcceptOnlyFromAmong([.. LanguageManager.Codes]);

    public Command Describe()
    {
        var command = new Command("shots", "Take a picture of every scene, screen and dialog.")
        {
            output, only, size, language,
        };
        command.SetAction(Run);
        return command;
    }

    private static PixelSize ReadSize(ArgumentResult result)
    {
        // A side that is no integer, or too large for one, becomes 0 and fails the range below:
        // "1920xabc" gives 1920 and 0. The pattern also demands exactly two sides, so "1920" alone
        // is refused.
        var sides = result.Tokens[0].Value.Split('x').Select(side => int.TryParse(side, out var pixels) ? pixels : 0);
        if (sides.ToArray() is [> 0 and <= LongestSide and var width, > 0 and <= LongestSide and var height])
        {
            return new PixelSize(width, height);
        }

        // The error stops the command before Run, so the default returned next is not used as a
        // size.
        result.AddError("--size takes a width and a height, such as 1920x1080.");
        return default;
    }

    private static List<Showcase> Choose(string[] prefixes)
    {
        var all = Showcase.All.ToList();
        // Each prefix must match something, or a misspelt one would go unnoticed among others that
        // do; the message names the first that does not.
        if (prefixes.FirstOrDefault(prefix => !all.Any(showcase => Matches(showcase, prefix))) is { } unknown)
        {
            var names = string.Join(", ", all.Select(each => each.Name));
            throw new StartupException($"No showcase starts with \"{unknown}\". There are: {names}.");
        }

        // Filtering the full list keeps its order and takes a showcase once even if two prefixes
        // match it.
        return all.FindAll(showcase => prefixes.Length == 0 || prefixes.Any(prefix => Matches(showcase, prefix)));
    }

    private static bool Matches(Showcase showcase, string prefix) =>
        showcase.Name.StartsWith(prefix, StringComparison.OrdinalIgnoreCase);

    private static bool TryShoot(Showcase showcase, Camera camera, WorldSetup setup, DirectoryInfo folder)
    {
        // A slash in the name would point into a subfolder, so "a/b" is written as "a-b.png".
        var path = Path.Combine(folder.FullName, showcase.Name.Replace('/', '-') + ".png");
        try
        {
            // An earlier picture must not pass for this run's.
            File.Delete(path);
            camera.Photograph(camera.Open(new GameOptions { Open = showcase.Name }, setup), path);
            Console.WriteLine(path);
            return true;
        }
        catch (Exception failure)
        {
            // A HarnessException is told by its message alone; anything else keeps its stack
            // trace.
            var reason = failure is HarnessException ? failure.Message : failure.ToString();
            Console.Error.WriteLine($"FAILED {showcase.Name}: {reason}");
            return false;
        }
    }

    private int Run(ParseResult result)
    {
        var showcases = Choose(result.GetValue(only) ?? []);
        var folder = result.GetRequiredValue(output);
        var (width, height) = result.GetResult(size) is null
            ? new PixelSize(Design.Width, Design.Height)
            : result.GetValue(size);
        folder.Create();

        using var camera = new Camera(width, height, new FileLog(null, Console.Error));
        // Count does the shooting as it goes, calling TryShoot once for each showcase.
        var taken = showcases.Count(showcase => TryShoot(showcase, camera, NewSetup(), folder));
        Console.WriteLine($"{taken} pictures, {showcases.Count - taken} failures");
        if (taken == 0)
        {
            Console.WriteLine("FAILED: not one picture was taken.");
        }

        return taken > 0 && taken == showcases.Count ? 0 : 1;

        // Makes a new setup for each world, with a fixed seed so that runs can be compared, and
        // with the camera's typesetter so that texts are laid out as they are drawn.
        WorldSetup NewSetup() =>
            new() { Seed = 1, Language = result.GetRequiredValue(language), TextMeasurer = camera.Typesetter };
    }
}
