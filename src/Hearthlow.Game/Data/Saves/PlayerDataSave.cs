using System.Reflection;
using System.Text.Json.Serialization;

namespace PanneryGame;

public sealed partial class ManagerDataGame
{
    /// <summary>The player's progress. The fields' names and order are the saved form: never rename one.</summary>
    public sealed class PlayerDataSave : ISaveRecord
    {
        /// <summary>The arrays of the record, each with the length that the game creates it with.</summary>
        private static readonly (FieldInfo Field, int Length)[] FixedArrays =
        [
            .. typeof(PlayerDataSave).GetFields()
                .Where(field => field.FieldType == typeof(int[]))
                .Select(field => (field, ((int[])field.GetValue(new PlayerDataSave())!).Length)),
        ];

        /// <summary>The lands of the world map.</summary>
        private const int Lands = 2;

        /// <summary>The steps of each lane of a seasonal reward track.</summary>
        private const int SeasonTrackSteps = 30;

        /// <summary>The gold of land 1.</summary>
        public int coin;

        /// <summary>Gold of land 1 that is won but not yet shown in the balance.</summary>
        public int temCoin;

        /// <summary>The gold of land 2.</summary>
        public int coin1;

        /// <summary>Gold of land 2 that is won but not yet shown in the balance.</summary>
        public int temCoin1;
        public int gem;

        /// <summary>Gems that the next start pays in.</summary>
        public int temGem;
        public int energy = FullEnergy;

        /// <summary>Keys in hand.</summary>
        public int key;

        /// <summary>Keys ever won.</summary>
        public int TotalKey;

        /// <summary>The station that the upgrade screens suggest.</summary>
        public int recomUpKitchen;

        /// <summary>The ingredient that the upgrade screens suggest.</summary>
        public int recomUpFood;
        public int amountCandy;
        public int levelCandy;

        /// <summary>The highest unlocked level of the campaign.</summary>
        public int currentLevel = 1;
        public int curLevelHalloween = 1;
        public int curLevelNoel = 1;
        public int curLevelHalloweenNoReset = 1;
        public int curLevelNoelNoReset = 1;

        /// <summary>Claimed flags of the Christmas path's rewards, one for each block of five levels.</summary>
        public int[] rewardLevelClaimedNoel = new int[6];

        /// <summary>Points on the Halloween reward track.</summary>
        public int numPumpkin;

        /// <summary>Points on the Christmas reward track.</summary>
        public int numReinDeer;

        // Claimed flags of the two lanes of each seasonal reward track.
        public int[] rwdNormalHW = new int[SeasonTrackSteps];
        public int[] rwdVipHW = new int[SeasonTrackSteps];
        public int[] rwdNormalNoel = new int[SeasonTrackSteps];
        public int[] rwdVipNoel = new int[SeasonTrackSteps];

        /// <summary>Upgrade levels by item id, for stations that belong to no restaurant record.</summary>
        public int[] itemsLevel = new int[RestaurentDataSave.ItemCount];

        /// <summary>The stars of level L, at index L - 1; an entry is added at the level's first win.</summary>
        public List<byte> levelStars = [];

        /// <summary>How many of booster n the player owns, at index n - 1.</summary>
        public int[] boosters = new int[8];
        public int[] missiondaily = new int[6];
        public int[] missiondailyclaimed = new int[6];
        public int[] chestmissionclaimed = new int[4];
        public int[] missiondailyvideo = new int[6];

        /// <summary>The ids of the daily missions drawn for today.</summary>
        public List<int> missionrandoms = [];

        /// <summary>The ids of the daily missions refreshed today.</summary>
        public List<int> missionRefresh = [];
        public int boosterChance;

        /// <summary>Hearts collected from daily missions.</summary>
        public int amountHeart;

        /// <summary>The chest gate last opened on the level path.</summary>
        public int LevelChestUnlocked = 1;

        /// <summary>The next locked chest gate on the level path.</summary>
        public int LevelChestLock;
        public int RemoveAds;
        public int IAPVipHalloween;
        public int IAPVipNoel;

        // Tutorials done (1), by tutorial index: in levels, for new foods, and in the menus.
        public int[] ListTuts = new int[30];
        public int[] ListTutNewFoods = new int[60];
        public int[] ListTutMenu = new int[30];

        /// <summary>The sum of the prices of everything bought in the store.</summary>
        public float UserPaid;

        /// <summary>The date of the first payer classification.</summary>
        public string TotalTimeUser = "";

        /// <summary>How often the remove-ads dialog has opened by itself.</summary>
        public int countShowAds;
        public int saleStarterPack;

        /// <summary>The land (1 or 2) that the map shows and whose gold is in use.</summary>
        public int Land = 1;
        public int Res = 1;

        /// <summary>Wins in a row.</summary>
        public int Win2Times;

