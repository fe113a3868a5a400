using static PanneryGame.CottonCandyMaker;

namespace PanneryGame.UI;

// Collecting a batch, taking the video bonus or buying a batch with gems, and the notices of a full stock.
public sealed partial class PopupCaramen
{
    private const float FlyTime = 0.5f, LandPause = 0.5f, NoticePop = 0.5f;
    private const int LessonOrder = 12;

    /// <summary>Collects the batch that waits, unless one is on its way already.</summary>
    public void ButtonClaim()
    {
        if (IsCollecting || IsMaking)
        {
            return;
        }

        EndFirstLesson();
        if (Stock >= Capacity)
        {
            ShowFull();
            return;
        }

        if (Stock + Batch < Capacity)
        {
            GameServices.Analytics.LogEvent($"candy_collect_time_level{MachineLevel}");
            IsCollecting = true;
            FlyCandy(() =>
            {
                CollectBatch();
                GameServices.Analytics.LogEvent("candy_collect_time_normal");
                Analytics.LogBehaviour("candy_number_collect", new Parameter("amount", Batch), false);
                Analytics.LogEventPopup(Popup, new Parameter("collect", 1), false);
            });
            return;
        }

        ShowNearlyFull();
        GameServices.Analytics.LogEvent("candy_collect_time_near_full");
        Analytics.LogEventPopup(Popup, new Parameter("collect", 1), false);
    }

    /// <summary>The near-full notice's collect: fills the stock to the brim and starts the next batch.</summary>
    public void ButtonCollectNotif()
    {
        CloseNotice();
        if (!IsMaking)
        {
            Analytics.LogBehaviour("candy_number_collect", new Parameter("amount", Fitting(Batch)), false);
            CollectBatch();
        }

        SetContent();
    }

    /// <summary>Takes a batch for nothing. No control of the dialog leads here.</summary>
    public void ButtonClaimTime()
    {
        Root.Show();
        buttonClaimTime.Hide();
        ButtonClaim();
    }

    /// <summary>A batch at once for gems, while the machine works on; its countdown goes on.</summary>
    public void ButtonClaimGem()
    {
        if (IsCollecting || !IsMaking)
        {
            return;
        }

        if (Stock >= Capacity)
        {
            ShowFull();
            return;
        }

        var player = ManagerDataGame.Instance.PlayerData;
        if (player.Gem < BatchGems)
        {
            ScreenMainMenu.OnClickSpecialOffer();
            Analytics.LogBehaviour(Config.EVENT_OPEN_SHOP, new Parameter("skip_time_candy_cooton", 1), false);
            return;
        }

        // Paid and stocked in this frame; the flight only shows it.
        player.Gem -= BatchGems;
        int added = CollectBatch();
        Analytics.LogEventPopup(Popup, new Parameter("claim_gem", 1), false);
        Analytics.LogBehaviour(Config.EVENT_GEM, new Parameter("gem_out_cotton_candy_time", BatchGems), false);
        IsCollecting = true;
        FlyCandy(() =>
        {
            Analytics.LogBehaviour("candy_number_collect", new Parameter("amount", added), false);
            GameServices.Analytics.LogEvent("candy_collect_by_gem");
            GameServices.Analytics.LogEvent($"candy_collect_gem_level{MachineLevel}");
        });
    }

    /// <summary>The video bonus of the batch under way.</summary>
    public void ButtonSkipTime()
    {
        if (!IsMaking || HasTakenVideo)
        {
            return;
        }

        if (Stock >= Capacity)
        {
            GameServices.Analytics.LogEvent("candy_collect_free_full");
            ShowFull();
            return;
        }

        Analytics.LogEventPopup(Popup, new Parameter("click_video", 1), false);
        Analytics.LogBehaviourVideo(Config.EVENT_OPEN_ADS, new Parameter("claim_cotton_candy", 1), false);
        VantorManager.Instance.ShowRewardWorlMap(TakeVideoBonus, () =>
        {
            MenuDialogs.ShowVideoFailure();
            string failure = VantorManager.Connected() ? "video_fail" : "video_fail_network";
            Analytics.LogEventPopup(Popup, new Parameter(failure, 1), false);
        });
    }

