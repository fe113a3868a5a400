namespace PanneryGame;

public sealed partial class ManagerDataGame
{
    /// <summary>A restaurant's place on the world map: a row of the land map, or an unlocked restaurant.</summary>
    public sealed class LandMapData
    {
        public int landMap;

        /// <summary>The land map counts restaurants from 1 across the lands; the player record, from 0.</summary>
        public int res;
        public int levelStart;
        public int levelEnd;

        internal static LandMapData Read(TableRow row) => new()
        {
            landMap = row.Int("land_map"),
            res = row.Int("res"),
            levelStart = row.Int("level_start"),
            levelEnd = row.Int("level_end"),
        };
    }
}
