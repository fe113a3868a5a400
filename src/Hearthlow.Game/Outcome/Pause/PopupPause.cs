/*
 * Shows what a paused level has at stake, and takes the player back into it or out of it. Resuming
 * charges for the boosters switched on here, then restores the sound and the level. Quitting in
 * normal mode swaps the panel for a confirmation, whose entrance tween stops the clock when it
 * ends, so both answers cancel that tween first. In other modes the season's dialog takes over
 * instead.
 */
namespace PanneryGame.UI;

/// <summary>Holds a level still, lets the player switch on more boosters, and asks before they quit.</summary>
[Dialog(PopupManager.labels.PopupPause, DialogLayer.Outcome)]
public sealed partial class PopupPause : PausingDialog
{
    private Tween? confirmationEntrance;

    private static bool IsSeasonal => ManagerDataGame.CurrentMode != PLAYMODE.NormalMode;

    public override void OnActive()
    {
        base.OnActive();
        panel.Show();
        objDiligent.Active = !Hub.eventData.isEnd;
        // Other event types put nothing at stake. The amount is shown negated, so 5 plates read
        // "-5" and none reads "0".
        int atStake = Hub.eventData.type switch
        {
            EventData.Plates => Level.plateCountEvent,
            EventData.Customers => Level.customerCountEvent,
            EventData.Likes => Level.likeCountEvent,
            _ => 0,
        };
        txtAmountDiligent.Text = $"{-atStake}";
    }

    public override void OnCompleted()
    {
        base.OnCompleted();
        textLevel.Text = IsSeasonal ? string.Format(Localization.Text("popup_level", 0), GameManager.Instance.CurrentLevel) : ManagerDataGame.StrLevel;
        foreach (Booster slot in Boosters.Slots.Where(slot => Hub.ListBoosterUsed.Contains(slot.BoosterCur)))
        {
            slot.MarkInUse();
        }
    }

    public void ShowItemHeart()
    {
        foreach ((int index, Picture heart) in itemHeart.Index())
        {
            // Indexes start at 0, so an energy of 3 lights hearts 0, 1 and 2.
            heart.Show(index < Player.Energy);
        }
    }

    /// <summary>Resumes.</summary>
    public void OnClickCloseBtn()
    {
        Display.SetBooster();
        // OfType drops the used boosters for which SlotOf finds no slot.
        foreach (Booster slot in Hub.ListBoosterUsed.Select(Boosters.SlotOf).OfType<Booster>())
        {
            // Only a slot that is still chosen is charged, and only if the player owns one to
            // spend.
            if (slot.isClick && slot.BoosterCur.Owned > 0)
            {
                Charge(slot);
            }
        }

        RestoreAudio();
        ResumeLevel();
    }

    /// <summary>The Quit button.</summary>
    public void ShowPPConfirmQuit()
    {
        // The season's dialog opens with the clock running; the confirmation stops it again once
        // its entrance is over.
        GameTime.Scale = 1;
        RestoreAudio();
        if (IsSeasonal)
        {
            HandOverToSeason();
            return;
        }

        panel.Hide();
        // The tween is kept because its last step sets the clock to 0, which must not happen after
        // the player has answered.
        confirmationEntrance = PPConfirmQuit.Show().ScaleTo(1, 0.3f).Eased(Ease.Spring).InRealTime()
            .Then(static () => GameTime.Scale = 0);
    }

    /// <summary>Leaves the level, which earns nothing.</summary>
    public void OnClickQuit()
    {
        // Cancelled before the clock is set to 1; a tap within the 0.3 seconds of the entrance
        // would otherwise be followed by a stop.
        confirmationEntrance?.Cancel();
        NoClick.Show();
        GameTime.Scale = 1;
        Hub.SavePlayerData();
        LeaveForMenu();
    }

    public void OnClosePPConfirmQuit()
    {
        confirmationEntrance?.Cancel();
        // Back to scale 0, from which the next entrance grows.
        PPConfirmQuit.Scaled(0).Hide();
        // Declining to quit resumes the level directly, booster charges included, without showing
        // the panel again.
        OnClickCloseBtn();
    }

    /// <summary>Leaves the level after a second's notice of the advertisement.</summary>
    public IEnumerator<Wait> DelayLoading()
    {
        PopupManager.Instance.Open(PopupManager.labels.PopupLoadingAds);
        yield return Wait.Seconds(1);
        PopupManager.Instance.ClosePopup(PopupManager.labels.PopupLoadingAds);
        Close();
        LeaveForMenu();
    }

    protected override void ShowBalances()
    {
        Balance.Active = !Hub.isTimeVoCuc;
        ShowItemHeart();
    }

    private static void Charge(Booster slot)
    {
        BOOSTER booster = slot.BoosterCur;
        DelegateManager.DlgBuyBoosterPause();
        booster.Spend();
        OutcomeEvents.BoosterSpent(booster, $"pause_bt{(int)booster}");
        slot.MarkInUse();
    }

    private static void RestoreAudio()
    {
        DelegateManager.InvokeOnOffMusicCallback(AudioManager.IsMusicOff);
        AudioManager.Instance.UnMuteAllSfx();
    }

    /// <summary>
    /// The menu loads in the callback, so it waits until HandleAdsAdvanced runs it.
    /// </summary>
    private static void LeaveForMenu() => VantorManager.Instance.HandleAdsAdvanced(
        static () =>
        {
            ManagerDataGame.IsUpBtnLose = true;
            GameManager.Instance.LoadScene(LOAD_SCENE.MAIN);
        },
        isWin: false);

    private void HandOverToSeason()
    {
        // The season's dialog can resume the level, and would leave these chosen but never paid for.
        foreach (Booster slot in Boosters.Slots.Where(slot => slot.isClick))
        {
            slot.Deselect();
        }

        Close();
        PopupManager.Instance.Open(PopupManager.labels.WinEventPopup, GameManager.Instance.CurrentLevel, "Pause");
    }
}