    /// <summary>The full notice's button: to the collect tab after "collect first", else to the upgrades.</summary>
    public void ButtonUpNotif()
    {
        NoticeBox.ScaleTo(0, 0.2f);
        if (isTypeNotice)
        {
            (toggleCollect.IsOn, toggleUpgrade.IsOn) = (true, false);
            txtUpgrade2.Text = Localization.Text("text_extend_cv3", 7);
            SwitchToggle(CollectTab);
        }
        else
        {
            (toggleCollect.IsOn, toggleUpgrade.IsOn) = (false, true);
            SwitchToggle(UpgradeTab);
        }

        popupNotif.Hide();
    }

    public void ClosePopupNotif() => CloseNotice();

    private void TakeVideoBonus()
    {
        // The video may end after a collect or a gem batch has renewed the bonus; it pays once a batch all the same.
        if (HasTakenVideo)
        {
            return;
        }

        Fill(VideoBonus);
        HasTakenVideo = true;
        buttonClaimTime.Hide();
        SetContent();
        isClickVideo = true;
        GameServices.Analytics.LogEvent("candy_collect_free_done");
        Analytics.LogEventVideo(Popup + "_click_video", false);
        Analytics.LogEventPopup(Popup, new Parameter("video_success", 1), false);
    }

    /// <summary>Flies a candy from the machine into the stock, and then shows the stock anew.</summary>
    private void FlyCandy(Action onArrival)
    {
        iconCandy.Show().At(iconCandyHome).Scaled(1);
        iconCandy.MoveToWorld(iconCandyPos.Node.WorldPosition, FlyTime).Eased(Ease.InCubic).Then(() =>
        {
            onArrival();
            After(LandPause, UpdateCollect);
        });
        AudioManager.Instance.Sfx_Get_Gift.Play();
    }

    /// <summary>Puts the flown candy back, and shows the stock that the batch has filled.</summary>
    private void UpdateCollect()
    {
        iconCandy.Hide().At(iconCandyHome);
        iconCandyPos.Punch(0.3f, 0.4f);
        IsCollecting = false;
        SetContent();
    }

    private void ShowFull()
    {
        if (!IsMaking)
        {
            GameServices.Analytics.LogEvent("candy_collect_time_full");
        }

        ShowNotifFull("VALUE7", false);
    }

    private void ShowNotifFull(string desNotif, bool isType)
    {
        tabFullNotif.Show();
        tabMissNotif.Hide();
        isTypeNotice = isType;
        txtUpgrade2.Text = isType ? Localization.Text("text_cotton_candy", 6) : Localization.Text("upgrade", 0);
        txtLangNotif1.Text = Localization.Get(desNotif, "text_cotton_candy");
        OpenNotice();
    }

    private void ShowNearlyFull()
    {
        tabFullNotif.Hide();
        tabMissNotif.Show();
        nearlyFullBar.Set(Stock, Capacity);
        txtAmountNotif.Text = $"+{Capacity - Stock}";
        txtDesnotif.Text = string.Format(Localization.Text("text_extend_cv2", 2), Capacity, Capacity - Stock);
        OpenNotice();
    }

    private void OpenNotice()
    {
        popupNotif.Show();
        NoticeBox.Scaled(0).ScaleTo(1, NoticePop).Eased(Ease.Spring);
    }

    private void CloseNotice()
    {
        NoticeBox.CancelTweens();
        NoticeBox.Scaled(0);
        popupNotif.Hide();
    }

    /// <summary>The first lesson, shown while a batch waits: it lifts Collect above a shade and points at it.</summary>
    private IEnumerator<Wait> ShowTut()
    {
        yield return Wait.Seconds(1);
        if (Prefs.GetInt(OPEN_FIRST_CANDY) != 0 || IsMaking)
        {
            yield break;
        }

        tutCottonCandy.Show();
        buttonCollect.Show();
        buttonGetGem.Hide();
        buttonClaimTime.Hide();
        buttonCollect.AtDepth(LessonOrder);
    }

    private void EndFirstLesson()
    {
        Prefs.SetInt(OPEN_FIRST_CANDY, 1);
        EndTut();
    }

    private void EndTut()
    {
        tutCottonCandy.Hide();
        buttonCollect.AtDepth(0);
    }
}
