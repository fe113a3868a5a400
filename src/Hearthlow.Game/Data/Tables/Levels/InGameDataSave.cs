namespace PanneryGame;

public sealed partial class ManagerDataGame
{
    /// <summary>A mission row: the limit, target and side missions of one star stage. 0 means "not set".</summary>
    public sealed class InGameDataSave
    {
        private static readonly string[] MissionKeys =
            ["guest", "gold", "time", "fire", "like", "lost_guest", "trash", "plate"];

        public InGameDataSave() => orders = [];

        public InGameDataSave(
            int levelID, int star, int chest, int key, int booster, int time_wait, List<Order>? orders, int[] missions)
        {
            (this.levelID, this.star, this.chest, this.key) = (levelID, star, chest, key);
            (this.booster, this.time_wait, this.orders) = (booster, time_wait, orders);
            (mission1, mission2, mission3, mission4) = (missions[0], missions[1], missions[2], missions[3]);
            (mission5, mission6, mission7, mission8) = (missions[4], missions[5], missions[6], missions[7]);
        }

        public int levelID { get; set; }

        public int star { get; set; }

        /// <summary>On a level's first row: the keys that the chest gate after this level takes.</summary>
        public int chest { get; set; }

        /// <summary>1 when winning the stage gives a key.</summary>
        public int key { get; set; }

        public int booster { get; set; }

        /// <summary>The customers' patience, in seconds.</summary>
        public int time_wait { get; set; }

        /// <summary>Limit: customers.</summary>
        public int mission1 { get; set; }

        /// <summary>Target: gold.</summary>
        public int mission2 { get; set; }

        /// <summary>Limit: seconds.</summary>
        public int mission3 { get; set; }

        /// <summary>Side mission: burn nothing.</summary>
        public int mission4 { get; set; }

        /// <summary>Target: likes.</summary>
        public int mission5 { get; set; }

        /// <summary>Side mission: lose no customer.</summary>
        public int mission6 { get; set; }

        /// <summary>Side mission: throw nothing away.</summary>
        public int mission7 { get; set; }

        /// <summary>Target: plates.</summary>
        public int mission8 { get; set; }

        /// <summary>Fixed orders; the tables hold none, and seasonal rows have no list at all.</summary>
        public List<Order>? orders { get; set; }

        internal static InGameDataSave ReadRegular(TableRow row) => Read(row, starKey: "star", orders: []);

        internal static InGameDataSave ReadSeasonal(TableRow row) => Read(row, starKey: "point", orders: null);

        private static InGameDataSave Read(TableRow row, string starKey, List<Order>? orders) => new(
            row.Int("id_level"), row.Int(starKey), row.Int("chest"), row.Int("key"), row.Int("booster"),
            row.Int("time_wait"), orders, Array.ConvertAll(MissionKeys, row.Int));

        /// <summary>The dishes of one fixed order.</summary>
        public sealed class Order
        {
            public List<int> orderID { get; } = [];
        }
    }
}
