namespace PanneryGame;

/// <summary>The title, the loading scene, the settings, the notices and the widgets.</summary>
public sealed class FrameShowcases : IShowcases
{
    public IEnumerable<Showcase> Showcases =>
    [
        new("Title", Title),
        new("Loading", Loading) { Settle = 1.4f },
        new(WidgetGallery.SceneName, Widgets) { Settle = 2 },
        Showcase.Dialog(PopupManager.labels.PopupSetting),
        Showcase.InMenu("PopupSettingChristmas", () => OpenSettings(), prepare: () => Prefs.SetInt(Config.DECORNOEL, 1)),
        Showcase.InMenu("Languages", () => OpenSettings().OnClickLanguage()),
        Showcase.InMenu(nameof(PopupNotify), () => PopupManager.Instance.Open(PopupManager.labels.PopupNotify, NoVideo)),
        Showcase.Dialog(PopupManager.labels.PopupQuitGame),
        Showcase.Dialog(PopupManager.labels.PopupNewVersion),
        Showcase.Dialog(PopupManager.labels.PopupThanksUpgrade),
        Showcase.Dialog(PopupManager.labels.PopupWaitInternet),
        Showcase.Dialog(PopupManager.labels.PopupLoadingAds) with { Settle = 0.4f },
        Showcase.InMenu(nameof(Toast), () => Toast.Instance.ShowText(NoVideo)),
    ];

    private static string NoVideo => Localization.Text("toask", 3);

    private static PopupSetting OpenSettings() => (PopupSetting)PopupManager.Instance.Open(PopupManager.labels.PopupSetting)!;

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
