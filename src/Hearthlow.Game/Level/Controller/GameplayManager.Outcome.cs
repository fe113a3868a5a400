namespace PanneryGame.Gameplay;

// The win/lose signal, the offers to continue, and the way to the dialogs that end a level.
public sealed partial class GameplayManager
{
    private const float DialogDelay = 0.5f;
    private const float BannerTime = 1.3f;

    /// <summary>How long the end of a time level waits for a clock that had time left at the win.</summary>
    private const float ClockPatience = 5;

    /// <summary>A limit that was reached while a breach was pending, to be raised after the second chance.</summary>
    private int? droppedLimit;

    private bool isOfferPending;

    public bool IsWin { get; private set; }

    /// <summary>The level is lost, or the player must decide whether to go on. Nobody pays meanwhile.</summary>
    public bool isFail { get; set; }

    public void WinLoseState(bool state, int id)
    {
        if (isEndGame)
        {
            return;
        }

        switch (state, id)
        {
            case (true, _):
                EndLevel();
                break;
            case (_, LevelSignal.Lost):
                shadownMission.Hide();
                FailLevel(false);
                break;
            case (_, LevelSignal.OutOfCustomers or LevelSignal.OutOfTime):
                ReachLimit(id);
                break;
            case var _ when Enum.IsDefined((SideMission)id):
                BreakMission((SideMission)id);
                break;
        }
    }

    /// <summary>After a second chance: raises the limit that was reached meanwhile, if any.</summary>
    public void CheckBuyChance()
    {
        if (droppedLimit is { } limit)
        {
            droppedLimit = null;
            LevelSignal.Fail(limit);
        }
    }

    /// <summary>Wins the level, unless it is over.</summary>
    public void EndLevel()
    {
        if (isEndGame)
        {
            return;
        }

        IsWin = isEndGame = true;
        dontClick.Show();
        buttonPause.Interactable = false;
        Array.ForEach(endlevelParticle, emitter => emitter.Play());
        new LevelRewards(this).Credit();
        Run(DelayWin());
    }

    /// <summary>Loses the level, unless it is over.</summary>
    /// <param name="state">True if its limit ended it, so that the shortfall says something.</param>
    public void FailLevel(bool state)
    {
        if (isEndGame)
        {
            return;
        }

        isFail = isEndGame = ManagerDataGame.IsLose = true;
        Player.Win2Times = 0;
        dontClick.Hide();
        buttonPause.Interactable = false;
        if (!IsSeasonal)
        {
            new LevelStatistics(this).AnalyticsLose(byLimit: state);
        }

        Hub.SavePlayerData();
        Run(DelayLose());
    }

    public void PopupDebugWin() => PopupManager.Instance.Open(PopupManager.labels.PopupDebugWin);

    private void ReachLimit(int limit)
    {
        if (IsMissionFail)
        {
            droppedLimit = limit;
            return;
        }

        dontClick.Show();
        shadownMission.Hide();
        if (limit == LevelSignal.OutOfCustomers)
        {
            After(DialogDelay, OutOfCustomer);
        }
        else
        {
            // Dishes that are still in the air get the time to land and count.
            DelegateManager.DlgBuyBoosterClearCustomer();
            After(isOrdering ? 2 * DialogDelay : DialogDelay, OutOfTime);
        }
    }

    private void OutOfCustomer() => OfferContinue(PopupManager.labels.PopupOutOfCustomers);

    private void OutOfTime() => OfferContinue(PopupManager.labels.PopupOutOfTime);

    private void OfferContinue(PopupManager.labels dialog)
    {
        if (isEndGame || Display.IsQuestDone)
        {
            EndLevel();
            return;
        }

        dontClick.Hide();
        shadownMission.Hide();
        isFail = isOfferPending = true;
        PopupManager.Instance.Open(dialog);
    }

    private IEnumerator<Wait> DelayWin()
    {
        yield return Wait.Seconds(DialogDelay);
        Win.Show();
        yield return Wait.Seconds(BannerTime);
        Win.Hide();
        if (listIdTemp.Count > 0)
        {
            yield return Wait.Seconds(1);
        }

        if (Mission.LimitsTime)
        {
            After(ClockPatience, CallTime);
            yield return Wait.Until(static () => Display.countTime <= 0);
        }

        VantorManager.Instance.HandleAdsAdvanced(() => After(DialogDelay, IsSeasonal ? ShowWinHLW : PPWin), true);
    }

    private IEnumerator<Wait> DelayLose()
    {
        yield return Wait.NextFrame;
        VantorManager.Instance.HandleAdsAdvanced(() => After(DialogDelay, IsSeasonal ? ShowNoticeHLW : PPLose), false);
    }

    private static void CallTime() => Display.countTime = 0;

    private void PPWin()
    {
        PopupManager.Instance.Open(PopupManager.labels.PopupEndLevel);
        GameServices.Analytics.LogEvent($"level_win_{Level}_{Player.GetStar(Level)}");
    }

    private void PPLose()
    {
        PopupManager.Instance.Open(PopupManager.labels.PopupFailLevel);
        GameServices.Analytics.LogEvent($"level_lose_{Level}_{star}");
    }

    private void ShowWinHLW() => ShowSeasonalResult(Level + 1, "Win");

    private void ShowNoticeHLW() => ShowSeasonalResult(Level, "Noti");

    private void ShowSeasonalResult(int level, string result)
    {
        dontClick.Hide();
        PopupManager.Instance.Open(PopupManager.labels.WinEventPopup, level, result);
    }
}
