/*
 * Holds the feature tables in memory and fills each list from its own asset, one load method per
 * table. Every list starts empty, so a reader that comes before the matching load sees no rows
 * rather than null. A load replaces the whole list instead of adding to it, so a reference taken
 * earlier keeps the old rows.
 */
namespace PanneryGame;

public sealed partial class ManagerDataGame
{
    private const int FreeWheel = 1;

    /// <summary>The levels of the cotton-candy maker.</summary>
    public List<CaramenData> CaramenSaves { get; private set; } = [];

    public List<RewardHalloween> RewardHalloweenSaves { get; private set; } = [];

    public List<RewardHalloween> RewardNoelSaves { get; private set; } = [];

    /// <summary>Each restaurant's land and range of levels, in playing order.</summary>
    public List<LandMapData> LandMapLists { get; private set; } = [];

    public List<AchivementSave> AchivementSaves { get; private set; } = [];

    public List<MissionDailySave> MissionDailySaves { get; private set; } = [];

    public List<LuckyWheelSave> LuckyWheelFreeSaves { get; private set; } = [];

    public List<LuckyWheelSave> LuckyWheelGemSaves { get; private set; } = [];

    public List<DailyRewardSave> DailyRewardSaves { get; private set; } = [];

    /// <summary>Empty until <see cref="LoadDailyQuestData"/> is called, which start-up does not do.</summary>
    public List<DailyQuestSave> DailyQuestSaves { get; private set; } = [];

    public void LoadCaramen() => CaramenSaves = Table.Open(TableFiles.CaramenAsset).Read(CaramenData.Read);

    public void LoadRewardHalloween() =>
        RewardHalloweenSaves = Table.Open(TableFiles.RewardHaloweenAsset).Read(RewardHalloween.Read);

    public void LoadRewardNoel() => RewardNoelSaves = Table.Open(TableFiles.RewardNoelAsset).Read(RewardHalloween.Read);

    public void LoadLandMap() => LandMapLists = Table.Open(TableFiles.LandMapAsset).Read(LandMapData.Read);

    public void LoadAchivementData() => AchivementSaves = Table.Open(TableFiles.AchivementAsset).Read(AchivementSave.Read);

    public void LoadMisionDailytData() =>
        MissionDailySaves = Table.Open(TableFiles.MissionDailyAsset).Read(MissionDailySave.Read);

    /// <summary>
    /// Splits one table into two lists, each in the order of the table. Only type 1 goes to the
    /// free wheel; any other value, such as 0 or 2, lands in the gem list, so no row is dropped.
    /// </summary>
    public void LoadLuckyWheelData()
    {
        List<LuckyWheelSave> prizes = Table.Open(TableFiles.LuckyWheelAsset).Read(LuckyWheelSave.Read);
        LuckyWheelFreeSaves = prizes.FindAll(prize => prize.type == FreeWheel);
        LuckyWheelGemSaves = prizes.FindAll(prize => prize.type != FreeWheel);
    }

    public void LoadDailyRewardData() =>
        DailyRewardSaves = Table.Open(TableFiles.DailyRewardAsset).Read(DailyRewardSave.Read);

    public void LoadDailyQuestData()
    {
        // Each quest subscribes to the daily reset when constructed, so the old ones must let go
        // before the list is replaced; otherwise the event would keep them alive and still call
        // them. On the first call the list is empty and this does nothing.
        DailyQuestSaves.ForEach(quest => quest.Dispose());
        DailyQuestSaves = Table.Open(TableFiles.DailyQuestAsset).Read(DailyQuestSave.Read);
    }
}
