/*
 * Turns the command line into a Launch and passes it to the caller's play function. Run builds the
 * options, lets Describe put them into a root command, and parses; an error ends it there,
 * otherwise invoking the result calls Read and then play. The option fields are also the keys by
 * which Read and RejectClashes look up results, so a new option needs a field, a place in Describe
 * and a line in Read. Checks on a single value sit with its option, and checks between options in
 * RejectClashes.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using PanneryGame;

namespace Hearthlow.Desktop;

/// <summary>Reads the executable's options.</summary>
internal sealed class CommandLine
{
    /// <summary>
    /// Run returns this in the same place as play's own result, so a caller can tell the two apart
    /// only if play does not return 2.
    /// </summary>
    public const int BadOption = 2;

    /// <summary>
    /// The error message follows this number, but the help text of --stage spells out its range and
    /// must be changed with it.
    /// </summary>
    private const int Stages = 3;

    private readonly Option<string> dataDir = new("--data-dir")
    {
        HelpName = "DIR",
        Description = $"Keep the save and the log in this folder instead of {UserDataFolder}.",
        Validators = { RejectBlank },
    };

    private readonly Option<string> cloudDir = new("--cloud-dir")
    {
        HelpName = "DIR",
        Description = "Keep the accounts, friends and cloud copies in this folder instead of the data folder's "
            + "\"cloud\". Copies of the game that share it are friends on one network.",
        Validators = { RejectBlank },
    };

    private readonly Option<int?> seed = Number("--seed", 0, int.MaxValue, "Start the random numbers from this seed.");

    private readonly Option<DateTime?> now = new("--now")
    {
        HelpName = "DATETIME",
        Description = "Start the clock at this local time, such as 2026-10-31T18:00.",
        CustomParser = ReadTime,
    };

    private readonly Option<bool> offline = new("--offline") { Description = "Act as if there were no network." };

    private readonly Option<int?> level = Number("--level", 1, int.MaxValue, "Jump into this level.");

    private readonly Option<int?> stage = Number("--stage", 1, Stages, "The star stage of that level, from 1 to 3.");

    private readonly Option<string> season = new("--season")
    {
        HelpName = "halloween|christmas",
        Description = "Jump into a level of this season.",
        Validators = { RejectUnknownSeason },
    };

    private readonly Option<string> open = new("--open")
    {
        HelpName = "NAME",
        Description = "Jump to this scene, screen, dialog or prototype. An unknown name lists them all.",
    };

    private readonly Option<int?> maxLevel = Number("--max-level", 1, int.MaxValue, "Replace the level cap.");

    private readonly Option<bool> inPlace = new("--in-place")
    {
        Description = "Let --level, --season or --open change the save in --data-dir itself. Without it they play on a "
            + "throw-away copy of that folder, since a jump makes up the progress it needs over the save.",
    };

    /// <summary>The platform's place for such files: ~/.local/share, AppData or Application Support.</summary>
    public static string UserDataFolder => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Hearthlow");

    /// <summary>Calls <paramref name="play"/> unless the options are wrong or ask for help.</summary>
    public static int Run(string[] args, Func<Launch, int> play, TextWriter errors)
    {
        var options = new CommandLine();
        var command = options.Describe();
        command.SetAction(result => play(options.Read(result)));
        var parsed = command.Parse(args);
        // Only the first error is shown, and play is not called.
        if (parsed.Errors is [var error, ..])
        {
            errors.WriteLine($"{error.Message} See --help.");
            return BadOption;
        }

        // With the default handler off, an exception from play reaches Run's caller instead of
        // being printed and turned into an exit code by the library.
        return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }

    /// <summary>
    /// The value is nullable so that an option left out reads as null, apart from a given 0, which
    /// --seed allows. Both bounds are included: --stage 4 is told "from 1 to 3", and --level 0
    /// "from 1 up". After an error the returned number does not matter, since Run stops before
    /// reading it.
    /// </summary>
    private static Option<int?> Number(string name, int least, int most, string description) => new(name)
    {
        HelpName = "N",
        Description = description,
        CustomParser = result =>
        {
            var text = result.Tokens[0].Value;
            if (!int.TryParse(text, CultureInfo.InvariantCulture, out var number) || number < least || number > most)
            {
                var range = most == int.MaxValue ? $"from {least} up" : $"from {least} to {most}";
                result.AddError($"{name} takes a whole number {range}, not '{text}'.");
            }

            return number;
        },
    };

    /// <summary>
    /// The invariant culture reads 10/11/2026 as 11 October on every machine. Years 1970 to 9000
    /// pass, both included. Text that cannot be parsed leaves the time in year 1, but the added
    /// error keeps that from being used.
    /// </summary>
    private static DateTime? ReadTime(ArgumentResult result)
    {
        var text = result.Tokens[0].Value;
        if (!DateTime.TryParse(text, CultureInfo.InvariantCulture, out var time) || time.Year is < 1970 or > 9000)
        {
            result.AddError($"--now takes a date and time such as 2026-10-31T18:00, not '{text}'.");
        }

        return time;
    }

    /// <summary>
    /// Path.GetFullPath in Read throws on an empty path, so that input is turned into a plain
    /// message here first.
    /// </summary>
    private static void RejectBlank(OptionResult result)
    {
        if (result.Tokens.Any(token => string.IsNullOrWhiteSpace(token.Value)))
        {
            result.AddError($"{result.Option.Name} needs a folder.");
        }
    }

    /// <summary>
    /// NormalMode stands for an unknown name here. A further season needs its case in SeasonNamed,
    /// and its name in the help and in this message.
    /// </summary>
    private static void RejectUnknownSeason(OptionResult result)
    {
        if (result.Tokens is [var token] && SeasonNamed(token.Value) == PLAYMODE.NormalMode)
        {
            result.AddError($"--season takes halloween or christmas, not '{token.Value}'.");
        }
    }

    /// <summary>
    /// Names must match in case, so "Halloween" counts as unknown. Null, from an absent --season,
    /// gives NormalMode.
    /// </summary>
    private static PLAYMODE SeasonNamed(string? name) => name switch
    {
        "halloween" => PLAYMODE.HalloweenMode,
        "christmas" => PLAYMODE.NoelMode,
        _ => PLAYMODE.NormalMode,
    };

    private RootCommand Describe()
    {
        var command = new RootCommand(
            "Hearthlow, a restaurant time-management game. The options are for developers; those that jump "
            + "use a throw-away save: an empty one, or a copy of the one in --data-dir, unless --in-place is given.")
        {
            dataDir, cloudDir, seed, now, offline, level, stage, season, open, maxLevel, inPlace,
        };
        command.Validators.Add(RejectClashes);
        return command;
    }

    /// <summary>
    /// Runs on the command because each rule needs several options at once, and reports the first
    /// clash it meets. --season counts as a jump to a level, so --stage may go with it alone.
    /// --in-place with --data-dir but no jump is refused, as is a jump with --in-place but no
    /// --data-dir.
    /// </summary>
    private void RejectClashes(CommandResult result)
    {
        var jumpsToLevel = result.GetResult(level) is not null || result.GetResult(season) is not null;
        if (jumpsToLevel && result.GetResult(open) is not null)
        {
            result.AddError("--open cannot go with --level or --season.");
        }
        else if (!jumpsToLevel && result.GetResult(stage) is not null)
        {
            result.AddError("--stage needs --level or --season.");
        }
        else if (result.GetResult(inPlace) is not null
            && (result.GetResult(dataDir) is null || (!jumpsToLevel && result.GetResult(open) is null)))
        {
            result.AddError("--in-place needs --data-dir and --level, --season or --open.");
        }
    }

    private Launch Read(ParseResult result)
    {
        // Built before the folders, because JumpsAhead helps to choose them; they are filled in at
        // the end.
        var game = new GameOptions
        {
            Offline = result.GetValue(offline),
            MaxLevel = result.GetValue(maxLevel),
            Level = result.GetValue(level),
            Stage = result.GetValue(stage) ?? 1,
            Season = SeasonNamed(result.GetValue(season)),
            Open = result.GetValue(open),
        };
        // A given folder wins. Without one, a jump gets null rather than the user's own folder,
        // which keeps it off the real save. The cloud folder follows the data folder unless it is
        // given itself, so it too is null then.
        var folder = result.GetValue(dataDir) is { } given ? Path.GetFullPath(given)
            : game.JumpsAhead ? null
            : UserDataFolder;
        var cloud = result.GetValue(cloudDir) is { } shared ? Path.GetFullPath(shared)
            : folder is null ? null
            : Path.Combine(folder, "cloud");
        // OnCopy needs a folder to copy from, as OnScratchCopy takes DataFolder to be set. A jump
        // with --data-dir therefore plays on a copy, while a jump without it, or with --in-place,
        // does not.
        return new Launch(
            game with { DataFolder = folder, CloudFolder = cloud },
            result.GetValue(seed) ?? Random.Shared.Next(),
            result.GetValue(now),
            OnCopy: game.JumpsAhead && folder is not null && !result.GetValue(inPlace));
    }
}
