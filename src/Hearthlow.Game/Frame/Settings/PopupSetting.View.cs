/*
 * Builds the settings dialog as two sibling panels, the main one and the language list, of which
 * one shows at a time. BuildView makes both up front with the list hidden, and ShowLanguages swaps
 * their Active flags. The toggles and CopyButton are assigned during BuildView, so code that uses
 * them, such as OnCompleted, must run after it.
 */
namespace PanneryGame.UI;

public sealed partial class PopupSetting
{
    private const float HalfWidth = 284;
    /// <summary>
    /// The columns are centred at -149 and 149, so with a width of 284 the left one spans -291 to
    /// -7 and the right one 7 to 291, a gap of 14.
    /// </summary>
    private const float ColumnX = 149;

    private readonly Node mainPanel = new();
    private readonly Node objLanguage = new();
    /// <summary>
    /// Hidden when built; OnCompleted decides from a stored setting whether it shows.
    /// </summary>
    private readonly Picture decorNoel = Kit.Picture(Art.Panels.ChristmasGarland);

    public Toggle toggleSound { get; private set; } = null!;

    public Toggle toggleMusic { get; private set; } = null!;

    /// <summary>Shows only while a player is signed in.</summary>
    public KitButton CopyButton { get; private set; } = null!;

    private static string Version => typeof(PopupSetting).Assembly.GetName().Version!.ToString(3);

    protected override INodeHolder BuildView()
    {
        var (sound, music) = (Kit.SoundSwitch(), Kit.MusicSwitch());
        (toggleSound, toggleMusic) = (sound.Toggle, music.Toggle);
        toggleSound.OnTap = OnClickSound;
        mainPanel.With(Kit.Dialog(Text(0), BtnClosePopup, 690, 540).With(
            SwitchWell(Text(4), sound).At(-ColumnX, 122),
            SwitchWell(Text(5), music).At(ColumnX, 122),
            LanguageButton().At(0, -8),
            PageButton(Hue.Gold, Art.Icons.Heart, Text(1), OnClickRate).At(-ColumnX, -102),
            PageButton(Hue.Blue, Art.Glyphs.Mail, Text(2), OnClickFanpage).At(ColumnX, -102),
            Kit.Picture(Art.Panels.Divider).At(0, -166),
            Kit.Caption(string.Format(Localization.Text("setting", 8), Version), 22).At(0, -198),
            CopyButton = Kit.Button(Hue.Teal, Kit.ButtonText(Text(6), 20), OnClickCopy).Sized(190, 44).At(196, -198),
            decorNoel.At(0, -282).Hide()));
        return Kit.Group(mainPanel, objLanguage.With(LanguagePanel()).Hide()).At(0, -6);
    }

    private static string Text(int column) => Localization.Text("setting", column);

    private static Picture SwitchWell(string title, ButtonMusic audioSwitch) =>
        Kit.Well(HalfWidth, 144).With(Kit.Heading(title, 26).FitIn(240, 36).At(0, 40), audioSwitch.At(0, -20));

    private static KitButton PageButton(Hue hue, Sprite icon, string text, Action onClick) =>
        Kit.Button(hue, icon, Kit.ButtonText(text, 28), onClick).Sized(HalfWidth, 76);

    private KitButton LanguageButton()
    {
        // The flag is picked once, as the view is built; BtnSelectLanguage changes the language
        // and then loads the main scene.
        var current = LanguageManager.instance.language;
        var content = Kit.Row(12, Kit.Icon(ItemLanguage.FlagOf(current), 50), Kit.ButtonText(Text(3)));
        // The width is 2 * 149 + 284 = 582, which lines the button up with the outer edges of both
        // columns.
        return Kit.Button(Hue.Teal, content, OnClickLanguage).Sized(2 * ColumnX + HalfWidth, 80);
    }

    private DialogFrame LanguagePanel()
    {
        // The ids come in ascending order, 0 to 10, and ItemLanguage uses each as an index into
        // its own entries, so a new language needs an entry there too.
        var entries = Enum.GetValues<Definitions>()
            .Select(id => new ItemLanguage(id, () => BtnSelectLanguage((int)id)));
        var frame = Kit.Dialog(Text(3), BtnClosePopupLanguage, 940, 510, DialogTheme.Of(Hue.Teal));
        // Eleven languages, three to a row, leave two in the last row, which is centred.
        return frame.With(new Grid(3, ItemLanguage.Size, 12) { CentersLastRow = true }.With(entries).At(0, -10));
    }
}
