namespace PanneryGame.UI;

/// <summary>
/// How a seasonal level ends: a win moves the path on; a loss, or quitting from the pause, first warns of the step
/// back (Halloween: one level; Christmas: to the block's checkpoint) and then takes it, unless the player retries.
/// Its arguments are the level and one of "Win", "Lose", "Pause" or, for the warning after a loss, "Noti".
/// </summary>
[Dialog(PopupManager.labels.WinEventPopup, DialogLayer.Outcome)]
public sealed partial class WinEventPopup : LevelDialog
{
    public const string Win = "Win", Lose = "Lose", Pause = "Pause", Notice = "Noti";

    private const float RetryOffset = 140;

    private const float WinFillTime = 1, LoseFillTime = 1, NoticeFillTime = 1.5f;

    private Tween? filling;

    public int level { get; private set; }

    public string title { get; private set; } = Win;

    private static bool IsHalloween => ManagerDataGame.CurrentMode == PLAYMODE.HalloweenMode;

    /// <summary>The level was won; outside a level's scene, as on the developers' controls, it was not.</summary>
    private static bool IsWon => GameplayManager.Instance is { IsAlive: true, IsWin: true };

    public override void LoadData(object[] datas) => (level, title) = ((int)datas[0], (string)datas[1]);

    public override void OnCompleted()
    {
        base.OnCompleted();
        objHalloween.Show(IsHalloween);
        artHalloween.Show(IsHalloween);
        objNoel.Show(!IsHalloween);
        artNoel.Show(!IsHalloween);
        frame.Themed(Kit.SeasonTheme);
        if (IsHalloween)
        {
            ShowTemplateCaptions();
        }
        else
        {
            txtGiveUp.Text = Localization.Text("text_halloween", 0);
            txtRetry.Text = Localization.Text("popup_fail", 2);
            txtContinue.Text = txtContinue1.Text = Localization.Text("text_extends2", 2);
        }

        InitUI();
    }

    /// <summary>Leaves for the menu, and takes the step back if the level was not won.</summary>
    public void OnContinue()
    {
        GameTime.Scale = 1;
        NoClick.Show();
        var player = ManagerDataGame.Instance.PlayerData;
        if (!IsWon && IsHalloween)
        {
            if (player.curLevelHalloween > 1)
            {
                player.curLevelHalloween--;
                ManagerDataGame.Instance.SavePlayerData();
                GameServices.Analytics.LogEvent($"level_fail_hw_{player.curLevelHalloween}");
            }

            ManagerDataGame.IsUpBtnLose = true;
        }
        else if (!IsWon)
        {
            player.curLevelNoel = Math.Max(1, ManagerDataGame.Instance.GetCheckPoint());
            ManagerDataGame.Instance.SavePlayerData();
            GameServices.Analytics.LogEvent($"level_fail_noel_{player.curLevelNoel}");
        }
        else if (!IsHalloween)
        {
            GameManager.Instance.OnNextLevelNoel = true;
        }

        GameManager.Instance.LoadScene(LOAD_SCENE.MAIN);
    }

    /// <summary>Back to the paused level.</summary>
    public void ContinuePause()
    {
        GameTime.Scale = 1;
        AudioManager.Instance.UnMuteAllSfx();
        Close();
    }

    /// <summary>Gives up from the pause: the step back is shown, and taken on Continue.</summary>
    public void OnClose()
    {
        AudioManager.Instance.Sfx_Btn_Close.Play();
        SwitchToLose();
    }

    /// <summary>The warning has been read.</summary>
    public void OnContinueNoti() => SwitchToLose();

    /// <summary>A video, and whatever came of it the level's dialog, with no step back.</summary>
    public void Retry() => RequestVideo(VantorManager.Instance.ShowRewardInGame, ShowPopupLevel, ShowPopupLevel);

    private void ShowPopupLevel()
    {
        if (MenuDialogs.OpenAnywhere(PopupManager.labels.PopupLevel, GameManager.Instance.CurrentLevel) is { } panel)
        {
            panel.IsCompleted = true;
        }

        GameServices.Analytics.LogEvent(IsHalloween ? "button_retry_hw" : "button_retry_noel");
        this.Scaled(0);
    }

    /// <summary>The view is rebuilt where it stands, so it shows at once although the level is paused.</summary>
    private void SwitchToLose()
    {
        (level, title) = (GameManager.Instance.CurrentLevel, Lose);
        InitUI();
    }

    private void InitUI()
    {
        objButtonNoti.Hide();
        objArrowNoti.Hide();
        objContinue.Show();
        pauseButton.Hide();
        txtNoti.Text = "";
        for (int i = 0; i < imgLevelList.Length; i++)
        {
            objTargetLevelList[i].Hide();
            int shown = level - 1 + i;
            txtLevelList[i].Text = shown is >= 1 and <= SeasonEvent.Levels ? $"{shown}" : "";
        }

        switch (title)
        {
            case Win:
                ShowWin();
                break;
            case Lose:
                ShowLose();
                break;
            default:
                ShowWarning(isPause: title == Pause);
                break;
        }
    }

    private void ShowWin()
    {
        GameTime.Scale = 1;
        ShowHeader(0);
        ShowNodes(0, 1, 2);
        Fill(0, 0.5f, WinFillTime, inRealTime: false).Then(() => objTargetLevelList[1].Show());
        progressNoel.HandleProgressLevel();
        ShowTitle(NoelWin);
    }

    private void ShowLose()
    {
        GameTime.Scale = 0;
        ShowHeader(1);
        ShowNodes(1, 2, 2);
        Fill(0.5f, 0, LoseFillTime, inRealTime: true).Then(() => objTargetLevelList[0].Show());
        progressNoel.HandleProgressLevelLose();
        ShowTitle(NoelLose);
    }

    private void ShowWarning(bool isPause)
    {
        GameTime.Scale = 0;
        ShowHeader(2);
        ShowNodes(0, 1, 2);
        objContinue.Hide();
        objArrowNoti.Show();
        int fallBack = IsHalloween ? Math.Max(1, level - 1) : Math.Max(1, ManagerDataGame.Instance.GetCheckPoint());
        txtNoti.Text = Localization.Text("text_halloween", 1) + " " + fallBack;
        Node buttons = isPause ? pauseButton : objButtonNoti;
        Fill(0.5f, 0, NoticeFillTime, inRealTime: true).Then(() => buttons.Show());
        progressNoel.HandleProgressLevelLose();
        ShowTitle(isPause ? NoelPause : NoelLose);
    }

    private void ShowHeader(int shown)
    {
        for (int i = 0; i < headerList.Length; i++)
        {
            headerList[i].Show(i == shown);
        }

        // Retry stands beside Continue under the lose header.
        BtnContinue.Node.X = shown == 1 ? -RetryOffset : 0;
    }

    /// <param name="states">For each node, 0 passed, 1 current, 2 locked.</param>
    private void ShowNodes(params int[] states)
    {
        for (int i = 0; i < imgLevelList.Length; i++)
        {
            imgLevelList[i].Sprite = StatusButtonList[states[i]];
        }
    }

    private Tween Fill(float from, float to, float seconds, bool inRealTime)
    {
        filling?.Cancel();
        progressBar.Value = from;
        filling = this.Animate(seconds, t => progressBar.Value = float.Lerp(from, to, t));
        return inRealTime ? filling.InRealTime() : filling;
    }

    private void ShowTitle(int art)
    {
        iconNameNoel.Sprite = listIconNameNoel[art];
        noelTitle.Text = halloweenTitle.Text = Localization.Text("season", 14 + art);
    }
}
