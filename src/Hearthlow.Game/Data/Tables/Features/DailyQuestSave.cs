namespace PanneryGame;

public sealed partial class ManagerDataGame
{
    /// <summary>A daily quest. Until it is disposed, each new day clears its stored progress.</summary>
    public sealed class DailyQuestSave : IDisposable
    {
        public DailyQuestSave(int id, string questName, int gold, int gem, int count)
        {
            (Id, QuestName, Gold, Gem, Count) = (id, questName, gold, gem, count);
            DelegateManager.OnResetDailyQuestCallback += OnResetFunc;
        }

        public int Id { get; }

        public string QuestName { get; }

        public int Gold { get; }

        public int Gem { get; }

        public int Count { get; }

        /// <summary>The preference key of the quest's progress.</summary>
        public string GetName => $"Quest_{Id}";

        public void OnResetFunc() => Prefs.SetInt(GetName, 0);

        public void Dispose() => DelegateManager.OnResetDailyQuestCallback -= OnResetFunc;

        internal static DailyQuestSave Read(TableRow row) =>
            new(row.Int("ID"), row.Text("Quest"), row.Int("Gold"), row.Int("Gem"), row.Int("Count"));
    }
}
