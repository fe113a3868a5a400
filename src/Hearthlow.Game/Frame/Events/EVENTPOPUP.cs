namespace PanneryGame.UI;

/// <summary>Which of the rotating side events is live.</summary>
public enum EVENTPOPUP
{
    NONE = 0,
    FREECHEST = 1,
    PIGGYBANK = 2,
    CAKEOCLOCK = 3,
    NORMAL = 4,
}
