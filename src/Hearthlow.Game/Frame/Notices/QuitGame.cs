/*
 * On start, sets the time scale to 1 and compares the local version with the server's to open at
 * most one version notice. After that it polls the back keys each frame, and GoBack picks between
 * opening the quit dialog and closing a dialog.
 */
namespace PanneryGame;

/// <summary>The main menu's back key, and its check for a newer version or for one just installed.</summary>
public sealed class QuitGame : Component
{
    protected override void OnStart()
    {
        GameTime.Scale = 1;
        RevenueOptimizeManager.Instance.UserClassify(false);
        var isOutdated = Config.localVerison < VantorManager.Instance.serverVersion;
        // Once the player has declined, an outdated game gets neither notice, since the thanks
        // also needs an up-to-date version.
        if (isOutdated && !GameManager.isClickNoUpdate)
        {
            OpenVersionNotice(PopupManager.labels.PopupNewVersion);
        }
        else if (!isOutdated && Prefs.GetInt(Config.CLAIM_UPGRADE) == (int)UpgradeClaim.StoreVisited)
        {
            OpenVersionNotice(PopupManager.labels.PopupThanksUpgrade);
        }
    }

    protected override void OnUpdate()
    {
        if ((Input.WasPressed(Key.Escape) || Input.WasPressed(Key.Z)) && !GameManager.Instance.OnNextLevel)
        {
            GoBack();
        }
    }

    private static void GoBack()
    {
        // With no tutorial manager the result is null, which counts as no tutorial running.
        if (TutManagerMenu.Instance?.CheckTutRunning() != true)
        {
            PopupManager.Instance.Open(PopupManager.labels.PopupQuitGame);
        }
        else if (PopupManager.Instance.IsAnyOpen)
        {
            PopupManager.Instance.ClosePopup();
        }
    }

    private static void OpenVersionNotice(PopupManager.labels notice)
    {
        GameManager.Instance.IsOpenUpgrade = true;
        PopupManager.Instance.Open(notice);
    }
}
