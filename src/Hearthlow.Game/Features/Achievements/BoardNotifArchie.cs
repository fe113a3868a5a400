using static PanneryGame.MapProgress;

namespace PanneryGame.UI;

/// <summary>
/// The menu's achievement news. It lights the achievements button's red dot while a star waits to be claimed, and
/// can slide a board in from the left edge to announce the star; a tap on the board opens the achievements, or the
/// daily missions once it has been dealt with. On arriving from a level that the player left towards the upgrades,
/// it opens the restaurant dialog.
/// </summary>
public sealed partial class BoardNotifArchie : Component
{
    /// <summary>At this level a lesson has the restaurant dialog to itself.</summary>
    private const int LessonLevel = 2;

    /// <summary>The level whose lesson the board would get in the way of.</summary>
    private const int QuietLevel = 10;

    private const float UpgradeDelay = 0.5f;
    private const float SlideTime = 0.5f;
    private const float ShowTime = 5;
    private const float WaitBeforeSearch = 1;
    private const float ButtonRest = 3;

    /// <summary>Null outside the main menu.</summary>
    public static BoardNotifArchie? Instance
    {
        get => field is { IsAlive: true } ? field : null;
        private set;
    }

    /// <summary>The board has been shown or tapped in this visit to the menu.</summary>
    public bool hadArchie { get; private set; }

    /// <summary>The achievements button's dot.</summary>
    public Picture? RedDot => ButtonManager.Instance?.ButtonAchie.RedDot;

    /// <summary>Looks for a star to claim after a moment, and announces it on the board.</summary>
    public IEnumerator<Wait> HandleBoard()
    {
        yield return Wait.Seconds(WaitBeforeSearch);
        if (FindReached() is { } reached)
        {
            var (target, row) = (reached.Target, reached.Row);
            string title = AchievementTexts.Title(row.id);
            string content = AchievementTexts.Goal(row.id, target);
            Run(ShowBoardArchie(reached.Count, target, title, content, 0));
            hadArchie = true;
        }
    }

    /// <summary>Lights the achievements button's dot while any star waits to be claimed.</summary>
    public void HandleNotif() => FindReached();

    public IEnumerator<Wait> ShowBoardArchie(int save, int target, string title, string content, float delay)
    {
        if (Player.currentLevel == QuietLevel || !GameManager.Instance.OnNextLevel || hadArchie
            || ManagerDataGame.IsStartGame)
        {
            yield break;
        }

        yield return Wait.Seconds(delay);
        boardArchie.Show();
        boardArchie.MoveXTo(ShownX, SlideTime).Eased(Ease.OutBack);
        Run(ActiveBoardArchive());
        txtTitleBoardArchie.Text = title;
        txtDesBoardArchie.Text = content;
        txtAmountArchie.Text = $"{save}/{target}";
        yield return Wait.Seconds(ShowTime);
        boardArchie.MoveXTo(HiddenX, SlideTime).Eased(Ease.InBack);
    }

    public void HideBoard()
    {
        if (hadArchie)
        {
            ScreenMainMenu.OnClickAchievement();
        }
        else
        {
            MenuDialogs.OpenDailyMissions();
        }

        boardArchie.CancelTweens();
        boardArchie.Hide().At(HiddenX, boardArchie.Y);
        hadArchie = true;
    }

    /// <summary>Keeps the board from a tap while it slides in.</summary>
    public IEnumerator<Wait> ActiveBoardArchive()
    {
        boardButton.Interactable = false;
        yield return Wait.Seconds(ButtonRest);
        boardButton.Interactable = true;
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        HandleNotif();
        if (ManagerDataGame.CurrentMode != PLAYMODE.NormalMode || !ManagerDataGame.IsUpBtnLose)
        {
            return;
        }

        // The dialog shows the restaurant that the player was in, on its upgrades, as the button promised.
        if (Player.currentLevel != LessonLevel)
        {
            After(UpgradeDelay, () => RestaurantAccess.Open(ManagerDataGame.Res, onUpgradeTab: true));
        }

        VantorManager.Instance.LogEventVideo("popup_upgrade_open_auto_lose", false);
    }

    /// <summary>The first achievement whose next star has been reached, with the dot set accordingly.</summary>
    private AchievementProgress? FindReached()
    {
        AchievementProgress? reached = AchievementProgress.FirstClaimable();
        RedDot?.Show(reached is not null);
        return reached;
    }
}
