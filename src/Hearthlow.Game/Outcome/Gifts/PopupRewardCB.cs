/*
 * Rolls a comeback gift, shows it and pays it out while its icons fly. SetValue must run before
 * ButtonClaim, since the claim holds and flies whatever Gift contains. The claim puts the gift
 * into owed, and FlyAndCredit takes it out again to pay it once both flights are under way.
 */
namespace PanneryGame.UI;

/// <summary>Greets a player who comes back with gold, gems or a booster, and a while of infinite energy.</summary>
[Dialog(PopupManager.labels.PopupRewardComeBack, DialogLayer.Offer)]
public sealed partial class PopupRewardCB : RewardDialog
{
    private const int EnergyMinutes = 15;
    private const int GoldStep = 5;
    private const int BoosterKinds = 4;

    private readonly OwedReward owed = new(PopupManager.labels.PopupRewardComeBack);

    /// <summary>What was rolled. It is owed from the claim on; a gift that is left unclaimed is lost.</summary>
    public RewardBundle Gift { get; private set; } = new();

    protected override (string Title, string Button) Texts =>
        (Localization.Text("text_extend_cv2", 0), Localization.Text("dailytask_item", 1));

    private bool IsBooster => Gift.Boosters.Count > 0;

    /// <summary>Rolls and shows the gift.</summary>
    public void SetValue()
    {
        Gift = Roll() with { EnergyMinutes = EnergyMinutes };
        // The booster is tested first because a booster roll has neither gold nor gems and would
        // otherwise end up with the gem icon.
        Sprite icon = IsBooster ? Art.Boosters.All[Gift.Boosters.Count - 1] : Gift.Gold > 0 ? Kit.LandGold : Art.Gem;
        prize.Icon.Sprite = icon;
        // A roll fills only one of gold and gems, so the sum is simply the amount of that one.
        prize.Fill(IsBooster ? 1 : Gift.Gold + Gift.Gems);
        effectRoot.SetSprite(icon);
        itemEffectBooster.SetSprite(icon);
    }

    public void ButtonClaim()
    {
        // The gift is held before the flight starts, because FlyAndCredit pays only what it can
        // take from owed.
        owed.Hold(Gift);
        Run(FlyAndCredit());
        Stamp();
        MainButton.Hide();
        AudioManager.Instance.Sfx_Get_Gift.Play();
    }

    public void ClosePopup() => Close();

    public override void OnCompleted()
    {
        base.OnCompleted();
        txtDes.Text = Localization.Text("text_extend_cv2", 1);
        MainButton.Show();
        flightGuard.Hide();
        stage.Unveil();
    }

    /// <summary>
    /// Saves the same time as a claim does, but holds and pays nothing.
    /// </summary>
    protected override void OnQuit() => Stamp();

    /// <summary>
    /// Integer division rounds gold down to a multiple of GoldStep: a roll of 137 gives 27 * 5 =
    /// 135.
    /// </summary>
    private static RewardBundle Roll() => Rng.Range(0, 3) switch
    {
        0 => new RewardBundle { Gold = Rng.Range(100, 250) / GoldStep * GoldStep },
        1 => new RewardBundle { Gems = Rng.Range(5, 20) },
        _ => RewardBundle.Of(REWARDTYPE.Booster1 + Rng.Range(0, BoosterKinds), 1),
    };

    private static void Stamp() => Prefs.SetDate(Config.TIME_REWARD_COME_BACK, WallClock.Now);

    private IEnumerator<Wait> FlyAndCredit()
    {
        IconFlight icons = IsBooster ? itemEffectBooster : effectRoot;
        flightGuard.Show();
        balances.Appear();
        prize.Release(icons);
        yield return Wait.Seconds(0.5f);
        // Waits until the prize is caught before the energy leaves. Only gold is told apart here,
        // so a booster is passed on with GEM.
        yield return Wait.For(balances.Catch(icons, Gift.Gold > 0 ? BalanceType.GOLD : BalanceType.GEM));

        energy.Release(itemEffectHeart);
        // This catch runs alongside and is not awaited, so the payment comes half a second after
        // the energy sets off. Take may give null, and then nothing is paid.
        Run(balances.Catch(itemEffectHeart, BalanceType.STAMINA));
        yield return Wait.Seconds(0.5f);
        owed.Take()?.Pay();

        yield return Wait.Seconds(1);
        balances.Vanish();
        Close();
        ScreenMainMenu.Instance?.CheckRewarDaily();
    }
}
