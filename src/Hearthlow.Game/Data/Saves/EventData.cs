namespace PanneryGame;

/// <summary>One week of the diligent-chef event. The field names are the keys of its saved form.</summary>
public sealed class EventData : ISaveRecord
{
    public const string Plates = "plate";
    public const string Customers = "customer";
    public const string Likes = "like";

    /// <summary>True while the event does not count for this player.</summary>
    public bool isEnd;
    public int plate;
    public int customer;
    public int like;

    /// <summary>The index of the reward step that the player is working on.</summary>
    public int checkList;
    public int week;

    /// <summary>Which of the three counters runs this week.</summary>
    public string type = "";

    /// <summary>The weeks of a year: the 53rd comes every five or six years.</summary>
    private const int MostWeeks = 53;

    void ISaveRecord.Repair(bool damaged) => checkList = Math.Max(0, checkList);

    void ISaveRecord.Reach(SaveReach reach)
    {
        reach.Count(ref plate);
        reach.Count(ref customer);
        reach.Count(ref like);

        // One past the last step is a week whose every step is claimed.
        reach.Within(ref checkList, 0, ManagerDataGame.LastDiligentStep + 1);
        reach.Within(ref week, 1, MostWeeks);
    }
}
