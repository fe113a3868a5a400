namespace PanneryGame.UI;

/// <summary>Asks before signing out. Nothing in the game opens it; the cloud copy is uploaded first while linked.</summary>
[Dialog(PopupManager.labels.PopupLogoutFB, DialogLayer.Prompt)]
public sealed partial class PopupLogoutFB : PopupDefinition
{
    public override void OnCompleted()
    {
        base.OnCompleted();
        txtTile.Text = Text(16);
        txtDes1.Text = Text(18);
        txtDes2.Text = Text(19);
        txtYes.Text = Text(20);
        txtNo.Text = Text(21);
    }

    public void OnClickLogout()
    {
        if (Authentication.Instance.CheckFbLoggedIn())
        {
            Authentication.Instance.SignOut();
            GameManager.Instance.LoadScene(LOAD_SCENE.MAIN);
        }
    }

    public void OnClickClose() => Close();

    private static string Text(int column) => Localization.Text("popup_facebook", column);
}
