namespace PanneryGame.UI;

/// <summary>The offer to log in: the login, the cloud sign-in and the read of the cloud copy, behind the waiting dialog.</summary>
[Dialog(PopupManager.labels.PopupConnectWithFacebook, DialogLayer.Prompt)]
public sealed partial class PopupConnectWithFacebook : PopupDefinition
{
    /// <summary>The seconds that the login may go unanswered while none of its sheets is open.</summary>
    private const float LoginPatience = 20;

    private bool avaB;
    private bool nameB;
    private bool errorB;
    private bool userB;

    /// <summary>Counts the attempts, so that the answers of an abandoned one are ignored.</summary>
    private int attempt;

    private static Authentication Auth => Authentication.Instance;

    public override void OnActive()
    {
        base.OnActive();
        (avaB, nameB, errorB, userB) = (false, false, false, false);
        attempt++;
    }

    public void OnClickLogin()
    {
        if (Auth.CheckFbLoggedIn() || (avaB && !userB && !errorB))
        {
            return;
        }

        (avaB, nameB, errorB, userB) = (true, true, false, false);
        var mine = ++attempt;
        Auth.SignIn(null, null, _ => OnError(mine), (_, _, error) => OnResult(mine, error));
        WaitDialog.Open();
        Run(wait());
    }

    public void OnClickClose() => Close();

    public IEnumerator<Wait> wait()
    {
        var mine = attempt;
        yield return Wait.For(ServiceWatch.Watch(() => userB || errorB, LoginPatience, () => OnError(mine)));
        yield return Wait.Until(() => nameB && avaB && userB);
        yield return Wait.For(WaitDialog.CloseAll());
        if (!errorB)
        {
            CloudLink.Continue();
        }
    }

    private void OnError(int mine)
    {
        if (mine == attempt && !userB)
        {
            (avaB, nameB, errorB, userB) = (true, true, true, true);
            MainThread.Post(CloudLink.ToastLoginFailure);
        }
    }

    private void OnResult(int mine, bool error)
    {
        if (mine != attempt || userB)
        {
            return;
        }

        userB = true;
        if (error)
        {
            errorB = true;
            MainThread.Post(CloudLink.ToastLoginFailure);
        }
    }
}
