using static PanneryGame.MapProgress;

namespace PanneryGame.UI;

/// <summary>
/// The surprise after a run of wins: gold and gems for a video, and in its VIP form a booster as well.
/// </summary>
[Dialog(PopupManager.labels.PopupGiftSecret, DialogLayer.Offer)]
public sealed partial class PopupGiftSecret : RewardDialog
{
    /// <summary>The level from which each booster can be in a VIP gift.</summary>
    private static readonly int[] BoosterLevels = [10, 15, 20, 25];

    private int gold, gem;

    /// <summary>The VIP gift's booster, counted from 0.</summary>
    private int booster;

    public bool isGiftNormal { get; set; }

    public bool isGiftVip { get; set; }

    protected override (string Title, string Button) Texts =>
        (Localization.Text("popup_claim_reward", 0), Localization.Text("popup_reward", 1));

    /// <summary>How many boosters a VIP gift chooses from.</summary>
    public static int GetNumBooster() => BoosterLevels.Count(level => Player.currentLevel >= level);

    /// <param name="datas">Whether the gift is the VIP one.</param>
    public override void LoadData(object[] datas)
    {
        isGiftVip = datas is [true, ..];
        isGiftNormal = !isGiftVip;
    }

    public override void OnCompleted()
    {
        base.OnCompleted();
        txtDes.Text = Localization.Text("text_extends2", isGiftVip ? 3 : 4);
        txtTimeGiftVip.Text = Localization.Text("text_extends1", 4);
        iconGiftNormal.Show(!isGiftVip);
        Array.ForEach<INodeHolder>([iconGiftVip, vipBanner, boosterHint], part => part.Show(isGiftVip));
        RewardLog.Popup(RewardLog.GiftDialog, "open");
    }

    public void ButtonClaim()
    {
        RandomReward();
        RewardLog.Popup(RewardLog.GiftDialog, "click_video");
        VantorManager.Instance.LogBehaviourVideo(
            Config.EVENT_OPEN_ADS, new Parameter(isGiftVip ? "secret_customers2" : "secret_customers1", 1), false);
        VantorManager.Instance.ShowRewardWorlMap(OnVideoWatched, () => RewardLog.VideoFailed(RewardLog.GiftDialog));
    }

    public void RandomReward()
    {
        (gold, gem) = isGiftVip ? (Rng.Range(200, 500), Rng.Range(5, 9)) : (Rng.Range(100, 300), Rng.Range(2, 5));
        booster = isGiftVip ? Rng.Range(0, GetNumBooster()) : 0;
    }

    /// <summary>Hands the gift to the reward dialog, and waits unseen beneath it.</summary>
    public void ShowReward()
    {
        PopupRewardClaim.Offer(gold, gem, isGiftVip ? REWARDTYPE.Booster1 + booster : REWARDTYPE.None, 1);
        if (isGiftVip)
        {
            RewardLog.Intake(Config.EVENT_BOOTER, $"infree_bt{booster + 1}", 1);
            Prefs.SetDate(Config.TIME_9_HOURS_HIDDEN_GIFT, WallClock.Now);
        }
        else
        {
            Prefs.SetInt(Config.CLAIM_HIDDEN_GIFT, 1);
        }

        EndRunOfWins();
        VantorManager.Instance.LogBehaviour(isGiftVip ? "gift_hidden_2" : "gift_hidden_1", null, false);
        RewardLog.Intake(Config.EVENT_GEM, "gem_in_gift_secret", gem);
        RewardLog.Popup(RewardLog.ClaimDialog, "open");
        Run(LeaveWithRewardDialog());
    }

    /// <summary>The close button, which declines the gift.</summary>
    public void ClosePopup()
    {
        EndRunOfWins();
        RewardLog.Video("popup_gift_secret_click_x");
        RewardLog.Popup(RewardLog.GiftDialog, "click_x");
        Close();
        ScreenMainMenu.Instance?.ShowUpgradeClosePopup();
    }

    /// <summary>Closes the top dialog.</summary>
    public void DelayPopup() => PopupManager.Instance.ClosePopup();

    private void OnVideoWatched()
    {
        VantorManager.Instance.LogAds("ads_video_x2_gift_secret");
        ScreenMainMenu.Instance?.isOpenUpgradeViaPP = true;
        ShowReward();
        RewardLog.Video("popup_gift_secret_click_video");
        RewardLog.Popup(RewardLog.GiftDialog, "video_success");
    }

    private void EndRunOfWins()
    {
        Player.Win2Times = Player.Win4TimesInterrupted = 0;
        this.Scaled(0);
    }

    /// <summary>
    /// A claim closes both dialogs. If the one above goes in any other way, this one must not stay behind.
    /// </summary>
    private IEnumerator<Wait> LeaveWithRewardDialog()
    {
        yield return Wait.Until(() => PopupRewardClaim.Instance is not { Node.Active: true });
        Close();
        ScreenMainMenu.Instance?.ResumeAfterGift();
    }
}
