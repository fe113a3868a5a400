using PanneryGame.Utility;
using static PanneryGame.MapProgress;
using Dialogs = PanneryGame.UI.PopupManager.labels;

namespace PanneryGame.UI;

/// <summary>
/// The day's four missions, the three hearts that claiming them fills, and the big gift behind the hearts. The day is
/// the period of <see cref="TimeMissionDaily1"/>.
/// </summary>
[Dialog(Dialogs.PopupMissionDaily, DialogLayer.Feature)]
public sealed partial class PopupMissionDaily : PopupDefinition
{
    public const int GiftGems = 30;

    /// <summary>The colour of an earned heart.</summary>
    public static readonly Rgba HeartGreen = new(75, 255, 0);

    private const string LogName = "popup_mission_daily";
    private const float BarTime = 1;
    private const int FirstDayHours = 24;

    /// <summary>Null until the dialog has been opened in this scene.</summary>
    public static PopupMissionDaily? Instance
    {
        get => field is { IsAlive: true } ? field : null;
        private set;
    }

    /// <summary>A swap was watched in this dialog, which then closes without its analytics.</summary>
    public bool isClickVideo { get; set; }

    /// <summary>The gems that a claim pays after its flight; paid at once if the flight never ends.</summary>
    public OwedReward LateGems { get; } = new(Dialogs.PopupMissionDaily);

    /// <summary>The rows shown, in the order of the day's draw.</summary>
    public IEnumerable<MissionDailyItem> Rows => contentParent.GetAll<MissionDailyItem>().Where(row => row.Node.Active);

    public override void OnActive()
    {
        base.OnActive();
        HowtoPlay.Scaled(0);
        bgHowtoPlay.Hide();
    }

    public override void OnCompleted()
    {
        base.OnCompleted();
        VantorManager.Instance.LogEventVideo("popup_mission_daily_open", false);
        RewardLog.Popup(LogName, "open");
        decorNoel.Show(Prefs.GetInt(Config.DECORNOEL) == 1);
        HandleData();
        if (Prefs.GetInt(MissionDay.FirstOpenKey) != 1)
        {
            // The first day ends in the small hours, at the minute of the hour at which the missions were first seen.
            TimeMissionDaily1.Instances.TimeCurrent = 3600 * (FirstDayHours - WallClock.Now.Hour);
            Prefs.SetInt(MissionDay.FirstOpenKey, 1);
        }
    }

    public override void OnDeactivate()
    {
        base.OnDeactivate();
        ClearRows();
    }

    /// <summary>Fills the heart bar after a claim, and lights the heart that has just arrived.</summary>
    public void UpdateProgressBar()
    {
        int hearts = Player.amountHeart;
        statusBarFillAmount.FillTo(Math.Min(1, hearts / (float)MissionDay.HeartsForGift), BarTime).InRealTime()
            .Then(() =>
            {
                if (hearts >= 1 && hearts <= listIconProgress.Count)
                {
                    listIconProgress[hearts - 1].Tint = HeartGreen;
                }

                ShowGift();
                RefreshChests();
            });
    }

    public void OnClickCloseBtn()
    {
        if (!isClickVideo)
        {
            VantorManager.Instance.LogEventVideo("popup_mission_daily_click_x", false);
            RewardLog.Popup(LogName, "click_x");
        }

        Close();
    }

    /// <summary>Opens the big gift of three hearts: 30 gems and one each of the first three boosters.</summary>
    public void ButtonClaimBig()
    {
        if (!MissionDay.IsGiftReady)
        {
            return;
        }

        var gift = new RewardBundle { Gems = GiftGems, Boosters = [1, 1, 1] };
        PopupRewardAll.Offer(gift, isSaleItem: false, callBack: () =>
        {
            buttonClaim.Hide();
            Player.amountHeart = 0;
            Hub.SavePlayerData();
            statusBarFillAmount.CancelTweens();
            statusBarFillAmount.FillAmount = 0;
            listIconProgress.ForEach(heart => heart.Tint = Rgba.White);
            RefreshChests();
            animIconBigGift.Enabled = false;
            RewardLog.Intake(Config.EVENT_GEM, "gem_in_misiondaily", GiftGems);
            ButtonMissionDaily.Instance?.HandleNotif();
            Array.ForEach(["infree_bt1", "infree_bt2", "infree_bt3"], booster => RewardLog.Intake(Config.EVENT_BOOTER, booster, 1));
            RewardLog.Popup(LogName, "claim_big_reward");
        });
    }

