namespace PanneryGame.UI;

/// <summary>The settings: sound, music, language, and the ways to the game's pages.</summary>
[Dialog(PopupManager.labels.PopupSetting, DialogLayer.Feature)]
public sealed partial class PopupSetting : PopupDefinition
{
    public override void OnActive()
    {
        base.OnActive();
        BtnClosePopupLanguage();
    }

    public override void OnCompleted()
    {
        base.OnCompleted();
        decorNoel.Show(Prefs.GetInt(Config.DECORNOEL) == 1);
        CopyButton.Show(Authentication.Instance.CurrentUser is not null);
    }

    public void BtnClosePopup() => Close();

    public void OnClickSound() => AudioManager.Instance.OnClickSound(toggleSound.IsOn);

    public void OnClickLanguage() => ShowLanguages(true);

    public void BtnClosePopupLanguage() => ShowLanguages(false);

    /// <summary>Stores a language, and reloads the menu so that every text is shown in it.</summary>
    public void BtnSelectLanguage(int id)
    {
        LanguageManager.instance.language = (Definitions)id;
        Localization.localizationHasBeenSet = false;
        Prefs.SetInt(Config.language, id);
        BtnClosePopupLanguage();
        GameManager.Instance.OnNextLevel = false;
        GameManager.Instance.LoadScene(LOAD_SCENE.MAIN);
    }

    public void OnClickRate() => VantorManager.Instance.ShowRating();

    /// <summary>Copies the signed-in player's cloud id, which others can quote to find them.</summary>
    public void OnClickCopy()
    {
        if (Authentication.Instance.CurrentUser is { } user && GameServices.Clipboard.Copy(user.UserId))
        {
            Toast.Instance.ShowText(Localization.Text("share_sheet", 3));
        }
    }

    public void OnClickFanpage() => WebPages.Open(VantorManager.Instance.Settings.fanPage);

    private void ShowLanguages(bool shown) => (objLanguage.Active, mainPanel.Active) = (shown, !shown);
}
