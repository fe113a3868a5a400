using static PanneryGame.MapProgress;

namespace PanneryGame.UI;

/// <summary>
/// One of the day's missions: its progress, and a claim once it is done, a shortcut to where it is done, or a swap for
/// another mission after a video.
/// </summary>
public sealed partial class MissionDailyItem : Component
{
    /// <summary>The gems that a claim pays at once; <see cref="LateGems"/> more follow the flight.</summary>
    public const int ClaimGems = 3;

    public const int LateGems = 10;

    private const string LogName = "popup_mission_daily";
    private const float PopTime = 0.3f;

    private static readonly Rgba UsedTint = "#7e7e7e";

    private readonly PopupMissionDaily dialog;
    private bool isClaiming;

    public MissionDailyItem(PopupMissionDaily dialog) => this.dialog = dialog;

    /// <summary>The id of the mission shown, counted from 1.</summary>
    public int id { get; private set; }

    public int amount { get; private set; }

    public ManagerDataGame.MissionDailySave? missionDailyTemp { get; private set; }

    private int Index => id - 1;

    public void Setup(ManagerDataGame.MissionDailySave missionDaily)
    {
        missionDailyTemp = missionDaily;
        id = missionDaily.id;
        if (HandleRefreshTime())
        {
            return;
        }

        amount = missionDaily.amount;
        txtTitle.Text = Localization.Text("dailytask_item_title", Index);
        txtDes.Text = Localization.Text("dailytask_item_des", Index);
        txtRefresh.Text = Localization.Text("dailytask_item", 0);
        txtClaim.Text = Localization.Text("dailytask_item", 1);
        icon.Sprite = IconOf(id);
        int progress = Player.missiondaily[Index];
        statusBarFillAmount.Set(progress, amount);
        statusBarFillAmount.Value = amount > 0 ? Math.Min(1, (float)progress / amount) : 1;
        bool isFinished = progress >= amount;
        bool isClaimed = Player.missiondailyclaimed[Index] == 1;
        buttonRefresh.Show(!isFinished && !isClaimed);
        buttonGo.Show(!isFinished && !isClaimed);
        buttonClaim.Show(isFinished && !isClaimed).Scaled(1);
        buttonCompleted.Show(isClaimed).Scaled(1);
        background.Sprite = isClaimed ? DailyArt.RowDone : DailyArt.Row;
        bool canSwap = Player.missiondailyvideo[Index] != 1 && MissionDay.CanSwap;
        buttonRefresh.Face.Tint = canSwap ? Rgba.White : UsedTint;
        buttonRefresh.Interactable = canSwap;
        RestoreFlight();
    }

    /// <summary>Ends a mission day that is over but has not been reset yet. Returns whether it did.</summary>
    public bool HandleRefreshTime()
    {
        if (!MissionDay.RenewIfOver())
        {
            return false;
        }

        Setup(missionDailyTemp!);
        return true;
    }

    public void ButtonClaim()
    {
        if (isClaiming || !MissionDay.IsClaimable(Index))
        {
            return;
        }

        isClaiming = true;
        dialog.noClick.Show();
        buttonClaim.ScaleTo(0, PopTime).Then(PayClaim);
    }

    /// <summary>Closes the missions and opens the restaurant where this mission is done.</summary>
    public void ButtonGo()
    {
        dialog.OnClickCloseBtn();
        RestaurantAccess.Show(GetRes(), onUpgradeTab: id == MissionDay.UpgradeMissionId);
        VantorManager.Instance.LogEventVideo("popup_upgrade_open_mission_daily", false);
    }

    /// <summary>Swaps the mission for one that is not shown, after a video.</summary>
    public void ButtonRefresh()
    {
        if (!MissionDay.CanSwap)
        {
            return;
        }

        RewardLog.Popup(LogName, "click_video");
        VantorManager.Instance.LogBehaviourVideo(Config.EVENT_OPEN_ADS, new Parameter("refresh_mission", 1), false);
        VantorManager.Instance.ShowRewardWorlMap(OnSwapWatched, () => RewardLog.VideoFailed(LogName));
    }

    /// <summary>Puts a mission that nobody shows today in place of this one. Returns whether there was one.</summary>
    public bool HandleRefresh()
    {
        if (!MissionDay.CanSwap)
        {
            return false;
        }

        List<int> left = [.. MissionDay.Candidates()];
        int row = left[Rng.Range(0, left.Count)];
        int old = Player.missionrandoms.IndexOf(Index);
        if (old >= 0)
        {
            Player.missionrandoms[old] = row;
        }

        Player.missionRefresh.Add(row + 1);
        Player.missiondaily[row] = Player.missiondailyvideo[row] = Player.missiondailyclaimed[row] = 0;
        Hub.SavePlayerData();
        Setup(MissionDay.Rows[row]);
        this.Scaled(1).ScaleTo(1.1f, PopTime).Eased(Ease.OutBack).Then(() => this.Scaled(1));
        return true;
    }

    /// <summary>Whether the row was made for this dialog: a row of a menu that has gone is not used again.</summary>
    public bool IsOf(PopupMissionDaily missions) => dialog == missions;

    /// <summary>The restaurant (counted from 0) of the player's level.</summary>
    public int GetRes() => MissionDay.GetRes();

    private static Sprite IconOf(int missionId) => missionId switch
    {
        1 => Art.Icons.Customer,
        2 => Art.Icons.Combo4,
        3 => Art.Icons.UpgradeArrow,
        4 => Kit.LandGold,
        5 => Art.Icons.Dish,
        _ => Art.Boosters.Pudding,
    };

    private void OnSwapWatched()
    {
        VantorManager.Instance.LogAds("ads_video_x2");
        HandleRefresh();

        // The mark is on the mission now shown, which keeps this row from being swapped again today.
        Player.missiondailyvideo[Index] = 1;
        Hub.SavePlayerData();
        Setup(MissionDay.Rows[Index]);
        VantorManager.Instance.AddNumberVideo(1);
        GameServices.Analytics.LogEvent("popup_mission_daily_click_refresh");
        RewardLog.Popup(LogName, "video_success");
        dialog.isClickVideo = true;
        dialog.RefreshSwaps();
    }

    private void PayClaim()
    {
        Player.Gem = Tally.Sum(Player.Gem, ClaimGems);
        Tally.Add(ref Player.amountHeart);
        Player.missiondailyclaimed[Index] = 1;
        dialog.LateGems.Hold(new RewardBundle { Gems = LateGems });
        Hub.SavePlayerData();
        Run(SlideGoldGem());
        RewardLog.Popup(LogName, "mission_complete_" + id);
    }
}
