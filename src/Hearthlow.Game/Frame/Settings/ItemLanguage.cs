namespace PanneryGame;

/// <summary>One entry of the language list, marked while its language is the chosen one.</summary>
public sealed class ItemLanguage(Definitions id, Action onChosen) : Component
{
    /// <summary>Each language in its own words, so that a player finds it from any other.</summary>
    private static readonly (string Name, string Flag)[] Entries =
    [
        ("Tiếng Việt", "vi"), ("English", "en"), ("Deutsch", "de"), ("Español", "es"),
        ("日本語", "ja"), ("한국어", "ko"), ("Italiano", "it"), ("Русский", "ru"),
        ("ไทย", "th"), ("Português", "pt"), ("Indonesia", "id"),
    ];

    private readonly KitButton button = Kit.PictureButton(Art.Panels.Card, onChosen).Sized(Size);
    private readonly Picture check = Kit.Icon(Art.Icons.Tick, 44);

    public static Vector2 Size => new(268, 82);

    public Definitions Id => id;

    public bool IsChosen => check.Node.Active;

    /// <summary>A language's flag; the English one for a value that is no language.</summary>
    public static Sprite FlagOf(Definitions language) =>
        $"ui/flags#{Entries[(int)(Enum.IsDefined(language) ? language : Definitions.English)].Flag}";

    // The name ends short of where the tick begins, so that a long name never runs under it.
    protected override void Build() => this.Sized(Size).With(button.With(
        Kit.Icon(FlagOf(id), 54).At(-92, 5),
        Kit.Heading(Entries[(int)id].Name, 27).Aligned(TextAlign.Left).FitIn(128, 44).At(8, 5),
        check.At(106, 7)));

    protected override void OnEnable()
    {
        var isChosen = Prefs.GetInt(Config.language) == (int)id;
        button.Face.Sprite = isChosen ? Hue.Green.Card : Art.Panels.Card;
        check.Show(isChosen);
    }
}
