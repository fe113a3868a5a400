/*
 * Sells a refill of energy for gems, or grants one point once a rewarded video succeeds. OnActive
 * resets the texts, bar and buttons, and OnCompleted then sets the bolts. Both ways of earning
 * change the hub's energy first and call AnimateFill afterwards, because the bar and the bolts are
 * drawn from the hub's current value. The video's outcome arrives later, through EarnFreeEnergy or
 * FailFreeEnergy.
 */
namespace PanneryGame.UI;

/// <summary>Refills energy for gems, or gives one point for a video. A full bar cannot be refilled.</summary>
[Dialog(PopupManager.labels.PopupEnergy, DialogLayer.Prompt)]
public sealed partial class PopupEnergy : PopupDefinition
{
    private const int RefillAmount = 5;
    private const string DialogName = "popup_energy";

    private static ManagerDataGame Hub => ManagerDataGame.Instance;

    /// <summary>The gem price of a refill.</summary>
    public int GemTarget { get; } = 30;

    /// <summary>A video was watched in this dialog, so closing it is not counted as giving up.</summary>
    public bool isClickVideo { get; private set; }

    /// <summary>
    /// The cast avoids integer division: 2 of 5 gives 0.4, not 0. The clamp keeps energy above
    /// full, such as 7, at a full bar.
    /// </summary>
    private static float Share => Math.Clamp((float)Hub.PlayerData.Energy / ManagerDataGame.FullEnergy, 0, 1);

    /// <summary>Energy above full cannot be topped up: neither a refill nor a video would add to it.</summary>
    private static bool IsOverFull => Hub.PlayerData.Energy > ManagerDataGame.FullEnergy;

    public override void OnActive()
    {
        base.OnActive();
        txtTitle.Text = Localization.Text("text_extend_cv", 6);
        txtFree.Text = Localization.Text("popup_outoftime", 3);
        txtRefill.Text = Localization.Text("text_extend_cv", 5);
        txtTimeLife.Text = Localization.Text("text_extend_cv", 7);
        Balance.Show(!GameScenes.IsMainMenu);
        iconFill.Value = Share;
        // A gem refill hides both buttons, so each opening has to bring them back.
        buttonFill.Show();
        buttonVideo.Show();
    }

    public override void OnCompleted()
    {
        base.OnCompleted();
        decorNoel.Show(Prefs.GetInt(Config.DECORNOEL) == 1);
        ShowHearts();
        Hub.IsShowSpinNotice = true;
    }

    public void OnClickBuyGemEnergy()
    {
        // Checked before the energy, so a player with 29 gems gets the offer whatever the bar
        // holds; 30 is enough to buy.
        if (Hub.PlayerData.gem < GemTarget)
        {
            OfferGems();
            return;
        }

        if (IsOverFull)
        {
            return;
        }

        Hub.AddEnergy(RefillAmount);
        // With both buttons gone, the dialog that stays open in the menu takes no second purchase
        // until it is opened again.
        buttonFill.Hide();
        buttonVideo.Hide();
        AnimateFill();
        Hub.SubGemWithEffect(GemTarget);
        VantorManager.Instance.LogBehaviour(Config.EVENT_GEM, new Parameter("gem_out_energy", GemTarget), false);
        VantorManager.Instance.LogEventVideo("popup_energy_click_gem", false);
        VantorManager.Instance.LogEventPopup(DialogName, new Parameter("click_gem", 1), false);
        // Over a level the dialog closes at once; in the menu it stays to show the bar filling.
        if (!GameScenes.IsMainMenu)
        {
            Close();
        }
    }

    public void OnClickGetFreeEnergy()
    {
        if (IsOverFull)
        {
            return;
        }

        VantorManager.Instance.LogBehaviour(Config.EVENT_OPEN_ADS, new Parameter("get_energy", 1), false);
        VantorManager.Instance.LogEventPopup(DialogName, new Parameter("click_video", 1), false);
        VantorManager.Instance.ShowRewardWorlMap(EarnFreeEnergy, FailFreeEnergy);
    }

    public void OnClickClose()
    {
        // Set only by a successful video, so a failed one still logs the close as click_x.
        if (!isClickVideo)
        {
            VantorManager.Instance.LogEventVideo("popup_energy_click_x", false);
            VantorManager.Instance.LogEventPopup(DialogName, new Parameter("click_x", 1), false);
        }

        Close();
    }

    private static void OfferGems()
    {
        // The gem shop opens only in the menu with the preference at 6 or more; at 5 or less, or
        // over a level, the special offer opens instead.
        if (GameScenes.IsMainMenu && Prefs.GetInt(Config.SALE_ITEM_SWITCH) > 5)
        {
            ScreenMainMenu.OnClickShopPopupFromLevel(gem: true, boots: false, sale: false);
        }
        else
        {
            ScreenMainMenu.OnClickSpecialOffer();
        }

        VantorManager.Instance.LogBehaviour(Config.EVENT_OPEN_SHOP, new Parameter("buy_energy", 1), false);
    }

    private static void FailFreeEnergy()
    {
        MenuDialogs.ShowVideoFailure();
        // The connection is tested when the failure arrives, to log a lost network apart from
        // other failures.
        string cause = VantorManager.Connected() ? "video_fail" : "video_fail_network";
        VantorManager.Instance.LogEventPopup(DialogName, new Parameter(cause, 1), false);
    }

    /// <summary>The video may end after the dialog was closed; the point is earned all the same.</summary>
    private void EarnFreeEnergy()
    {
        VantorManager.Instance.LogAds("ads_video_x2_energy");
        isClickVideo = true;
        VantorManager.Instance.LogEventVideo("popup_energy_click_video", false);
        VantorManager.Instance.LogEventPopup(DialogName, new Parameter("video_success", 1), false);
        VantorManager.Instance.AddNumberVideo(1);
        Hub.AddEnergy(1);
        Hub.SavePlayerData();
        AnimateFill();
        // Read after the point is added: in the menu, going from 3 to 4 keeps the dialog open and
        // from 4 to 5 closes it. Over a level it closes at any energy.
        if (Hub.PlayerData.Energy > 4 || !GameScenes.IsMainMenu)
        {
            Close();
        }
    }

    /// <summary>A full bar has no point on its way.</summary>
    protected override void OnUpdate() => refillTime.Show(Hub.PlayerData.Energy < ManagerDataGame.FullEnergy);

    private void AnimateFill()
    {
        // Drops a fill still running from an earlier reward, which would otherwise compete with
        // the new one for the bar.
        iconFill.Bar.CancelTweens();
        iconFill.Bar.FillTo(Share, 0.5f).Delayed(0.3f).InRealTime();
        ShowHearts();
    }

    private void ShowHearts()
    {
        int full = Math.Clamp(Hub.PlayerData.Energy, 0, ManagerDataGame.FullEnergy);
        foreach ((int index, Picture heart) in itemHeart.Index())
        {
            // Indexes start at 0, so energy 3 shows bolts 0 to 2 and energy 0 shows none.
            heart.Show(index < full);
        }
    }
}
