namespace PanneryGame.UI;

/// <summary>What the dialogs that end or interrupt a level have in common.</summary>
public abstract class LevelDialog : PopupDefinition
{
    /// <summary>Above all else in the dialog.</summary>
    private const int BlockerDepth = 50;

    /// <summary>How long taps are held off after a video, until its reward has had the time to arrive.</summary>
    private const float RewardGrace = 0.5f;

    /// <summary>Swallows the taps on this dialog while it is shown.</summary>
    protected HitArea NoClick { get; } = HitArea.Blocker().AtDepth(BlockerDepth).Hide();

    protected static ManagerDataGame Hub => ManagerDataGame.Instance;

    protected static ManagerDataGame.PlayerDataSave Player => Hub.PlayerData;

    protected static GameplayManager Level => GameplayManager.Instance;

    protected static GameplayUI Display => GameplayUI.Instance;

    protected bool IsShown => PopupManager.Instance.IsOpen(ID);

    /// <summary>The chef, rising from the lower edge of the screen to the left of a panel.</summary>
    protected static Picture ChefBeside(Sprite pose, float x = -485) =>
        Kit.Chef(pose, 410).At(x, Design.Screen.Bottom - 12);

    /// <summary>Shows a rewarded video, and keeps the dialog from being answered twice in the meantime.</summary>
    protected void RequestVideo(Action<Action, Action> show, Action onWatched, Action onFailed)
    {
        NoClick.Show();

        // The wait stands still beneath the video. A skipped video sends no answer, so only the wait ends it.
        Routine grace = Run(UnblockLater());
        show(Answer(onWatched), Answer(MenuDialogs.ShowVideoFailure + onFailed));

        IEnumerator<Wait> UnblockLater()
        {
            yield return Wait.RealSeconds(RewardGrace);
            NoClick.Hide();
        }

        Action Answer(Action action) => () =>
        {
            grace.Stop();
            NoClick.Hide();
            action();
        };
    }
}
