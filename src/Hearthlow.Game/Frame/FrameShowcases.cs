/*
 * Lists the scenes and dialogs to put on show, each with a name and the steps that bring it up.
 * Reading Showcases builds a fresh list but opens nothing, since the steps are passed as
 * delegates. The three scene showcases are iterators, whose bodies start only when they are
 * stepped through.
 */
using Id = PanneryGame.UI.PopupManager.labels;

namespace PanneryGame;

/// <summary>The title, the loading scene, the settings, the notices and the widgets.</summary>
public sealed class FrameShowcases : IShowcases
{
    public IEnumerable<Showcase> Showcases =>
    [
        new("Title", Title),
        new("Loading", Loading) { Settle = 1.4f },
        new(WidgetGallery.SceneName, Widgets) { Settle = 2 },
        Showcase.Dialog(Id.PopupSetting),
        Showcase.InMenu("PopupSettingChristmas", () => OpenSettings(), prepare: Decorate),
        Showcase.InMenu("Languages", () => OpenSettings().OnClickLanguage()),
        Showcase.InMenu(nameof(PopupNotify), () => PopupManager.Instance.Open(Id.PopupNotify, NoVideo)),
        Showcase.Dialog(Id.PopupQuitGame),
        Showcase.Dialog(Id.PopupNewVersion),
        Showcase.Dialog(Id.PopupThanksUpgrade),
        Showcase.Dialog(Id.PopupWaitInternet),
        Showcase.Dialog(Id.PopupLoadingAds) with { Settle = 0.4f },
        Showcase.InMenu(nameof(Toast), () => Toast.Instance.ShowText(NoVideo)),
    ];

    /// <summary>
    /// Passed to Open as an argument, it makes the notice dialog's LoadData run, which Open skips
    /// when there are no arguments.
    /// </summary>
    private static string NoVideo => Localization.Text("toask", 3);

    private static void Decorate() => Prefs.SetInt(Config.DECORNOEL, 1);

    /// <summary>
    /// Needs the settings to be closed beforehand: Open returns null for a dialog that is already
    /// shown, and the cast lets that null through.
    /// </summary>
    private static PopupSetting OpenSettings() => (PopupSetting)PopupManager.Instance.Open(Id.PopupSetting)!;

    private static IEnumerator<Wait> Title()
    {
        yield return Wait.Seconds(2);
    }

    private static IEnumerator<Wait> Loading()
    {
        GameManager.Instance.LoadScene(LOAD_SCENE.MAIN);
        yield return Wait.NextFrame;
    }

    private static IEnumerator<Wait> Widgets()
    {
        Scenes.Load(WidgetGallery.Scene);
        yield return Wait.NextFrame;
    }
}
