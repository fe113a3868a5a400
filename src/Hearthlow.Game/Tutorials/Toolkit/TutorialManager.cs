namespace PanneryGame;

/// <summary>Runs tutorials on the stage of its scene, and dies with that scene.</summary>
public abstract class TutorialManager : Component
{
    /// <summary>The value of a saved flag whose tutorial has been seen to its end.</summary>
    protected const int Done = 1;

    /// <summary>The numbered panels.</summary>
    public IReadOnlyList<PopupTut> ListTuts { get; private set; } = [];

    /// <summary>A tap that was meant for the game must not dismiss a panel before it has been read.</summary>
    protected static Wait ReadingTime => Wait.RealSeconds(1);

    protected static ManagerDataGame.PlayerDataSave Player => ManagerDataGame.Instance.PlayerData;

    protected static TutorialStage Stage => TutorialStage.Instance!;

    /// <summary>Sets one of the player's tutorial flags, and saves.</summary>
    protected static void MarkDone(int[] flags, int index)
    {
        flags[index] = Done;
        ManagerDataGame.Instance.SavePlayerData();
    }

    protected virtual PopupTut[] BuildPanels() => [];

    /// <summary>Replaces the panel that shows by a numbered one, after some game time.</summary>
    protected void ShowTut(float delay, int id) => Stage.ShowTut(delay, ListTuts[id]);

    protected override void OnCreate() => ListTuts = [.. BuildPanels().Select(Stage.Add)];
}
