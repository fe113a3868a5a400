/*
 * Shows one cell of the streak and lets it be claimed by a tap. Setup fills in the day, amount and
 * picture, while the status comes from OnDailyRewardUpdate, which listens only while the cell is
 * enabled. That status decides both the look and whether OnClick passes the claim to the daily
 * clock.
 */
namespace PanneryGame.UI;

/// <summary>A day of the older reward streak, which the daily clock opens 24 hours after each claim.</summary>
public sealed class DailyRewardItem : Component
{
    private const byte Claimed = 0, Claimable = 1, ToCome = 2;

    private readonly Label DayText = Kit.Number(size: 22);
    private readonly Label AmountText = Kit.Number(size: 26);
    private readonly Picture Icon = Kit.Icon(null, 62);
    private readonly Picture Background = Kit.Picture(DailyArt.Day).Sized(110, 130);
    private readonly Rgba bgColor1 = "#c9bfb1", bgColor2 = Rgba.White;

    public int day { get; private set; }

    public int amount { get; private set; }

    public PopupDailyReward.ClaimEvent claimEvent { get; private set; }

    /// <summary>0 claimed, 1 claimable, 2 to come.</summary>
    public byte status { get; private set; } = ToCome;

    public Action<PopupDailyReward.ClaimEvent, int, int>? onClaimRewardCallback { get; private set; }

    public KitButton Button { get; private set; } = null!;

    public void Setup(
        int day, int amount, Sprite icon, PopupDailyReward.ClaimEvent claimEvent,
        Action<PopupDailyReward.ClaimEvent, int, int> callback)
    {
        (this.day, this.amount, this.claimEvent, onClaimRewardCallback) = (day, amount, claimEvent, callback);
        DayText.Text = string.Format(Localization.Text("daily_reward", 1), day);
        Icon.Sprite = icon;
        AmountText.Text = $"{amount}";
    }

    /// <summary>Claims through the daily clock, while this day is the one open.</summary>
    public void OnClick()
    {
        if (status == Claimable)
        {
            DailyTime.Instance.ClaimReward();
        }
    }

    protected override void Build() => this.Sized(110, 130).With(
        Button = Kit.PictureButton(DailyArt.DayDone, OnClick).Sized(110, 130).With(
            Background, DayText.FitIn(90, 26).At(0, 46), Icon.At(0, 4), AmountText.FitIn(90, 30).At(0, -42)));

    protected override void OnEnable() => DelegateManager.OnDailyRewardUpdateCallback += OnDailyRewardUpdate;

    protected override void OnDisable() => DelegateManager.OnDailyRewardUpdateCallback -= OnDailyRewardUpdate;

    private void OnDailyRewardUpdate(int available, int last)
    {
        // The claimable day is tested first, so it wins whatever the last claimed day is. With
        // available 3 and last 2, day 2 is claimed, day 3 claimable and day 4 to come.
        status = available == day ? Claimable : last < day ? ToCome : Claimed;
        // The background covers the button's own picture, so hiding it gives a day to come its
        // look; claimed and claimable days differ only by tint.
        Background.Show(status != ToCome);
        Background.Tint = status == Claimed ? bgColor1 : bgColor2;
    }
}
