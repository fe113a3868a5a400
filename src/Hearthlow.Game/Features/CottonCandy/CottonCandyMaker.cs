namespace PanneryGame;

/// <summary>
/// The cotton-candy maker's state: its level, its stock (the player's count of the cotton-candy booster) and whether
/// a batch is being made. The stock is never lowered here; a batch or a bonus only fills it up to the capacity.
/// </summary>
public static class CottonCandyMaker
{
    public const int TopLevel = 6;

    /// <summary>The gems of a batch made at once.</summary>
    public const int BatchGems = 40;

    /// <summary>The candy of the video bonus, before the record's extra.</summary>
    public const int VideoCandy = 2;

    /// <summary>The preference that is 1 once the video bonus of the batch being made has been taken.</summary>
    public const string CLAIM_VIDEO_CANDY = "Claim_video_Candy";

    /// <summary>The preference that is 1 once the player has tapped Collect in the dialog's first lesson.</summary>
    public const string OPEN_FIRST_CANDY = "Open_first_Candy";

    private static readonly int StockIndex = BOOSTER.Booster7.Index;

    private static ManagerDataGame.PlayerDataSave Player => ManagerDataGame.Instance.PlayerData;

    /// <summary>From 0 to <see cref="TopLevel"/>.</summary>
    public static int MachineLevel => Math.Clamp(Player.levelCandy, 0, TopLevel);

    public static int Stock => Player.boosters[StockIndex];

    public static int Capacity => CapacityAt(MachineLevel);

    public static int Batch => BatchAt(MachineLevel);

    /// <summary>The gems of the next level.</summary>
    public static int Price => 15 * MachineLevel + 100;

    public static bool IsMaxed => Player.levelCandy >= TopLevel;

    /// <summary>A batch is under way; when false, one waits to be collected.</summary>
    public static bool IsMaking
    {
        get => Prefs.GetInt(KeySave.TimeCaramen) != 0;
        set => Prefs.SetInt(KeySave.TimeCaramen, value ? 1 : 0);
    }

    public static bool HasTakenVideo
    {
        get => Prefs.GetInt(CLAIM_VIDEO_CANDY) != 0;
        set => Prefs.SetInt(CLAIM_VIDEO_CANDY, value ? 1 : 0);
    }

    public static int VideoBonus => VideoCandy + Player.amountCandy;

    public static int CapacityAt(int level) => 5 * level + 25;

    public static int BatchAt(int level) => 2 * level + 5;

    /// <summary>How much of an amount would still fit in the stock.</summary>
    public static int Fitting(int amount) => Math.Clamp(Capacity - Stock, 0, amount);

    /// <summary>Adds candy up to the capacity, and saves. Returns what went in.</summary>
    public static int Fill(int amount)
    {
        int added = Fitting(amount);
        Tally.Add(ref Player.boosters[StockIndex], added);
        ManagerDataGame.Instance.SavePlayerData();
        return added;
    }

    /// <summary>Puts a batch into the stock and starts the next one. The flag of the video bonus is renewed.</summary>
    public static int CollectBatch()
    {
        HasTakenVideo = false;
        IsMaking = true;
        return Fill(Batch);
    }

    /// <summary>Pays for the next level and raises the machine, unless it is at the top or the gems are short.</summary>
    public static bool Raise()
    {
        int price = Price;
        if (IsMaxed || Player.Gem < price)
        {
            return false;
        }

        Player.levelCandy++;
        Player.Gem -= price;
        ManagerDataGame.Instance.SavePlayerData();
        return true;
    }
}
