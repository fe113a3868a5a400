namespace PanneryGame;

public sealed partial class ManagerDataGame
{
    /// <summary>Statistics of a regular level that the player has lost.</summary>
    public sealed class TimeAvg(
        int level, int star, int time_win, int time_lose, int gold, int like, int plate,
        int fire_normal, int lost_normal, int trash_normal, int numLose)
    {
        public int level = level;
        public int star = star;
        public int time_win = time_win;
        public int time_lose = time_lose;
        public int gold = gold;
        public int like = like;
        public int plate = plate;

        /// <summary>Food burnt.</summary>
        public int fire_normal = fire_normal;

        /// <summary>Customers lost.</summary>
        public int lost_normal = lost_normal;

        /// <summary>Dishes thrown away.</summary>
        public int trash_normal = trash_normal;
        public int numLose = numLose;
    }
}
