/*
 * Writes one balance into a label, chosen by the type given at construction. Enabling subscribes
 * to the matching callback of DelegateManager and disabling unsubscribes. The amounts are read
 * anew from the hub on each call, while the energy countdown arrives as arguments. A gold display
 * also starts a coroutine that pays in pending gold once the gold and gem effect is done.
 */
using System.Globalization;

namespace PanneryGame;

/// <summary>Keeps a label at one of the player's balances. A gold display also pays in pending gold.</summary>
public sealed class BalanceText(BalanceType type, Label text) : Component
{
    private const int NoRefill = -1;

    public BalanceType Type => type;

    public Label Label => text;

    /// <summary>Bounces when pending gold is paid in.</summary>
    public Picture? Icon { get; init; }

    /// <summary>The button that leads to more, if the display has one.</summary>
    public KitButton? PlusButton { get; init; }

    private static ManagerDataGame Hub => ManagerDataGame.Instance;

    protected override void OnEnable()
    {
        switch (type)
        {
            // The += yields the combined delegate, so calling it fills this label at once and also
            // runs the handlers subscribed earlier.
            case BalanceType.GOLD:
                (DelegateManager.OnChangeCoinCallback += OnChangeGold)();
                break;
            case BalanceType.GEM:
                (DelegateManager.OnChangeGemCallback += OnChangeGem)();
                break;
            case BalanceType.STAMINA:
                (DelegateManager.OnChangeEnergyCallback += OnChangeStamina)();
                break;
            // Not called here, since the handler needs a time; the label keeps its text until the
            // next callback.
            case BalanceType.ENERGY_TIME:
                DelegateManager.OnChangeEnergyTimeCallback += OnChangeEnergyTime;
                break;
        }
    }

    protected override void OnStart()
    {
        if (type == BalanceType.GOLD)
        {
            Run(PayInPendingGold());
        }
    }

    protected override void OnDisable()
    {
        // Removing a handler that was not added does nothing, so the type need not be checked.
        DelegateManager.OnChangeCoinCallback -= OnChangeGold;
        DelegateManager.OnChangeGemCallback -= OnChangeGem;
        DelegateManager.OnChangeEnergyCallback -= OnChangeStamina;
        DelegateManager.OnChangeEnergyTimeCallback -= OnChangeEnergyTime;
    }

    private IEnumerator<Wait> PayInPendingGold()
    {
        yield return EffectGoldGem.UntilDone;
        Hub.PayPendingGold();
        Icon?.ScaleTo(1.1f, 0.3f).Eased(Ease.Shake).Then(() => Icon.Scaled(1));
    }

    private void OnChangeGold()
    {
        ShowAmount(Hub.CoinLand());
        Icon?.Sprite = Hub.assetHolder.GoldOf(Hub.PlayerData.Land);
    }

    private void OnChangeGem() => ShowAmount(Hub.PlayerData.gem);

    private void OnChangeStamina() => ShowAmount(Hub.PlayerData.energy);

    private void ShowAmount(int amount) => text.Text = amount.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Minutes -1 and seconds -1 together mean no refill and show 00:00. Otherwise 5 and 7 give
    /// 05:07, and 75 minutes stay 75.
    /// </summary>
    private void OnChangeEnergyTime(int mm, int ss) =>
        text.Text = mm == NoRefill && ss == NoRefill ? "00:00" : $"{mm:00}:{ss:00}";
}
