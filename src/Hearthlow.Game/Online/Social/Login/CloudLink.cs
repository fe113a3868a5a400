using Dialogs = PanneryGame.UI.PopupManager.labels;

namespace PanneryGame.FirebaseFB;

/// <summary>What follows a sign-in whose cloud copy is known: the first link of a new account, or the offer to take the copy over.</summary>
public static class CloudLink
{
    public const int RewardGems = 30;
    public const int RewardEnergySeconds = 1800;

    private static Authentication Auth => Authentication.Instance;

    /// <summary>The login failure notice.</summary>
    public static void ToastLoginFailure() => Toast.Instance.ShowText(Localization.Text("item_facebook", 7));

    /// <summary>
    /// A copy opens the offer to take it over. No copy gives the account this progress, links them, and brings the
    /// menu back with a reward owed.
    /// </summary>
    public static void Continue()
    {
        if (Auth.CurrentUserData is not null)
        {
            PopupManager.Instance.Open(Dialogs.PopupConfirmToLogin);
            return;
        }

        Auth.SaveUserData();
        Auth.SetFbConfirm(1);
        GameManager.Instance.OnShowRewardLogin = true;
        GameManager.Instance.LoadScene(LOAD_SCENE.MAIN);
    }

    /// <summary>
    /// Reads the cloud copy once more behind the waiting dialog, for a sign-in whose first read failed; then
    /// <paramref name="then"/>, or the failure notice.
    /// </summary>
    public static IEnumerator<Wait> ReadAgain(Action then)
    {
        bool? failed = null;
        WaitDialog.Open();
        Auth.GetUserData((_, _, error) => failed = error);
        yield return Wait.Until(() => failed is not null);
        yield return Wait.For(WaitDialog.Close());
        if (failed == true)
        {
            ToastLoginFailure();
        }
        else
        {
            then();
        }
    }
}
