using static PanneryGame.MapProgress;
using Dialogs = PanneryGame.UI.PopupManager.labels;

namespace PanneryGame.UI;

/// <summary>
/// Pays gold, gems and one more kind of reward, once or, after a video, twice. In the main menu the prizes fly to the
/// balances, and the dialog then takes up to two dialogs beneath it along as it closes.
/// </summary>
[Dialog(Dialogs.PopupRewardClaim, DialogLayer.Reward)]
public sealed partial class PopupRewardClaim : RewardDialog
{
    private const int VideoFactor = 2;

    private readonly OwedReward owed = new(Dialogs.PopupRewardClaim);
    private int amountRwd1, amountRwd2, amountRwd3;
    private REWARDTYPE rewardCurrentType;
    private Routine? buttonReveal;

    /// <summary>Null until the dialog has been opened in this scene.</summary>
    public static PopupRewardClaim? Instance
    {
        get => field is { IsAlive: true } ? field : null;
        private set;
    }

    /// <summary>The opener offers to double the reward for a video.</summary>
    public bool isX2 { get; private set; }

    /// <summary>The reward is a step of the free-gem ladder.</summary>
    public bool isFreeGem { get; private set; }

    /// <summary>The opener's flag, which changes nothing.</summary>
    public bool IsClose { get; private set; }

    /// <summary>A reward has been doubled in this scene, so later claims do not lead to the free-gem ladder.</summary>
    public bool claimVideo { get; private set; }

    /// <summary>
    /// Opens and fills the dialog, in the menu or in a paused level. If it is busy with another reward, this one is
    /// paid at once instead.
    /// </summary>
    /// <param name="amountReward">Minutes of infinite energy, or a count of the booster.</param>
    public static void Offer(
        int gold, int gem, REWARDTYPE rewardType = REWARDTYPE.None, int amountReward = 0, bool isX2Video = false,
        bool isGem = false, bool isClose = false)
    {
        if (MenuDialogs.OpenAnywhere(Dialogs.PopupRewardClaim) is PopupRewardClaim dialog)
        {
            dialog.LoadContent(gold, gem, rewardType, amountReward, isX2Video, isGem, isClose);
        }
        else
        {
            (RewardBundle.Of(rewardType, amountReward) with { Gold = gold, Gems = gem }).Pay();
        }
    }

    /// <summary>Fills the opened dialog.</summary>
    public void LoadContent(
        int gold, int gem, REWARDTYPE rewardType, int amountReward, bool isX2Video, bool isGem, bool isClose)
    {
        (isX2, isFreeGem, IsClose) = (isX2Video, isGem, isClose);
        bool hasThird = rewardType != REWARDTYPE.None && amountReward > 0;
        if (hasThird)
        {
            rewardCurrentType = rewardType;
            LoadIconReward(rewardType);
        }

        Setup(gold, gem, hasThird ? amountReward : 0);
    }

    /// <summary>Sets the three amounts, and leaves the kind of the third as it was.</summary>
    public void Setup(int rwd1, int rwd2, int rwd3)
    {
        (amountRwd1, amountRwd2, amountRwd3) = (Math.Max(0, rwd1), Math.Max(0, rwd2), Math.Max(0, rwd3));
        owed.Hold(RewardBundle.Of(rewardCurrentType, amountRwd3) with { Gold = amountRwd1, Gems = amountRwd2 });
        ShowAmounts(factor: 1);
    }

    public void LoadIconReward(REWARDTYPE rewardType)
    {
        if (RewardBundle.IconOf(rewardType) is { } icon)
        {
            Rwd3Item.Icon.Sprite = icon;
            Effect3Item.SetSprite(icon);
        }
    }

    /// <param name="a">How many times the reward is paid.</param>
    public void ButtonClaimClick(int a)
    {
        NoClick.Show();
        HideButtons();
        if (owed.Take() is not null)
        {
            new RewardBundle { Gold = a * amountRwd1, Gems = a * amountRwd2 }.Pay();
            TypeRewardClaim(rewardCurrentType, a);
        }

        AudioManager.Instance.Sfx_Get_Gift.Play();
        if (a == 1)
        {
            RewardLog.Video("popup_claim_reward_click_normal");
        }

        if (GameScenes.IsMainMenu)
        {
            FlyPrizes();
        }
        else
        {
            PopupClose();
        }
    }

