namespace PanneryGame.UI;

/// <summary>What sets one kind of continue apart from the other.</summary>
/// <param name="Booster">The booster that pays for it.</param>
/// <param name="FreeAmount">The seconds or customers that a video gives.</param>
/// <param name="PaidAmount">The seconds or customers that a booster or gems give.</param>
/// <param name="TextKey">The row of its title and of its offer.</param>
/// <param name="LessonKey">The preference that is 1 once its lesson has run.</param>
/// <param name="Subject">Its name in the events about the dialog.</param>
/// <param name="Ware">Its name in the events about purchases.</param>
public sealed record ContinueTerms(
    BOOSTER Booster,
    int FreeAmount,
    int PaidAmount,
    ManagerDataGame.TypeAchievement Achievement,
    string TextKey,
    string LessonKey,
    string Subject,
    string Ware);
