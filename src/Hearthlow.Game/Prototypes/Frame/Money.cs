/*
 * Keeps three amounts in static memory and copies them to preferences. InitData, run when the
 * component starts, loads them through the same setters that raise the change events, so listeners
 * hear of a load as well as of a change. AddMoney, which SubMoney also goes through, changes an
 * amount and saves it. It must come after InitData: before that the amounts start at 0, and the
 * saved sum would leave out what was stored.
 */
namespace PanneryGame.Prototypes;

/// <summary>The older money record: gold, stamina and gems, each announcing its changes.</summary>
public static class Money
{
    private static int _coin, _stamina, _gem;

    public static event Action? OnChangeCoin;

    public static event Action? OnChangeStamina;

    public static event Action? OnChangeGem;

    public static int coin
    {
        get => _coin;
        set
        {
            // Stored before the event, so a listener that reads coin gets the new value; setting
            // an equal value raises the event too.
            _coin = value;
            OnChangeCoin?.Invoke();
        }
    }

    public static int stamina
    {
        get => _stamina;
        set
        {
            _stamina = value;
            OnChangeStamina?.Invoke();
        }
    }

    public static int gem
    {
        get => _gem;
        set
        {
            _gem = value;
            OnChangeGem?.Invoke();
        }
    }

    /// <summary>
    /// Changes memory and tells listeners but saves nothing, so a later InitData replaces the value
    /// with the stored one.
    /// </summary>
    public static void SetGold(int value) => coin = value;

    public static void SetStamina(int value) => stamina = value;
}

/// <summary>Keeps the older money record under three preferences. One copy lives on across scenes.</summary>
public sealed class DataManager : Component
{
    private static DataManager? current;

    public static DataManager? instance => current is { IsAlive: true } ? current : null;

    public static void InitData()
    {
        Money.coin = Prefs.GetInt(Config.KEY_GOLD);
        Money.gem = Prefs.GetInt(Config.KEY_GEM);
        Money.stamina = Prefs.GetInt(Config.KEY_STAMINA);
    }

    /// <summary>Adds to one amount and saves it. There is no floor.</summary>
    public static void AddMoney(BalanceType type, int amount)
    {
        switch (type)
        {
            case BalanceType.GOLD:
                Money.coin += amount;
                Prefs.SetInt(Config.KEY_GOLD, Money.coin);
                break;
            case BalanceType.GEM:
                Money.gem += amount;
                Prefs.SetInt(Config.KEY_GEM, Money.gem);
                break;
            case BalanceType.STAMINA:
                Money.stamina += amount;
                Prefs.SetInt(Config.KEY_STAMINA, Money.stamina);
                break;
        }
    }

    /// <summary>
    /// With 20 gold, taking 30 leaves and saves -10, so a caller must check the balance first.
    /// </summary>
    public static void SubMoney(BalanceType type, int amount) => AddMoney(type, -amount);

    protected override void OnCreate()
    {
        Node.KeepAcrossScenes();
        // Tests instance, not current, so a destroyed copy does not keep a new one from taking its
        // place.
        if (instance is not null)
        {
            Destroy();
            return;
        }

        current = this;
    }

    protected override void OnStart() => InitData();
}