    /// <summary>Credits the third slot, <paramref name="a"/> times over.</summary>
    public void TypeRewardClaim(REWARDTYPE rewardType, int a)
    {
        RewardBundle reward = RewardBundle.Of(rewardType, a * amountRwd3);
        reward.Pay();

        // Boosters announce themselves as they are paid.
        if (reward.EnergyMinutes > 0)
        {
            DelegateManager.DlgBuyIAPSuccess();
        }
    }

    public void ButtonClaimX2Video()
    {
        RewardLog.Popup(RewardLog.ClaimDialog, "click_video");
        VantorManager.Instance.ShowRewardWorlMap(ClaimDoubled, () => RewardLog.VideoFailed(RewardLog.ClaimDialog));
    }

    /// <summary>Closes the top dialog.</summary>
    public void PopupClose()
    {
        GameServices.Analytics.LogEvent("popup_claim_reward_click_x");
        PopupManager.Instance.ClosePopup();
    }

    public override void OnActive()
    {
        base.OnActive();
        NoClick.Hide();
        balances.Vanish();
        Array.ForEach([Effect1Item, Effect2Item, Effect3Item], icons => icons.Restore());
    }

    public override void OnCompleted()
    {
        base.OnCompleted();
        PopupAnimator.At(PanelOrigin);
        stage.Unveil();
        HideButtons();
        buttonReveal = Run(RevealButtons());
    }

    public override void OnDeactivate()
    {
        base.OnDeactivate();
        balances.Vanish();
    }

    protected override void OnCreate() => Instance = this;

    private void ShowAmounts(int factor)
    {
        int third = factor * amountRwd3;
        Rwd1Item.Fill(factor * amountRwd1);
        Rwd2Item.Fill(factor * amountRwd2);
        Rwd3Item.Fill(third, rewardCurrentType == REWARDTYPE.Energy ? RewardBundle.EnergyText(third) : null);
    }

    private void ClaimDoubled()
    {
        VantorManager.Instance.LogAds("ads_video_x2_claim");
        RewardLog.Video("popup_claim_reward_click_video");
        RewardLog.Popup(RewardLog.ClaimDialog, "video_success");
        ShowAmounts(VideoFactor);
        claimVideo = true;
        ButtonClaimClick(VideoFactor);
    }

    private void HideButtons()
    {
        buttonReveal?.Stop();
        ButtonClaim.Hide();
        ButtonClaimX2.Hide();
    }

    private IEnumerator<Wait> RevealButtons()
    {
        yield return Wait.RealSeconds(1);
        Reveal(ButtonClaim, isX2 ? -ButtonSpread : 0);
        if (isX2)
        {
            yield return Wait.RealSeconds(0.3f);
            Reveal(ButtonClaimX2, ButtonSpread);
        }
    }

    /// <summary>
    /// All three flights run, seen or not: the free chest, the calendar and others count on their three closings.
    /// </summary>
    private void FlyPrizes()
    {
        balances.Appear();
        Run(Fly(Effect1Item, Rwd1Item, BalanceType.GOLD));
        Run(Fly(Effect2Item, Rwd2Item, BalanceType.GEM));
        Run(Fly(Effect3Item, Rwd3Item, rewardCurrentType == REWARDTYPE.Energy ? BalanceType.STAMINA : BalanceType.GEM));
    }

    private IEnumerator<Wait> Fly(IconFlight icons, RewardTile slot, BalanceType balance)
    {
        if (slot.Node.Active)
        {
            slot.Release(icons);
        }

        yield return Wait.Seconds(0.2f);
        yield return Wait.For(balances.Catch(icons, balance));
        yield return Wait.Seconds(1.3f);
        icons.Restore();
        EndFlight();
    }

    private void EndFlight()
    {
        if (isFreeGem)
        {
            Hub.Run(Hub.IsOpenPopupFreeGem(1));
            LogLadderOffer("popup_free_gem_open_btn_free_gem");
        }
        else if (!claimVideo)
        {
            Hub.IsShowFreeGem = true;
            LogLadderOffer("popup_free_gem_open_pp_claim");
        }

        PopupClose();
        ScreenMainMenu.Instance?.ResumeAfterGift();
    }

    private static void LogLadderOffer(string cause)
    {
        RewardLog.Video(cause);
        RewardLog.Popup(RewardLog.LadderDialog, "open");
    }
}
