/*
 * Tests the way from a text table to the words on screen: CsvReader splits records into cells,
 * Localization looks them up by column and key, and the stored or device language selects the
 * texts. Lookups that find no text must still return a string, and most such cases are recorded in
 * World.Faults.
 */
namespace Hearthlow.Game.Tests.Frame;

public sealed class LocalizationTests
{
    /// <summary>
    /// Expected cells are joined by | and records by /. An empty cell in the middle stays, but one
    /// after a final comma goes: "a,,c," gives a, empty, c. Text before an opening quote is
    /// dropped, doubled quotes become one, and a carriage return inside quotes turns into a line
    /// feed. A quote that is never closed loses its whole record.
    /// </summary>
    [Theory]
    [InlineData("a, b ,c", "a| b |c")]
    [InlineData("a,,c,", "a||c")]
    [InlineData("\r\n\t\ta,one\\ntwo\r\nb,c", "a|one\ntwo/b|c")]
    [InlineData("a,dropped\"x, \"\"y\"\"\",\"\",z", "a|x, \"y\"||z")]
    [InlineData("a,\"one\n\ttwo\r\nthree\"\nb,c", "a|one\n\ttwo\n\nthree/b|c")]
    [InlineData("a,b\nc,\"never closed\nd,e", "a|b")]
    public void Records_are_split_into_cells(string text, string expected)
    {
        var reader = new CsvReader(text);
        var records = new List<string>();
        while (reader.ReadRecord() is { } cells)
        {
            records.Add(string.Join('|', cells));
        }

        Assert.Equal(expected, string.Join('/', records));
    }

    /// <summary>
    /// The later of two rows with one key wins. "short" has no VALUE1 and falls back to its VALUE0,
    /// "first"; an absent key returns itself; an unknown column gives an empty text. An empty key
    /// is no fault.
    /// </summary>
    [Theory]
    [InlineData("twice", "VALUE0", "later", false)]
    [InlineData("short", "VALUE1", "first", true)]
    [InlineData("gap", "VALUE0", "", true)]
    [InlineData("gap", "VALUE1", "second", false)]
    [InlineData("absent", "VALUE0", "absent", true)]
    [InlineData("twice", "VALUE2", "", true)]
    [InlineData("", "VALUE0", "", false)]
    public void A_missing_text_falls_back_and_is_reported(string key, string column, string expected, bool isFault)
    {
        var game = new GameHarness();
        Localization.LoadCSV("KEY,VALUE0,VALUE1\ntwice,earlier\nshort,first\ngap,,second,extra\ntwice,later");

        // A table without a value column is refused and must leave the loaded one alone, so
        // "short" still reads "first".
        Assert.False(Localization.LoadCSV("KEY\nshort,changed"));
        Assert.Equal(expected, Localization.Get(column, key));
        Assert.Equal(isFault, game.World.Faults.Count > 0);
    }

    /// <summary>
    /// A language without texts, "fr", becomes English. A stored number wins over the device, and
    /// even 99, which has no name here, is kept and still finds texts.
    /// </summary>
    [Theory]
    [InlineData("fr", null, Definitions.English)]
    [InlineData("ko", null, Definitions.Korean)]
    [InlineData("ko", 0, Definitions.Vietnamese)]
    [InlineData("ko", 99, (Definitions)99)]
    public void A_stored_language_beats_the_devices_and_always_has_texts(
        string device, int? stored, Definitions expected)
    {
        var save = new MemorySave();
        if (stored is not null)
        {
            save.Values[Config.language] = stored;
        }

        var game = new GameHarness(setup: new WorldSetup { Save = save, Language = device });
        // Asked before the first frame, so the texts must be loaded while the harness is being
        // made.
        Assert.NotEmpty(Localization.Text("ad_sheet", 0));
        game.Step();

        Assert.Equal((expected, (int)expected), (LanguageManager.instance.language, game.Saved[Config.language]));
    }
}
