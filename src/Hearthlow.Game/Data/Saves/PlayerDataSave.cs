using System.Text.Json.Serialization;

namespace PanneryGame;

public sealed partial class ManagerDataGame
{
    /// <summary>The player's progress. The fields' names and order are the saved form: never rename one.</summary>
    public sealed class PlayerDataSave : ISaveRecord
    {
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
        public int[] rwdNormalHW = new int[30];
        public int[] rwdVipHW = new int[30];
        public int[] rwdNormalNoel = new int[30];
        public int[] rwdVipNoel = new int[30];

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
            var fresh = new PlayerDataSave();
            foreach (var field in typeof(PlayerDataSave).GetFields().Where(field => field.FieldType == typeof(int[])))
            {
                var length = ((int[])field.GetValue(fresh)!).Length;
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
