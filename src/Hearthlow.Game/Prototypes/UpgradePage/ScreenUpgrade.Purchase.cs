using static PanneryGame.MapProgress;
using UiPopups = PanneryGame.UI.PopupManager;

namespace PanneryGame.Prototypes;

// Paying for the selected item's next level with gold or gems, or trying it for a video.
public sealed partial class ScreenUpgrade
{
    /// <summary>Upgrades open at this level of the campaign.</summary>
    public const int FirstUpgradeLevel = 5;

    /// <summary>How long the page takes no taps after an upgrade.</summary>
    public const float NoClickTime = 1.5f;

    /// <summary>From this value of the sale switch on, a gem shortage opens the shop's gems instead of the offer.</summary>
    private const int ShopFromSwitch = 2;

    private UpdateItemUI? SelectedCard => updateItemUIs.ElementAtOrDefault(IdSplited);

    /// <summary>The selected item's next price: that of its next level, or of the level on trial.</summary>
    private int Price => SelectedCard is { } card && ItemsOf(resIndex)?.GetValueOrDefault(IdUp) is { } item
        ? NextPrice(item, IdUp, card.currentLevel)
        : 0;

    /// <summary>The upgrade button (false) and the trial button (true).</summary>
    public void OnClickUpgrade(bool state)
    {
        if (Player.currentLevel < FirstUpgradeLevel)
        {
            Notify(Localization.Text("text_extends2", 1) + " " + FirstUpgradeLevel);
            return;
        }

        if (SelectedCard is null)
        {
            return;
        }

        if (state)
        {
            VantorManager.Instance.LogBehaviour("event_open_ads", new Parameter("upgrade_trial", 1), false);
            TrialByVideo("upgrade_trial", afterwards: () => VantorManager.Instance.LogAds("ads_video_ingame_uptrial"));
            return;
        }

        (int price, int gold) = (Price, Hub.CoinLand());
        if (Hub.isCheckUpgradeGold(price))
        {
            UpgradeDone(false);
        }
        else if (UiPopups.Instance.Open(UiPopups.labels.PopupMissUpgrade) is PopupMissUpgrade missing)
        {
            missing.IsCompleted = true;
            missing.Payer = UpgradeGemDone;
            missing.SetContent(gold, price, Hub.ConvertGoldToGem(price - gold));
            missing.btnTrialUp.Show(SelectedCard.currentLevel < 1);
        }
    }

    /// <summary>The two buttons of the missing-gold dialog: the gems for the missing gold (false), or a trial (true).</summary>
    /// <param name="callBack">Closes the dialog.</param>
    public void UpgradeGemDone(Action? callBack, bool state)
    {
        if (state)
        {
            if (Player.currentLevel < FirstUpgradeLevel)
            {
                Notify(Localization.Text("upgrade", 5));
                return;
            }

            TrialByVideo("upgrade_trial_gem", callBack);
        }
        else if (Hub.isCheckUpgradeGem(Price))
        {
            UpgradeDone(false);
            callBack?.Invoke();
        }
        else if (Prefs.GetInt(Config.SALE_ITEM_SWITCH) >= ShopFromSwitch)
        {
            ScreenMainMenu.OnClickShopPopupFromLevel(gem: true, boots: false, sale: false);
        }
        else
        {
            ScreenMainMenu.OnClickSpecialOffer();
        }
    }

    /// <summary>Grants the selected item its level, paid (false) or on trial (true), and shows it off.</summary>
    public void UpgradeDone(bool state)
    {
        if (SelectedCard is not { } card)
        {
            return;
        }

        NoClick.Show();
        Grant(card, IdUp, state);
        AudioManager.Instance.Sfx_Upgrade.Play();
        Run(SetDisableNoClick());
    }

    /// <summary>The same for a given card and item, without the blocker and the sound.</summary>
    public void UpgradeDone(UpdateItemUI itemUI, int id, bool isUp) => Grant(itemUI, id, isUp);

    public IEnumerator<Wait> SetDisableNoClick()
    {
        yield return Wait.Seconds(NoClickTime);
        NoClick.Hide();
    }

    private void Grant(UpdateItemUI card, int id, bool trial)
    {
        isTrialUp = trial;
        card.UpgradeCallbackFunc(trial);
        Run(ShowNotifCallback());
        card.recommendedOb.Hide();
        LoadStatsItem(id, Hub.restaurentDataSaves[resIndex].itemsLevel[id]);
        btnTrialUpgrade.Show(SelectedCard is { currentLevel: <= 0 });
    }

    private void TrialByVideo(string eventName, Action? afterwards) => VantorManager.Instance.ShowRewardWorlMap(
        () =>
        {
            UpgradeDone(true);
            afterwards?.Invoke();
            VantorManager.Instance.LogBehaviour(eventName, new Parameter("res", resIndex), new Parameter("id", IdUp), false);
        },
        () => Toast.Instance.ShowText(Localization.Text("toask", 3)));

    private static void Notify(string text)
    {
        if (UiPopups.Instance.Open(UiPopups.labels.PopupNotify, text) is { } notice)
        {
            notice.IsCompleted = true;
        }
    }
}
