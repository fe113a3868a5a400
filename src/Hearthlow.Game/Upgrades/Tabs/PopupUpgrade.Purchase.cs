using static PanneryGame.MapProgress;

namespace PanneryGame.UI;

// Buying the selected item's upgrade, or trying it for a video.
public sealed partial class PopupUpgrade
{
    /// <summary>How long an upgrade is shown off before the dialog takes taps again.</summary>
    public const float UpgradeShowTime = 1.5f;

    private const int FirstLevelWithUpgrades = 5;

    public void OnClickUpgrade(bool trial)
    {
        if (!PassesUpgradeGate() || Selected?.Item is not { CanBeRaised: true } item)
        {
            return;
        }

        if (trial)
        {
            OfferTrial("upgrade_trial", () => VantorManager.Instance.LogEventVideo("popup_upgrade_click_trialvideo", false));
        }
        else if (Hub.isCheckUpgradeGold(item.NextPrice))
        {
            UpgradeDone(trial: false);
        }
        else
        {
            UpgradeGemDone(HandleMissGold, trial: false);
        }
    }

    /// <summary>Makes up for missing gold with gems, or with a video for a trial.</summary>
    /// <param name="callBack">Runs once the item has been raised.</param>
    public void UpgradeGemDone(Action? callBack, bool trial)
    {
        if (Selected?.Item is not { CanBeRaised: true } item)
        {
            return;
        }

        if (trial)
        {
            if (PassesUpgradeGate())
            {
                OfferTrial("upgrade_trial_gem", callBack);
            }
        }
        else if (Hub.isCheckUpgradeGem(item.NextPrice))
        {
            UpgradeDone(trial: false);
            callBack?.Invoke();
        }
        else
        {
            ScreenMainMenu.OnClickShopPopupFromLevel(gem: true, boots: false, sale: false);
            VantorManager.Instance.LogBehaviour(Config.EVENT_OPEN_SHOP, new Parameter("upgrade_item", 1), false);
        }
    }

    /// <summary>Raises the selected item, which has been paid for, and shows it off.</summary>
    public void UpgradeDone(bool trial)
    {
        if (Selected is not { } card)
        {
            return;
        }

        NoClick.Show();
        card.UpgradeCallbackFunc(trial);
        card.recommendedOb.Hide();
        Stage.Reveal(card.Item.Picture, card.currentLevel, UpgradeShowTime);
        LoadStatsItem();
        Array.ForEach(itemInfo, row => row.currentText.Scaled(1).Punch(0.5f, 0.5f));
        AudioManager.Instance.Sfx_Upgrade.Play();

        // By then the price has been counted out of the purse.
        After(0.5f, ShowNotifUpgrade);
        After(UpgradeShowTime, () => NoClick.Hide());
    }

    private static bool PassesUpgradeGate()
    {
        bool passes = Player.currentLevel >= FirstLevelWithUpgrades;
        if (!passes)
        {
            PopupManager.Instance.Open(PopupManager.labels.PopupNotify, Localization.Text("upgrade", 5));
        }

        return passes;
    }

    private void OfferTrial(string eventName, Action? afterwards) => VantorManager.Instance.ShowRewardWorlMap(
        () =>
        {
            UpgradeDone(trial: true);
            VantorManager.Instance.LogBehaviour(eventName, new Parameter("res", resIndex), new Parameter("id", IdUp), false);
            VantorManager.Instance.LogAds("ads_video_ingame_uptrial");
            afterwards?.Invoke();
        },
        MenuDialogs.ShowVideoFailure);
}
