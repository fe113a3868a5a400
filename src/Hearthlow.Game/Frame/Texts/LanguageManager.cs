namespace PanneryGame;

/// <summary>Decides the language: the player's stored choice, else the device's.</summary>
public sealed class LanguageManager : Component
{
    /// <summary>Each language's ISO 639-1 code and table name, in the order of <see cref="Definitions"/>.</summary>
    private static readonly (string Code, string Table)[] Languages =
    [
        ("vi", "VI"), ("en", "EN"), ("de", "DE"), ("es", "ES"), ("ja", "JP"), ("ko", "KR"),
        ("it", "IT"), ("ru", "RS"), ("th", "TH"), ("pt", "PT"), ("id", "ID"),
    ];

    private static LanguageManager? kept;

    public static LanguageManager instance => kept!;

    /// <summary>The two-letter codes of the languages that the game speaks.</summary>
    public static IEnumerable<string> Codes => Languages.Select(each => each.Code);

    public Definitions language { get; set; }

    /// <summary>The path of a language's text table under "content"; English for an unknown value.</summary>
    public static string TableFile(Definitions language) =>
        $"Language/Language_{Languages[(int)(Enum.IsDefined(language) ? language : Definitions.English)].Table}.csv";

    /// <summary>Takes the stored choice; without one, stores and takes the device's language.</summary>
    public void SetLanguage()
    {
        if (!Prefs.Has(Config.language))
        {
            var spoken = Array.FindIndex(Languages, candidate => candidate.Code == Device.Language);
            Prefs.SetInt(Config.language, spoken < 0 ? (int)Definitions.English : spoken);
        }

        language = (Definitions)Prefs.GetInt(Config.language);
    }

    protected override void OnCreate() => Persistent.Claim(this, ref kept);
}
