namespace PanneryGame;

public sealed partial class ManagerDataGame
{
    /// <summary>An achievement and the amount that each of its three stars needs.</summary>
    public sealed record AchivementSave(
        int id, int land, int res, int dir, string title, string content, int star1, int star2, int star3)
    {
        public string content { get; set; } = content;

        public int star1 { get; set; } = star1;

        public int star2 { get; set; } = star2;

        // The preference keys under which the achievement list keeps its state.
        public string GetName => $"achivement_{id}";

        public string GetCurrentRequiredStr => $"current_required_{id}";

        public string GetCurrentGoldStr => $"current_gold_{id}";

        public string GetCurrentGemStr => $"current_gem_{id}";

        internal static AchivementSave Read(TableRow row) => new(
            row.Int("id"), row.Int("land"), row.Int("res"), row.Int("dir"), row.Text("title"), row.Text("content"),
            row.Int("star1"), row.Int("star2"), row.Int("star3"));
    }
}
