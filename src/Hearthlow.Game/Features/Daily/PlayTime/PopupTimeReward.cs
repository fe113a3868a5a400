using static PanneryGame.MapProgress;
using Dialogs = PanneryGame.UI.PopupManager.labels;

namespace PanneryGame.UI;

/// <summary>
/// The play-time reward: gold and gems for the time played since the last claim, up to a day of it, once an hour.
/// A video doubles it. The daily clock keeps both clocks.
/// </summary>
[Dialog(Dialogs.PopupTimeReward, DialogLayer.Feature)]
public sealed partial class PopupTimeReward : PopupDefinition
{
    /// <summary>The gold that each <see cref="timeGold"/> minutes are worth.</summary>
    public const int GoldPerStep = 5;

    private const int DoubledClaim = 2;
    private const int SpecialOfferShowings = 2;
    private const int SpecialOfferSwitch = 1;

    /// <summary>Minutes for each step of gold.</summary>
    public int timeGold { get; init; } = 10;

    /// <summary>Minutes for each gem.</summary>
    public int timeGem { get; init; } = 30;

    private static int Minutes => Math.Max(0, DailyTime.Instance.TotalPlaytime);

    /// <summary>The gold that the time played so far is worth, once.</summary>
    public int GoldOf(int minutes) => timeGold > 0 ? minutes / timeGold * GoldPerStep : 0;

    /// <summary>The gems that the time played so far is worth, once.</summary>
    public int GemsOf(int minutes) => timeGem > 0 ? minutes / timeGem : 0;

    public override void OnCompleted()
    {
        base.OnCompleted();
        txtTitle.Text = Localization.Text("lang_more", 5);
        txtClaimX2.Text = Localization.Text("popup_reward", 2);
        txtClaim.Text = Localization.Text("popup_reward", 1);
    }

    /// <summary>The plain claim, or (<paramref name="x2"/>) the doubled one after a video.</summary>
    public void OnClaimReward(bool x2)
    {
        if (!x2)
        {
            GetReward(false);
            return;
        }

        VantorManager.Instance.ShowRewardWorlMap(
            () =>
            {
                VantorManager.Instance.LogAds("X2PopupTimeReward");
                GetReward(true);
            },
            () => GetReward(false));
    }

    /// <summary>
    /// Pays for the time played and starts the hour's wait. A claim that the wait has already begun for pays nothing,
    /// so a second tap before the buttons change, or a late video, cannot pay again.
    /// </summary>
    public void GetReward(bool x2)
    {
        if (!DailyTime.Instance.IsTimeRewardNotify())
        {
            return;
        }

        int minutes = Minutes, factor = x2 ? DoubledClaim : 1;
        int gold = GoldOf(minutes) * factor, gems = GemsOf(minutes) * factor;
        if (gold > 0)
        {
            Hub.AddCoinWithEffect(gold);
        }

        if (gems > 0)
        {
            Hub.AddGemWithEffect(gems);
        }

        DailyTime.Instance.CheckTimeToClaimTimeReward();
    }

    /// <summary>Closes every dialog, and now and then offers the special offer on the way out.</summary>
    public void OnClickClosePopup()
    {
        if (ManagerDataGame.countNumberShowPopup <= SpecialOfferShowings
            && Prefs.GetInt(Config.SALE_ITEM_SWITCH) <= SpecialOfferSwitch)
        {
            ScreenMainMenu.OnClickSpecialOffer();
        }

        ManagerDataGame.countNumberShowPopup++;
        PopupManager.Instance.CloseAllPopup();
    }

    public void OnUpdateTotalPlaytimeFunc(bool end, int hh, int mm, int ss)
    {
        int minutes = Minutes;
        totalPlaytimeText.Show();
        totalPlaytimeText.Text =
            $"{Localization.Text("lang_more", 8)}: <color=red>{TwoDigits(hh)}:{TwoDigits(mm)}:{TwoDigits(ss)}</color>";
        totalGemText.Text = $"{GemsOf(minutes)}";
        totalGoldText.Text = $"{GoldOf(minutes)}";
    }

    public void OnUpdateRemainingTimeFunc(bool end, int hh, int mm, int ss)
    {
        claimBtn.Show(end);
        remainingBtn.Show(!end);
        if (!end)
        {
            remainingTimeText.Text = $"<color=green>{TwoDigits(hh)}:{TwoDigits(mm)}:{TwoDigits(ss)}</color>\n"
                + Localization.Text("lang_more", 10);
        }
    }

    protected override void OnEnable()
    {
        DelegateManager.OnUpdateTotalPlaytimeCallback += OnUpdateTotalPlaytimeFunc;
        DelegateManager.OnUpdateRemainingTimeCallback += OnUpdateRemainingTimeFunc;
    }

    protected override void OnDisable()
    {
        DelegateManager.OnUpdateTotalPlaytimeCallback -= OnUpdateTotalPlaytimeFunc;
        DelegateManager.OnUpdateRemainingTimeCallback -= OnUpdateRemainingTimeFunc;
    }

    private static string TwoDigits(int number) => number > 9 ? $"{number}" : $"0{number}";
}
