namespace PanneryGame;

public sealed partial class ManagerDataGame
{
    /// <summary>An ingredient, machine or row of plates. Its arrays are indexed by upgrade level.</summary>
    public sealed class ItemData
    {
        /// <summary>The highest upgrade level; they count from 0.</summary>
        public const int TopLevel = 2;

        public string nameIcon { get; set; } = "";

        /// <summary>The level, within its restaurant, from which the item is available.</summary>
        public int levelUnlock { get; set; }

        /// <summary>How many upgrade levels there are.</summary>
        public int maxUpgradeLv => TopLevel + 1;

        /// <summary>Its rank among the upgrades that the game suggests.</summary>
        public int suggest { get; set; }

        /// <summary>Seconds from well done to burnt.</summary>
        public int timeFire { get; set; }

        public int[] slots { get; init; } = new int[TopLevel + 1];

        /// <summary>Seconds of work.</summary>
        public int[] time { get; init; } = new int[TopLevel + 1];

        /// <summary>The gold that it costs to reach each level.</summary>
        public int[] updatePrice { get; init; } = new int[TopLevel + 1];

        public int[] sellPrice { get; init; } = new int[TopLevel + 1];

        /// <summary>1 for a machine; anything else is food.</summary>
        public int kitchen { get; set; }

        internal static ItemData Read(TableRow row) => new()
        {
            nameIcon = row.Text("name"),
            sellPrice = [row.Int("gold_sell_0"), row.Int("gold_sell_1"), row.Int("gold_sell_2")],
            updatePrice = [0, row.Int("gold_upgrade_1"), row.Int("gold_upgrade_2")],
            slots = [row.Int("slot_0"), row.Int("slot_1"), row.Int("slot_2")],
            time = [row.Int("time_work_0"), row.Int("time_work_1"), row.Int("time_work_2")],
            timeFire = row.Int("time_fire"),
            suggest = row.Int("suggest"),
            levelUnlock = row.Int("level_unlock"),
            kitchen = row.Int("kitchen"),
        };
    }
}
