/*
 * Checks that what the game's code and tables refer to is there in the content folder. Names come
 * from two places: patterns run over the source text through SourceFiles, and lookups that
 * TextTables works out from the data of a running game, for which a harness must be built first.
 * Pictures and sounds are checked one by one, while the tests on language tables and fonts gather
 * their faults and hand them to NoFaults, so that one run reports them together.
 */
using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Hearthlow.Game.Tests.Content;

/// <summary>Ties the code to the pictures, sounds, texts and tables that it names.</summary>
public sealed partial class ContentCheck
{
    public static TheoryData<string> Showcases => [.. Showcase.All.Select(showcase => showcase.Name)];

    /// <summary>Booting loads every table, and the harness throws on anything that a view asks for in vain.</summary>
    [Theory]
    [MemberData(nameof(Showcases))]
    public void Every_showcase_opens_with_all_that_it_needs(string name)
    {
        // A missing asset throws inside Open. The assertion after it adds that the showcase drew
        // at least one picture.
        var game = GameHarness.Open(name);
        Assert.NotEmpty(game.Pictures);
    }

    [Fact]
    public void Every_picture_named_in_the_code_is_in_its_sheet()
    {
        // Assert.All passes on an empty list, so the list is first shown to hold something.
        // Without that, a pattern that had stopped matching would go unnoticed.
        var named = SourceFiles.Find(PictureName()).ToList();
        Assert.NotEmpty(named);
        Assert.All(named, name => Assert.True(Sprite.Named(name).Exists, $"There is no picture \"{name}\"."));
    }

    [Fact]
    public void Every_effect_and_every_piece_of_music_has_its_file()
    {
        // The harness is built for its effect alone, because AudioManager.Instance is read below.
        _ = new GameHarness();
        // Reflection picks up a new CustomAudio property without a change here. OfType drops a
        // null SoundFx, so an effect without a sound is no fault.
        var effects = typeof(AudioManager).GetProperties()
            .Where(property => property.PropertyType == typeof(AudioManager.CustomAudio))
            .Select(property => ((AudioManager.CustomAudio)property.GetValue(AudioManager.Instance)!).SoundFx)
            .OfType<string>();
        Assert.All(
            effects.Concat(SourceFiles.Find(MusicName())),
            sound => Assert.True(ContentFiles.Exists(SoundList.FileOf(sound)), $"There is no sound \"{sound}\"."));
    }

    [Fact]
    public void Every_text_named_in_the_code_is_in_the_table()
    {
        var game = new GameHarness();
        var lookups = SourceFiles.TextLookups().ToList();
        Assert.NotEmpty(lookups);
        // The returned texts are ignored. A failed lookup shows in World.Faults, which is read
        // once after the whole list has run.
        lookups.ForEach(lookup => Localization.Text(lookup.Key, lookup.Column));
        Assert.Empty(game.World.Faults);
    }

    /// <summary>
    /// One case for each table file in the folder, so a new file is tested as soon as it is there.
    /// </summary>
    public static TheoryData<string> Languages => [.. TextTables.Present];