        /// <summary>Wins since the last hidden gift, whatever was lost in between.</summary>
        public int Win4TimesInterrupted;

        /// <summary>Slot-machine tickets beyond the cap, which are spent first.</summary>
        public int freeSpin;
        public int gemPiggyBank;

        /// <summary>Slot-machine tickets.</summary>
        public int spin;

        /// <summary>Keys won during the free-chest event.</summary>
        public int keyFCE;
        public int winCakeOclock;

        /// <summary>The unlocked restaurants.</summary>
        public List<LandMapData> SaveLandMap = [new() { landMap = 1, res = 0 }];
        public List<int> ListLevelCandy = [];

        /// <summary>The multiplier that the win dialog offers for a video.</summary>
        public int valueXNWin = 1;
        public List<TimeAvg> ListTimeAvg = [];
        public int freeSpinVideo;

        /// <summary>Counters by <see cref="TypeAchievement"/>.</summary>
        public int[] achievements = new int[150];

        /// <summary>Stars claimed by <see cref="TypeAchievement"/>.</summary>
        public int[] achievementstars = new int[150];

        /// <summary>The gold of land 1; setting it refreshes the displays.</summary>
        [JsonIgnore]
        public int Coin
        {
            get => coin;
            set
            {
                coin = value;
                DelegateManager.OnChangeCoinCallback?.Invoke();
            }
        }

        /// <summary>The gold of land 2; setting it refreshes the displays.</summary>
        [JsonIgnore]
        public int Coin1
        {
            get => coin1;
            set
            {
                coin1 = value;
                DelegateManager.OnChangeCoinCallback?.Invoke();
            }
        }

        /// <summary>The gems; setting them refreshes the displays.</summary>
        [JsonIgnore]
        public int Gem
        {
            get => gem;
            set
            {
                gem = value;
                DelegateManager.OnChangeGemCallback?.Invoke();
            }
        }

        /// <summary>The energy; setting it refreshes the displays.</summary>
        [JsonIgnore]
        public int Energy
        {
            get => energy;
            set
            {
                energy = value;
                DelegateManager.OnChangeEnergyCallback?.Invoke();
            }
        }

        /// <summary>The stars of a campaign level, or 0 when it has never been won.</summary>
        public int GetStar(int level) => level >= 1 && level <= levelStars.Count ? levelStars[level - 1] : 0;

        /// <summary>
        /// Files the stars of a won campaign level at its place. A record that lacks the entries of levels before it
        /// gets them back with the one star of a win, as every level below the current one has been won.
        /// </summary>
        public void SetStar(int level, int star)
        {
            FillStarsUpTo(level);
            levelStars[level - 1] = (byte)star;
        }

        void ISaveRecord.Repair(bool damaged)
        {
            foreach (var (field, length) in FixedArrays)
            {
                field.SetValue(this, SaveJson.Padded((int[])field.GetValue(this)!, length));
            }

            itemsLevel = Array.ConvertAll(itemsLevel, level => Math.Clamp(level, 0, ItemData.TopLevel));
            SaveLandMap.RemoveAll(entry => entry is null);
            ListTimeAvg.RemoveAll(entry => entry is null);
            if (damaged)
            {
                // Of the level and the stars, the one that could still be read tells the other.
                currentLevel = Math.Max(currentLevel, LevelAfterStars);
                FillStarsUpTo(Math.Min(currentLevel - 1, Restaurants.CampaignLevels));
            }
        }

