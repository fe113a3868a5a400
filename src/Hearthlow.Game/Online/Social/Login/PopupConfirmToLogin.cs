namespace PanneryGame.UI;

/// <summary>Offers to replace this device's progress with the cloud copy. The cloud link stays off until the player agrees.</summary>
[Dialog(PopupManager.labels.PopupConfirmToLogin, DialogLayer.Prompt)]
public sealed partial class PopupConfirmToLogin : PopupDefinition
{
    private bool isTaken;

    private static Authentication Auth => Authentication.Instance;

    private static ManagerDataGame Hub => ManagerDataGame.Instance;

    public override void OnActive()
    {
        base.OnActive();
        isTaken = false;
    }

    public override void OnCompleted()
    {
        base.OnCompleted();
        LoadCurrentUserData();
        Auth.SetFbConfirm(0);
    }

    public void LoadCurrentUserData()
    {
        if (Auth.CurrentUserData is not { } cloud)
        {
            return;
        }

        currentGemText.Text = cloud.gem.ToString(System.Globalization.CultureInfo.InvariantCulture);
        currentGoldText.Text = cloud.coin.ToString(System.Globalization.CultureInfo.InvariantCulture);
        currentLvText.Text = string.Format(
            Localization.Text("popup_level", 0).ToUpperInvariant(), cloud.currentLevel);
        txtTitle.Text = Text(24);
        txtDes.Text = Text(25);
        txtYes.Text = Text(20);
    }

    /// <summary>Takes the cloud copy over, but only one that was read whole: half a copy would lose the upgrades.</summary>
    public void OnClickYes()
    {
        if (isTaken || Auth.CurrentUserData is null)
        {
            return;
        }

        if (!Auth.IsCloudKnown)
        {
            Run(CloudLink.ReadAgain(TakeOver));
            return;
        }

        TakeOver();
    }

    public void OnClickClosePopup() => PopupManager.Instance.CloseAllPopup();

    private static string Text(int column) => Localization.Text("popup_facebook", column);

    private void TakeOver()
    {
        if (isTaken || Auth.CurrentUserData is not { } cloud)
        {
            return;
        }

        // A copy of its own, within the ranges of play; a copy that cannot be made sense of leaves this one untouched.
        ReachLimits limits = ReachLimits.Live;
        if (!SaveJson.TryRead(SaveJson.Write(cloud), limits, out ManagerDataGame.PlayerDataSave? copy))
        {
            PopupManager.Instance.CloseAllPopup();
            CloudLink.ToastLoginFailure();
            return;
        }

        isTaken = true;
        Hub.PlayerData = copy;
        if (Auth.ResData is { } records)
        {
            for (var res = 0; res < Hub.restaurentDataSaves.Length; res++)
            {
                var record = records.ElementAtOrDefault(res)?.Copy() ?? new ManagerDataGame.RestaurentDataSave();
                SaveReach.Confine(record, limits);
                Hub.restaurentDataSaves[res] = record;
                Hub.restaurentDataSavesTrial[res] = record.Copy();
                Array.Clear(Hub.restaurentDataSavesBoolTrial[res].IsTrialUp);
                Hub.SaveRestaurentData(res);
            }
        }

        Hub.SavePlayerData();
        GameManager.Instance.LoadScene(LOAD_SCENE.MAIN);
        Auth.SetFbConfirm(1);
    }
}
