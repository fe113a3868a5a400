namespace PanneryGame;

/// <summary>What the running tutorial asks of the player, in a level or in the menu. Tests and tools follow it.</summary>
public static class RunningLesson
{
    /// <summary>Whether a tutorial is on the screen, even if it only wants the player to watch for a moment.</summary>
    public static bool IsShowing => TutorialStage.Instance is { IsBusy: true, IsAside: false } || FoodCard.Shown is not null;

    /// <summary>What the tutorial points at. Null while there is nothing that the player could do for it.</summary>
    public static LessonCue? Cue => TutorialStage.Instance?.Cue ?? FoodCard.Shown?.Cue;
}
