namespace PanneryGame;

public sealed partial class ManagerDataGame
{
    public const string PLAYER_DATA_KEY = "player_data_key";
    public const string RESTAURENT_DATA_KEY = "res_Data_key";
    public const string RESTAURENT_DATA_BEFOR_KEY = "res_Data_befor_key";
    public const string RESTAURENT_DATA_TRIAL_KEY = "res_Data_trial_key";
    public const string EVENT_DATA = "key_event_data";

    /// <summary>The player's progress. Change it, then call <see cref="SavePlayerData"/>.</summary>
    public PlayerDataSave PlayerData { get; set; } = new();

    /// <summary>The live upgrade levels, by <see cref="Restaurant"/>.</summary>
    public RestaurentDataSave[] restaurentDataSaves { get; set; } = OnePerRestaurant<RestaurentDataSave>();

    /// <summary>The upgrade levels whose unlock animation the player has already seen.</summary>
    public RestaurentDataSave[] restaurentDataSavesBefore { get; } = OnePerRestaurant<RestaurentDataSave>();

    /// <summary>The upgrade levels to return to after a trial upgrade.</summary>
    public RestaurentDataSave[] restaurentDataSavesTrial { get; } = OnePerRestaurant<RestaurentDataSave>();

    /// <summary>Which items are on a trial upgrade; never saved.</summary>
    public RestaurentDataSaveBoolTrialUp[] restaurentDataSavesBoolTrial { get; } =
        OnePerRestaurant<RestaurentDataSaveBoolTrialUp>();

    /// <summary>The bounds that the stored records are loaded within, those of the run's options.</summary>
    private ReachLimits SaveLimits => saveLimits ??= ReachLimits.Of(GameApp.Options);

    private ReachLimits? saveLimits;

    public void LoadPlayerData() => PlayerData = SaveJson.Load<PlayerDataSave>(PLAYER_DATA_KEY, SaveLimits) ?? new();

    public void SavePlayerData() => StoreWithPaymentsSettled(() => SaveJson.Store(PLAYER_DATA_KEY, PlayerData));

    /// <summary>Loads the live levels; each saved record also becomes the level to return to after a trial.</summary>
    public void LoadRestaurentData()
    {
        for (var res = 0; res < restaurentDataSaves.Length; res++)
        {
            RestaurentDataSave? saved = SaveJson.Load<RestaurentDataSave>(RecordKey(RESTAURENT_DATA_KEY, res), SaveLimits);
            restaurentDataSaves[res] = saved ?? new();
            if (saved is not null)
            {
                restaurentDataSavesTrial[res] = saved.Copy();
            }
        }
    }

    public void LoadRestaurentDataBefor() => LoadRecords(restaurentDataSavesBefore, RESTAURENT_DATA_BEFOR_KEY);

    public void LoadRestaurentDataTrial() => LoadRecords(restaurentDataSavesTrial, RESTAURENT_DATA_TRIAL_KEY);

    /// <summary>Saves the paid levels of one record; <paramref name="res"/> is a record index.</summary>
    public void SaveRestaurentData(int res) =>
        SaveJson.Store(RecordKey(RESTAURENT_DATA_KEY, res), PaidLevels(res));

    /// <summary>A copy of the live levels of one record, with the items on trial at the level they came from.</summary>
    public RestaurentDataSave PaidLevels(int res)
    {
        RestaurentDataSave paid = restaurentDataSaves[res].Copy();
        for (var id = 0; id < RestaurentDataSave.ItemCount; id++)
        {
            if (restaurentDataSavesBoolTrial[res].IsTrialUp[id])
            {
                paid.itemsLevel[id] = restaurentDataSavesTrial[res].itemsLevel[id];
            }
        }

        return paid;
    }

    public void SaveRestaurentDataBefor(int res) =>
        SaveJson.Store(RecordKey(RESTAURENT_DATA_BEFOR_KEY, res), restaurentDataSavesBefore[res]);

    public void SaveRestaurentDataTrial(int res) =>
        SaveJson.Store(RecordKey(RESTAURENT_DATA_TRIAL_KEY, res), restaurentDataSavesTrial[res]);

    /// <summary>The key of one restaurant's record of a kind; <paramref name="res"/> is a record index.</summary>
    internal static string RecordKey(string prefix, int res) => $"{prefix}_{res}";

    private static T[] OnePerRestaurant<T>()
        where T : new() => [.. Restaurants.All.Select(_ => new T())];

    private void LoadRecords(RestaurentDataSave[] records, string prefix)
    {
        for (var res = 0; res < records.Length; res++)
        {
            records[res] = SaveJson.Load<RestaurentDataSave>(RecordKey(prefix, res), SaveLimits) ?? new();
        }
    }
}
