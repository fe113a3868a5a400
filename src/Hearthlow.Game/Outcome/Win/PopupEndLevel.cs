/*
 * Runs the win dialog and books the win. OnCreate puts the view in its hidden start state;
 * OnCompleted starts the reveal and calls CountWin. The player may then watch the video, which
 * leads to PayVideoBonus, and leaves through LeaveForMenu. Two values tie these paths together:
 * isWatchedVideo says whether the bonus was paid, and Player.valueXNWin how large it is.
 */
using Achievement = PanneryGame.ManagerDataGame.TypeAchievement;

namespace PanneryGame.UI;

/// <summary>
/// Closes a won level of the campaign: reveals what it earned, which has been credited already, and offers a video
/// that multiplies the gold. The multiplier climbs with every win that is left without one.
/// </summary>
[Dialog(PopupManager.labels.PopupEndLevel, DialogLayer.Outcome)]
public sealed partial class PopupEndLevel : LevelDialog
{
    /// <summary>The highest multiplier that the video offers.</summary>
    public const int TopOfLadder = 3;

    private const string Popup = "popup_win";
    private const int DailyGoldEarned = 3;

    private bool isWatchedVideo;

    /// <summary>The player has won the first level and no other.</summary>
    private static bool IsBeginner => Player.currentLevel == 2;

    /// <summary>
    /// A beginner gets the offer even with no videos left for the day.
    /// </summary>
    private static bool IsVideoAllowed => VideoAllowance.HasAny || IsBeginner;

    private static bool IsKeyStage => Level.Mission.key == 1;

    /// <summary>
    /// The extra gold on top of what is credited already: 100 gold at valueXNWin 2 gives 200, which
    /// makes 300 in all, hence the X3 on the button.
    /// </summary>
    private static int VideoBonus => Tally.Product(Display.currentCost, Player.valueXNWin);

    public override void OnActive()
    {
        base.OnActive();
        txtNext.Text = Localization.Text("popup_end_level", 1);
        txtX2Gold.Text = $"X{Player.valueXNWin + 1} {Localization.Text("text_extend_cv3", 0)}";
    }

    public override void OnCompleted()
    {
        base.OnCompleted();
        AudioManager.Instance.Sfx_Victory.Play();
        AudioManager.Instance.MuteAllSfx();
        party.Show();
        stars.Stamp(Player.GetStar(Level.Level));
        Run(HandleRdws());
        remaingTodayText.Show(!VideoAllowance.IsUnlimited).Text =
            string.Format(Localization.Text("popup_energy", 1), VideoAllowance.Left);
        // Adds to running totals, so it may happen only once for each win.
        CountWin();
    }

    public void OnClickX2Gold()
    {
        OutcomeEvents.Behaviour(Config.BEHAVIOUR_WIN, "x2_reward");
        OutcomeEvents.VideoRequested($"reward_win_x{Player.valueXNWin + 1}");
        LogStep("click_video");
        // Nothing is paid at this point: the gold comes with PayVideoBonus, and the failure
        // handler only logs.
        RequestVideo(VantorManager.Instance.ShowRewardX2Gold, PayVideoBonus, static () =>
        {
            OutcomeEvents.Video($"{Popup}_video_fail");
            OutcomeEvents.VideoFailed(Popup);
        });
    }

    public void OnClickNext()
    {
        OutcomeEvents.Behaviour(Config.BEHAVIOUR_WIN, "next_level");
        if (IsBeginner)
        {
            GameServices.Analytics.LogEvent(Config.EVENT_TUT_FIRST + 9);
            OutcomeEvents.Behaviour(Config.EVENT_TUT_2, "tut2_step_2");
        }

        ManagerDataGame.IsUpBtnLose = false;
        // Without a video the multiplier climbs 1, 2, 3 and then stays at 3; after one,
        // PayVideoBonus has settled it already.
        if (!isWatchedVideo)
        {
            Player.valueXNWin = Math.Min(Tally.Sum(Player.valueXNWin, 1), TopOfLadder);
            Hub.SavePlayerData();
            LogStep("click_next");
        }

        LeaveForMenu(onNextLevel: true);
    }

    /// <summary>
    /// Leaves valueXNWin as it is, unlike OnClickNext.
    /// </summary>
    public void OnClickHome()
    {
        OutcomeEvents.Behaviour(Config.BEHAVIOUR_WIN, "to_home");
        LeaveForMenu(onNextLevel: false);
    }

    /// <summary>Bound to no button: it would leave the player in a finished level.</summary>
    public void OnClickCloseBtn() => Close();

    /// <summary>Shows the land's gold balance in place of the level's gold.</summary>
    public void UpdateCoin() => AmountCoin.Text = $"{Hub.CoinLand()}";

    public static IEnumerator<Wait> EffectTextGold()
    {
        yield return Wait.Seconds(1.5f);
    }

    protected override void OnCreate()
    {
        InitEffect();
        LogStep("open");
    }

    /// <summary>
    /// Reports a step in two forms: "open" goes out as popup_win_open and as the pair popup_win and
    /// open.
    /// </summary>
    private static void LogStep(string step)
    {
        OutcomeEvents.Video($"{Popup}_{step}");
        OutcomeEvents.Popup(Popup, step);
    }

    private static void CountWin()
    {
        OutcomeEvents.Behaviour(Config.EVENT_GOLD, "gold_in_win_level", Display.currentCost);
        Tally.Add(ref Player.missiondaily[DailyGoldEarned], Display.currentCost);
        Hub.SaveDataArchievement(Achievement.EndLevel, 1);
        // Passes 1 if isBurn is off and 0 otherwise; the next two calls treat their own flags the
        // same way.
        Hub.SaveDataArchievement(Achievement.EndLevelNoBurn, Level.isBurn ? 0 : 1);
        Hub.SaveDataArchievement(Achievement.EndLevelNoLost, Level.isLostCus ? 0 : 1);
        Hub.SaveDataArchievement(Achievement.EndLevelNoTrash, Level.isTrash ? 0 : 1);
        WinDays.Count();
        if (IsBeginner)
        {
            GameServices.Analytics.LogEvent("tutlevel1_victory");
        }
    }

    private void PayVideoBonus()
    {
        // Read before the multiplier can drop back to 1: at 3 with 100 gold the bonus is 300, but
        // afterwards it would come out as 100.
        int bonus = VideoBonus;
        VideoAllowance.Spend();
        GameTime.Scale = 1;
        // Must be set before ShowVideoBonus, whose AddEffect picks the start of its count by it.
        isWatchedVideo = true;
        // Only a video at the top starts the climb again; at 1 or 2 the multiplier stays.
        if (Player.valueXNWin >= TopOfLadder)
        {
            Player.valueXNWin = 1;
        }

        Hub.AddCoin(bonus, state: false);
        Hub.SaveDataArchievement(Achievement.EarnCoin, bonus);

        OutcomeEvents.Behaviour(Config.EVENT_GOLD, "gold_in_win_level_video", bonus);
        OutcomeEvents.Popup(Popup, "video_success");
        VantorManager.Instance.LogAds($"ads_video_x2_win_level_{Player.valueXNWin}");
        OutcomeEvents.Video($"{Popup}_video_success");
        ShowVideoBonus(bonus);
    }

    private void LeaveForMenu(bool onNextLevel)
    {
        NoClick.Show();
        GameTime.Scale = 1;
        // Both exits load MAIN and differ only in this flag, which is set before the load begins.
        GameManager.Instance.OnNextLevel = onNextLevel;
        GameManager.Instance.LoadScene(LOAD_SCENE.MAIN);
    }
}
