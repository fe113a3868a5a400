using Dialogs = PanneryGame.UI.PopupManager.labels;

namespace PanneryGame.FirebaseFB;

/// <summary>Closes the waiting dialog, and only it, once it has had the chance to show.</summary>
public static class WaitDialog
{
    public static void Open() => PopupManager.Instance.Open(Dialogs.PopupWaitInternet);

    /// <summary>Waits until the dialog has shown, or could have, then closes it if it is still open.</summary>
    public static IEnumerator<Wait> Close()
    {
        yield return Wait.For(UntilShown());
        PopupManager.Instance.ClosePopup(Dialogs.PopupWaitInternet);
    }

    /// <summary>Closes every dialog once the waiting dialog has had the chance to show.</summary>
    public static IEnumerator<Wait> CloseAll()
    {
        yield return Wait.For(UntilShown());
        PopupManager.Instance.CloseAllPopup();
    }

    private static IEnumerator<Wait> UntilShown()
    {
        var dialog = PopupManager.Instance.GetPopupDefinition(Dialogs.PopupWaitInternet);
        for (var waited = 0f; waited < PopupManager.TimeWait && dialog is { Node.Active: true }
            && !PopupManager.Instance.IsOpen(Dialogs.PopupWaitInternet); waited += GameTime.RealDelta)
        {
            yield return Wait.NextFrame;
        }
    }
}