    /// <summary>Pays a chest (counted from 0) once the day's hearts have reached it, and never again.</summary>
    public void OnClickChest(int index)
    {
        if (MissionDay.StateOfChest(index) != MissionDay.ChestState.Ready
            || MissionDay.Rows.ElementAtOrDefault(index) is not { } row)
        {
            return;
        }

        var chest = new RewardBundle
        {
            Gems = row.rwd_gem,
            Boosters = [row.rwd_bst1, row.rwd_bst2, row.rwd_bst3, row.rwd_bst4],
        };
        PopupRewardAll.Offer(chest, isSaleItem: false, callBack: () =>
        {
            Player.chestmissionclaimed[index] = 1;
            Hub.SavePlayerData();
            RefreshChests();
        });
        RewardLog.Intake(Config.EVENT_GEM, "gem_in_misiondaily", row.rwd_gem);
    }

    public void OnClickHowToPlay()
    {
        bgHowtoPlay.Show();
        HowtoPlay.Scaled(0).ScaleTo(1, 0.3f).Eased(Ease.OutBack).InRealTime();
    }

    public void OnClickCloseHowToPlay()
    {
        bgHowtoPlay.Hide();
        HowtoPlay.Scaled(0);
    }

    /// <summary>Greys the swap of every row once no swap is left today.</summary>
    public void RefreshSwaps()
    {
        foreach (MissionDailyItem row in Rows)
        {
            row.Setup(MissionDay.Rows[row.id - 1]);
        }
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnEnable()
    {
        DelegateManager.OnChangeMissionDailyTimeCallback += HandleRefreshTime;
        DelegateManager.OnChangeMissionDailyTimeParentCallback += HandleRefreshTimeParent;
    }

    protected override void OnDisable()
    {
        DelegateManager.OnChangeMissionDailyTimeCallback -= HandleRefreshTime;
        DelegateManager.OnChangeMissionDailyTimeParentCallback -= HandleRefreshTimeParent;
    }

    // The timer's text ends with a blank before its next unit; in a sentence that blank would stand twice.
    protected override void OnUpdate() =>
        refreshTime.Text = string.Format(
            Localization.Text("popup_dailytask", 2), TimeMissionDaily1.Instances.strTime.TrimEnd());

    private void HandleData()
    {
        txtName.Text = Localization.Text("text_extend_cv3", 2);
        ClearRows();
        MissionDay.RenewIfOver();
        MissionDay.CompleteDraw();
        foreach (int row in MissionDay.Drawn)
        {
            SpawnRow(MissionDay.Rows[row]);
        }

        scroll.ScrollTo(0);
        ShowHearts();
    }

    /// <summary>Fills the bar from empty to the day's hearts, lights them, and shows the gift and chests they open.</summary>
    private void ShowHearts()
    {
        int hearts = Player.amountHeart;
        statusBarFillAmount.CancelTweens();
        statusBarFillAmount.FillAmount = 0;
        statusBarFillAmount.FillTo(Math.Min(1, hearts / (float)MissionDay.HeartsForGift), BarTime).InRealTime();
        foreach ((int index, Picture heart) in listIconProgress.Index())
        {
            heart.Tint = index < hearts ? HeartGreen : Rgba.White;
        }

        ShowGift();
        RefreshChests();
    }

    private void RefreshChests() => chests.ForEach(chest => chest.Refresh());

    private void ShowGift()
    {
        bool isReady = MissionDay.IsGiftReady;
        buttonClaim.Show(isReady);
        animIconBigGift.Enabled = isReady;
        if (!isReady)
        {
            giftFigure.Scaled(1).Rotated(0);
        }
    }

    /// <summary>The day is over while the missions are open: the next day's four take the rows' place.</summary>
    private void HandleRefreshTime()
    {
        if (Node.Active && IsCompleted)
        {
            HandleData();
        }
    }

    /// <summary>
    /// The longer mission period is over: the hearts go, and with them the gift and the menu's dot, even in the middle
    /// of a day.
    /// </summary>
    private void HandleRefreshTimeParent()
    {
        if (Prefs.GetInt(KeySave.TimeMissionDaily2) == 1)
        {
            Player.amountHeart = 0;
            Hub.SavePlayerData();
            ShowHearts();
            ButtonMissionDaily.Instance?.HandleNotif();
        }
    }

    private void SpawnRow(ManagerDataGame.MissionDailySave mission)
    {
        MissionDailyItem? row = ObjectPool.Get<MissionDailyItem>(typeof(MissionDailyItem));
        while (row is not null && !row.IsOf(this))
        {
            row = ObjectPool.Get<MissionDailyItem>(typeof(MissionDailyItem));
        }

        row ??= new MissionDailyItem(this);
        contentParent.Adopt(row);
        row.Show();
        row.Setup(mission);
    }

    /// <summary>
    /// Takes the rows down. A claim still flying on one ends here: its gems are paid at once and the dialog takes taps
    /// again.
    /// </summary>
    private void ClearRows()
    {
        LateGems.Settle();
        noClick.Hide();
        foreach (MissionDailyItem row in contentParent.GetAll<MissionDailyItem>().ToList())
        {
            row.Hide();
            row.Node.SetParent(null);
            ObjectPool.Set(typeof(MissionDailyItem), row);
        }
    }
}