        void ISaveRecord.Reach(SaveReach reach)
        {
            foreach (var (field, length) in FixedArrays)
            {
                var values = (int[])field.GetValue(this)!;
                reach.Length(ref values, length, field.Name);
                field.SetValue(this, values);
            }

            reach.Count(ref coin);
            reach.Count(ref temCoin);
            reach.Count(ref coin1);
            reach.Count(ref temCoin1);
            reach.Count(ref gem);
            reach.Count(ref temGem);
            reach.Count(ref energy);
            reach.Count(ref key);
            reach.Count(ref TotalKey);
            reach.Count(ref recomUpKitchen);
            reach.Count(ref recomUpFood);
            reach.Count(ref amountCandy);
            reach.Within(ref levelCandy, 0, CottonCandyMaker.TopLevel);
            ReachLevels(reach);
            reach.Flags(rewardLevelClaimedNoel);
            reach.Count(ref numPumpkin);
            reach.Count(ref numReinDeer);
            reach.Flags(rwdNormalHW);
            reach.Flags(rwdVipHW);
            reach.Flags(rwdNormalNoel);
            reach.Flags(rwdVipNoel);
            reach.Within(itemsLevel, 0, ItemData.TopLevel);
            reach.Counts(boosters);
            reach.Counts(missiondaily);
            reach.Flags(missiondailyclaimed);
            reach.Flags(chestmissionclaimed);
            reach.Flags(missiondailyvideo);
            ReachMissions(reach);
            reach.Count(ref boosterChance);
            reach.Count(ref amountHeart);
            reach.Within(ref LevelChestUnlocked, 1, Restaurants.CampaignLevels);
            reach.Within(ref LevelChestLock, 0, Restaurants.CampaignLevels);
            reach.Flag(ref RemoveAds);
            reach.Flag(ref IAPVipHalloween);
            reach.Flag(ref IAPVipNoel);
            reach.Flags(ListTuts);
            reach.Flags(ListTutNewFoods);
            reach.Flags(ListTutMenu);
            reach.Require(float.IsFinite(UserPaid) && UserPaid >= 0, () => UserPaid = 0, nameof(UserPaid));
            reach.Count(ref countShowAds);
            reach.Flag(ref saleStarterPack);
            reach.Within(ref Land, 1, Lands);
            reach.Within(ref Res, 0, Restaurants.Regular.Count);
            reach.Count(ref Win2Times);
            reach.Count(ref Win4TimesInterrupted);
            reach.Count(ref freeSpin);
            reach.Count(ref gemPiggyBank);
            reach.Count(ref spin);
            reach.Count(ref keyFCE);
            reach.Count(ref winCakeOclock);
            ReachLandMap(reach);
            reach.Within(ref valueXNWin, 1, UI.PopupEndLevel.TopOfLadder);
            reach.Entries(ListTimeAvg, entry => entry is not null);
            reach.Count(ref freeSpinVideo);
            reach.Counts(achievements);
            reach.Counts(achievementstars);
        }

        /// <summary>
        /// The current level is within the cap in force. Every level below it has been won, so it has an entry of 1 to 3
        /// stars, and no other has one.
        /// </summary>
        private void ReachLevels(SaveReach reach)
        {
            var top = reach.Limits.TopLevel;
            reach.Require(
                currentLevel >= 1 && currentLevel <= top,
                () => currentLevel = currentLevel < 1 ? Math.Min(LevelAfterStars, top) : top,
                nameof(currentLevel));
            reach.Within(ref curLevelHalloween, 1, Restaurant.Halloween.LevelCount + 1);
            reach.Within(ref curLevelHalloweenNoReset, 1, Restaurant.Halloween.LevelCount + 1);
            reach.Within(ref curLevelNoel, 1, Restaurant.Christmas.LevelCount + 1);
            reach.Within(ref curLevelNoelNoReset, 1, Restaurant.Christmas.LevelCount + 1);

            var won = Math.Min(currentLevel - 1, Restaurants.CampaignLevels);
            reach.Require(
                levelStars.Count == won,
                () =>
                {
                    FillStarsUpTo(won);
                    levelStars.RemoveRange(won, levelStars.Count - won);
                },
                nameof(levelStars));
            reach.Require(
                levelStars.TrueForAll(stars => stars is >= 1 and <= MapProgress.Stages),
                () => levelStars = levelStars.ConvertAll(stars => Math.Clamp(stars, (byte)1, (byte)MapProgress.Stages)),
                nameof(levelStars));
        }

        /// <summary>Today's missions are distinct rows of the mission table, and no more than are shown.</summary>
        private void ReachMissions(SaveReach reach)
        {
            var rows = reach.Limits.MissionRows;
            reach.Require(
                missionrandoms.Distinct().Count() == missionrandoms.Count,
                () => missionrandoms = [.. missionrandoms.Distinct()],
                nameof(missionrandoms));
            reach.Entries(missionrandoms, row => row >= 0 && row < rows);
            reach.Most(missionrandoms, UI.MissionDay.Shown);

            // A swapped-in mission is kept by its id, the row plus one.
            reach.Entries(missionRefresh, id => id >= 1 && id <= rows);
            reach.Most(missionRefresh, rows);
        }

        /// <summary>Each unlocked restaurant is filed once, under a land of the map and a restaurant that has a row of it.</summary>
        private void ReachLandMap(SaveReach reach)
        {
            var restaurants = Restaurants.Regular.Count;
            reach.Entries(
                SaveLandMap,
                entry => entry is { landMap: >= 1 and <= Lands, levelStart: 0, levelEnd: 0 } && entry.res >= 0 && entry.res < restaurants);
            reach.Require(
                SaveLandMap.DistinctBy(entry => (entry.landMap, entry.res)).Count() == SaveLandMap.Count,
                () => SaveLandMap = [.. SaveLandMap.DistinctBy(entry => (entry.landMap, entry.res))],
                nameof(SaveLandMap));
        }

        /// <summary>The level that follows the won levels in <see cref="levelStars"/>.</summary>
        private int LevelAfterStars => Math.Min(levelStars.Count, Restaurants.CampaignLevels) + 1;

        private void FillStarsUpTo(int level)
        {
            while (levelStars.Count < level)
            {
                levelStars.Add(1);
            }
        }
    }
}
