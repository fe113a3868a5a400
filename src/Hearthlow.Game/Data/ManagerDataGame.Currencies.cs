namespace PanneryGame;

public sealed partial class ManagerDataGame
{
    /// <summary>The energy that refills by itself; rewards may push the balance above it.</summary>
    public const int FullEnergy = 5;

    private const int DefaultGoldPerGem = 25;
    private const int GoldSpentOnUpgradesMission = 2;

    /// <summary>The gold of the land that the player record names.</summary>
    public int CoinLand() => CoinOf(PlayerData.Land);

    /// <summary>The gold of the land last picked on the map.</summary>
    public int CoinLandDlg() => CoinOf(Land);

    /// <summary>Adds gold at once, or (<paramref name="state"/> false) holds it for the main menu to pay in.</summary>
    public void AddCoin(int amount, bool state)
    {
        if (state)
        {
            ChangeBalance(amount, isCoin: true);
            SavePlayerData();
        }
        else if (PlayerData.Land == 1)
        {
            Tally.Add(ref PlayerData.temCoin, amount);
        }
        else if (PlayerData.Land == 2)
        {
            Tally.Add(ref PlayerData.temCoin1, amount);
        }
    }

    public void SubCoin(int amount) => AddCoin(-amount, state: true);

    /// <summary>Adds gems at once, or (<paramref name="state"/> false) holds them for the next start.</summary>
    public void AddGem(int amount, bool state)
    {
        if (state)
        {
            PlayerData.Gem = Tally.Sum(PlayerData.Gem, amount);
            SavePlayerData();
        }
        else
        {
            Tally.Add(ref PlayerData.temGem, amount);
        }
    }

    public void SubGem(int amount) => AddGem(-amount, state: true);

    /// <summary>Adds energy without a ceiling; a balance already above full is cut back to full instead.</summary>
    public void AddEnergy(int amount)
    {
        if (PlayerData.Energy > FullEnergy)
        {
            PlayerData.Energy = FullEnergy;
        }
        else
        {
            PlayerData.Energy = Tally.Sum(PlayerData.Energy, amount);
            DailyTime.Instance.CheckEnergy();
        }

        SavePlayerData();
    }

    /// <summary>Spends energy, unless infinite energy is running.</summary>
    public void SubEnergy(int amount)
    {
        if (isTimeVoCuc)
        {
            return;
        }

        PlayerData.Energy = Tally.Sum(PlayerData.Energy, -amount);
        DailyTime.Instance.CheckEnergy();
        SavePlayerData();
    }

    /// <summary>Adds boosters; <paramref name="id"/> counts from 0.</summary>
    public void AddBooter(int id, int amount)
    {
        Tally.Add(ref PlayerData.boosters[id], amount);
        SavePlayerData();
    }

    /// <summary>Spends boosters; <paramref name="id"/> counts from 0.</summary>
    public void SubBooter(int id, int amount) => AddBooter(id, -amount);

    /// <summary>Counts the held-back gold of the player's land into the balance, so that it is paid once.</summary>
    public void PayPendingGold() => AddCoinWithEffect(TakePendingGold());

    /// <summary>The gems that stand for some gold: rounded down, but never fewer than one.</summary>
    public int ConvertGoldToGem(int gold)
    {
        var rate = VantorManager.Instance.gemExchange;
        return Math.Max(1, gold / (rate < 1 ? DefaultGoldPerGem : rate));
    }

    /// <summary>Whether gold alone covers the price.</summary>
    public bool isOnlyCheckUpgradeGold(int gold) => CoinLand() >= gold;

    /// <summary>Whether the player's gems cover the gold that is missing from the price.</summary>
    public bool isOnlyCheckUpgradeGem(int price) => PlayerData.gem >= ConvertGoldToGem(price - CoinLand());

    /// <summary>Pays for an upgrade with gold, if there is enough.</summary>
    public bool isCheckUpgradeGold(int gold)
    {
        if (!isOnlyCheckUpgradeGold(gold))
        {
            return false;
        }

        SubCoinWithEffect(gold);
        VantorManager.Instance.LogBehaviour(Config.EVENT_GOLD, new Parameter("gold_out_upgrade", gold), state: false);
        Tally.Add(ref PlayerData.missiondaily[GoldSpentOnUpgradesMission], gold);
        SaveDataArchievement(TypeAchievement.SpendCoin, gold);
        return true;
    }

    /// <summary>Pays for an upgrade with all of the land's gold plus gems for the rest, if there are enough.</summary>
    public bool isCheckUpgradeGem(int price)
    {
        var gems = ConvertGoldToGem(price - CoinLand());
        if (PlayerData.gem < gems)
        {
            return false;
        }

        SubGemWithEffect(gems);
        SubCoinWithEffect(CoinLand());
        VantorManager.Instance.LogBehaviour(Config.EVENT_GEM, new Parameter("gem_out_upgrade", gems), state: false);
        return true;
    }

    /// <summary>Whether the player has the gold, or else the gems that stand for <paramref name="amount"/>.</summary>
    public bool isUpgradeShop(int gold, int amount) => CoinLand() >= gold || PlayerData.gem >= ConvertGoldToGem(amount);

    /// <summary>The gems that stand for a price which the player's gold does not cover, or 0 when it does.</summary>
    public int CheckUpgradeShop(int gold) => CoinLand() < gold ? ConvertGoldToGem(gold) : 0;

    /// <summary>Whether some item of the first restaurant could be upgraded now, with gold or with gems.</summary>
    public bool CheckUpgradeNotificationPrice()
    {
        foreach ((var id, ItemData item) in ItemDatas_res1)
        {
            var next = PlayerData.itemsLevel[id] + 1;
            if (next < item.updatePrice.Length
                && (item.updatePrice[next] <= CoinLandDlg() || isOnlyCheckUpgradeGem(item.updatePrice[next])))
            {
                return true;
            }
        }

        return false;
    }

    private int CoinOf(int land) => land == 2 ? PlayerData.coin1 : PlayerData.coin;

    private void ChangeBalance(int amount, bool isCoin)
    {
        if (!isCoin)
        {
            PlayerData.Gem = Tally.Sum(PlayerData.Gem, amount);
        }
        else if (PlayerData.Land == 1)
        {
            PlayerData.Coin = Tally.Sum(PlayerData.Coin, amount);
        }
        else if (PlayerData.Land == 2)
        {
            PlayerData.Coin1 = Tally.Sum(PlayerData.Coin1, amount);
        }
    }

    private int TakePendingGold()
    {
        var pending = PlayerData.Land switch
        {
            1 => PlayerData.temCoin,
            2 => PlayerData.temCoin1,
            _ => 0,
        };
        AddCoin(-pending, state: false);
        return pending;
    }

    /// <summary>Pays in what the last run still owed. No display is listening yet, so the fields are enough.</summary>
    private void CreditPendingAmounts()
    {
        PlayerDataSave player = PlayerData;
        var changed = false;
        if (player.Land == 1 && player.temCoin > 0)
        {
            Tally.Add(ref player.coin, TakePendingGold());
            changed = true;
        }

        if (player.Land == 2 && player.temCoin1 > 0)
        {
            Tally.Add(ref player.coin1, TakePendingGold());
            changed = true;
        }

        if (player.temGem > 0)
        {
            Tally.Add(ref player.gem, player.temGem);
            player.temGem = 0;
            changed = true;
        }

        if (changed)
        {
            SavePlayerData();
        }
    }
}
