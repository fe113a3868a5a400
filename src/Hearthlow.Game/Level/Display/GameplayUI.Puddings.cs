namespace PanneryGame.Gameplay2;

// The two boosters that are used in mid-level, and the hint that recommends them.
public sealed partial class GameplayUI
{
    public const int Pudding7Lv = 13;
    public const int Pudding8Lv = 15;

    private const int DefaultHintInterval = 10;

    /// <summary>How many customers have given a reason for the hint.</summary>
    private int countAngryLikeCustomer;

    private static bool MayHint => !Lessons.IsOn(Lesson.Puddings) && Hub.PlayerData.currentLevel >= Pudding7Lv;

    /// <summary>Now and then, points at a pudding that the player owns, in a level where patience counts.</summary>
    public void SuggestQuestLike()
    {
        var patienceCounts = mission.WantsLikes || mission.Forbids(SideMission.LostCustomer);
        var ownsFirst = BOOSTER.Booster7.Owned > 0;
        if (MayHint && patienceCounts && (ownsFirst || BOOSTER.Booster8.Owned > 0))
        {
            handPudding7.Active = ownsFirst;
            handPudding8.Active = !ownsFirst;
            CountForHint();
        }
    }

    /// <summary>Now and then, recommends the puddings in a level where no customer may be lost.</summary>
    public void SuggestQuestAnry()
    {
        if (MayHint && mission.Forbids(SideMission.LostCustomer))
        {
            CountForHint();
        }
    }

    public void HideSuggestPudding() => popupSuggestPudding.Hide();

    /// <summary>Lets a tap on the hint put it away.</summary>
    public void EnableSuggestPudding() => suggestButton.Enabled = true;

    private void CountForHint()
    {
        var interval = Prefs.GetInt(Config.NUM_SUGGEST_PUDDING) is > 0 and var stored ? stored : DefaultHintInterval;
        if (++countAngryLikeCustomer == 1 || countAngryLikeCustomer % interval == 0)
        {
            suggestButton.Enabled = false;
            popupSuggestPudding.Show();
            After(2, EnableSuggestPudding);
        }
    }

    private void DisablePudding()
    {
        Pudding7.Active = Hub.PlayerData.currentLevel >= Pudding7Lv;
        Pudding8.Active = Hub.PlayerData.currentLevel >= Pudding8Lv;
    }
}
