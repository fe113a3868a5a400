using System.Globalization;

namespace PanneryGame;

public sealed partial class ManagerDataGame
{
    /// <summary>A week starts closed when the event unlocks at this level or below; the menu opens it.</summary>
    private const int DiligentClosedUpToLevel = 20;

    /// <summary>The index of the step whose claim finishes the week.</summary>
    public const int LastDiligentStep = 19;

    /// <summary>What the diligent-chef event counts, in the order in which the weeks rotate.</summary>
    public string[] DILIGENT_TYPE { get; } = [EventData.Plates, EventData.Customers, EventData.Likes];

    /// <summary>This week's progress in the diligent-chef event.</summary>
    public EventData eventData { get; set; } = new();

    /// <summary>The reward steps of the diligent-chef event.</summary>
    public DiligentData diligentData { get; private set; } = new();

    public void LoadDataDiligentEvent() => diligentData = DiligentData.Read(Table.Open(TableFiles.DiligentEvent));

    /// <summary>Loads the event record, and starts a new week if one has begun. Nothing changes on Sundays.</summary>
    public void CheckShowDiligentChef()
    {
        EventData? saved = SaveJson.Load<EventData>(EVENT_DATA, SaveLimits);
        if (saved is not null && (WallClock.Now.DayOfWeek == DayOfWeek.Sunday || saved.week == GetWeekNumber()))
        {
            eventData = saved;
            return;
        }

        var next = saved is null ? 0 : Math.Max(0, Array.IndexOf(DILIGENT_TYPE, saved.type)) + 1;
        eventData = new EventData
        {
            week = GetWeekNumber(),
            type = DILIGENT_TYPE[next % DILIGENT_TYPE.Length],
            isEnd = Prefs.GetInt(Config.LEVEL_DILLIGEN_SAVE) <= DiligentClosedUpToLevel,
        };
        SaveEventDataUser();
    }

    /// <summary>The week of the year. Weeks start on Monday, and one that spans New Year has one number.</summary>
    public int GetWeekNumber() => ISOWeek.GetWeekOfYear(WallClock.Now);

    public void SaveEventDataUser()
    {
        SaveJson.Store(EVENT_DATA, eventData);
        actRedPoint?.Invoke(RedPointType.diligent);
    }

    /// <summary>Adds to whichever counter runs this week, and saves.</summary>
    public void AddDataEventDiligent(int amount)
    {
        switch (eventData.type)
        {
            case EventData.Plates:
                eventData.plate += amount;
                break;
            case EventData.Customers:
                eventData.customer += amount;
                break;
            case EventData.Likes:
                eventData.like += amount;
                break;
        }

        SaveEventDataUser();
    }

    /// <summary>Every step of this week has been claimed. Only a new week's record starts the ladder again.</summary>
    public bool IsDiligentWeekFinished => eventData.checkList > LastDiligentStep;

    /// <summary>This week's counter.</summary>
    public int GetValueDiligent() => OfThisWeek(eventData.plate, eventData.customer, eventData.like);

    /// <summary>Sets this week's counter, without saving; a week of another kind has none.</summary>
    public void SetValueDiligent(int value)
    {
        switch (eventData.type)
        {
            case EventData.Plates:
                eventData.plate = value;
                break;
            case EventData.Customers:
                eventData.customer = value;
                break;
            case EventData.Likes:
                eventData.like = value;
                break;
        }
    }

    /// <summary>What a step asks of this week's kind.</summary>
    public int TargetOf(DiligentItem step) => OfThisWeek(step.plate, step.customer, step.like);

    /// <summary>The target of the current reward step; the last step's once every step is claimed.</summary>
    public int GetTargerDiligent()
    {
        DiligentItem[] steps = diligentData.data;
        if (steps.Length == 0)
        {
            return 0;
        }

        return TargetOf(steps[Math.Clamp(eventData.checkList, 0, steps.Length - 1)]);
    }

    /// <summary>Whether a reward step is waiting to be claimed.</summary>
    public bool CheckNotifyDiligent() =>
        !IsDiligentWeekFinished && eventData.checkList < diligentData.data.Length
        && GetValueDiligent() >= GetTargerDiligent();

    private int OfThisWeek(int plates, int customers, int likes) => eventData.type switch
    {
        EventData.Plates => plates,
        EventData.Customers => customers,
        EventData.Likes => likes,
        _ => 0,
    };
}