    [Fact]
    public void Every_language_has_its_table()
    {
        // The two counts work together: 11 different tables must exist, and the folder must hold
        // as many files as the enum has members. A twelfth file that no member names fails the
        // last assertion, and a new language needs the 11 raised.
        var tables = Enum.GetValues<Definitions>().Select(LanguageManager.TableFile).ToList();
        Assert.Equal(11, tables.Distinct().Count());
        Assert.All(tables, table => Assert.True(ContentFiles.Exists(table), $"There is no table {table}."));
        Assert.Equal(tables.Count, TextTables.Present.Count);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_text_that_the_game_looks_up_is_in_every_table(string language)
    {
        // Lookups reads rows from the hub's tables, so the harness has to come before it.
        _ = new GameHarness();
        var lookups = TextTables.Lookups(ManagerDataGame.Instance);
        var (header, rows) = TextTables.Read(language);
        // A lookup, unlike a dictionary, accepts repeated keys and gives an empty group for an
        // absent one. Of repeated rows the last is used below.
        var table = rows.Where(cells => cells.Count >= 2 && cells[0].Length > 0).ToLookup(cells => cells[0]);
        // Shows that the worked-out lookups are in the list: column 6 is the last of the seven
        // that TextTables adds for "tip".
        Assert.Contains(("tip", 6), lookups);
        // The lookup ("tip", 6) needs a row "tip", a header cell VALUE6 and a text in that column.
        // IndexOf gives -1 for an absent header, and column 0 holds the keys, so anything below 1
        // counts as no column.
        NoFaults(
            from lookup in lookups
            let cells = table[lookup.Key].LastOrDefault()
            let column = header.IndexOf("VALUE" + lookup.Column)
            where cells is null || column < 1 || cells.ElementAtOrDefault(column) is not { Length: > 0 }
            select $"{language}: \"{lookup.Key}\" VALUE{lookup.Column} is {(cells is null ? "not a row" : column < 1 ? "not a column" : "empty")}.");
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_table_has_the_header_keys_cells_and_placeholders_of_the_english_one(string language)
    {
        var (englishHeader, englishRows) = TextTables.Read(TextTables.English);
        // ToDictionary throws on a repeated key, so a duplicate in the English table fails the
        // case of every language.
        var english = englishRows.ToDictionary(cells => cells[0]);
        var (header, rows) = TextTables.Read(language);
        var faults = new List<string>();
        // The first header cell stands above the keys and is left out of the comparison.
        if (!header.Skip(1).SequenceEqual(englishHeader.Skip(1)))
        {
            faults.Add($"{language}: the header is {string.Join(",", header.Skip(1))}.");
        }

        faults.AddRange(rows.GroupBy(cells => cells[0]).Where(same => same.Count() > 1)
            .Select(same => $"{language}: \"{same.Key}\" is a row {same.Count()} times."));
        foreach (var cells in rows)
        {
            // Without an English row there is nothing to compare the cells with. The opposite
            // case, an English row that this table lacks, is not reported by this test.
            if (!english.TryGetValue(cells[0], out var original))
            {
                faults.Add($"{language}: \"{cells[0]}\" is not a row of the English table.");
                continue;
            }

            // Runs to the end of the longer row and reads absent cells as empty, so surplus cells
            // in a translation are seen too.
            for (var column = 1; column < Math.Max(cells.Count, original.Count); column++)
            {
                var (text, source) = (cells.ElementAtOrDefault(column) ?? "", original.ElementAtOrDefault(column) ?? "");
                var where = $"{language}: \"{cells[0]}\" {englishHeader.ElementAtOrDefault(column) ?? $"cell {column}"}";
                // An empty translation passes here whatever the English cell holds. Placeholders
                // come distinct and sorted, so "{1} of {0}" agrees with "{0} of {1}", but "{0:N0}"
                // does not agree with "{0}".
                if (source.Length == 0 && text.Length > 0)
                {
                    faults.Add($"{where} has a text where the English one is empty.");
                }
                else if (text.Length > 0 && !TextTables.Placeholders(text).SequenceEqual(TextTables.Placeholders(source)))
                {
                    faults.Add($"{where} holds {Shown(text)} where the English one holds {Shown(source)}.");
                }
            }
        }

        NoFaults(faults);

        static string Shown(string text) => TextTables.Placeholders(text).ToList() is { Count: > 0 } found
            ? string.Join(" ", found)
            : "no placeholder";
    }

    [Fact]
    public void Every_character_that_the_game_draws_is_in_a_bundled_font()
    {
        // The pattern takes both .ttf and .otf files.
        var fonts = ContentFiles.List("fonts", "*.?tf")
            .Select(file => new SKFont(SKTypeface.FromFile(ContentFiles.PathOf(file))))
            .ToList();
        Assert.True(fonts.Count > 2, "The bundled fonts are missing.");
        var covered = new Dictionary<Rune, bool>();
        NoFaults(
            from text in GameTexts.All()
            from character in GameTexts.Drawn(text.Text).Distinct()
            where !Covered(character)
            select $"{text.Where} holds {character} (U+{character.Value:X4}), which no bundled font has.");

        // The assignment also gives the result, so the fonts are searched once for each character,
        // however many texts hold it.
        bool Covered(Rune character) => covered.TryGetValue(character, out var found)
            ? found
            : covered[character] = fonts.Any(font => font.ContainsGlyph(character.Value));
    }

    private static void NoFaults(IEnumerable<string> faults)
    {
        // The query is run once here, as both the count and the message need its results.
        var found = faults.ToList();
        Assert.True(found.Count == 0, $"{found.Count} faults:\n{string.Join("\n", found)}");
    }

    /// <summary>
    /// The name must end in a letter or digit right before the closing quote. A beginning such as
    /// "a/b#star-", to which code appends the rest, is therefore not taken for a picture.
    /// </summary>
    [GeneratedRegex("\"([a-z0-9-]+(?:/[a-z0-9-]+)+#[a-z0-9-]*[a-z0-9])\"")]
    private static partial Regex PictureName();

    [GeneratedRegex("(?<![#/])\"(music-[a-z0-9-]+)\"")]
    private static partial Regex MusicName();
}
