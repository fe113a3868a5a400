namespace PanneryGame;

public sealed partial class ManagerDataGame
{
    /// <summary>What the customers of one star stage order.</summary>
    public sealed class LevelOrderSaveNew
    {
        /// <summary>The level, numbered within its restaurant.</summary>
        public int Level { get; set; }

        /// <summary>The star stage, from 1.</summary>
        public int Star { get; set; }

        public int ForceUpgradeSlot { get; set; }

        /// <summary>How many customers order one dish.</summary>
        public int Order1 { get; set; }

        /// <summary>How many customers order two dishes.</summary>
        public int Order2 { get; set; }

        /// <summary>How many customers order three dishes.</summary>
        public int Order3 { get; set; }

        /// <summary>The stage's dishes and how many of each.</summary>
        public List<OrderID> ListOrderID { get; } = [];

        internal static LevelOrderSaveNew Read(TableRow row) => new()
        {
            Level = row.Int("Level"),
            Star = row.Int("Star"),
            ForceUpgradeSlot = row.Int("ForceUpgradeSlot"),
            Order1 = row.Int("oder_1"),
            Order2 = row.Int("oder_2"),
            Order3 = row.Int("oder_3"),
        };
    }
}
