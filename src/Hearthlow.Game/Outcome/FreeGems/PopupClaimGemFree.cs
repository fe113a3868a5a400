/*
 * Keeps the dialog in line with the ladder by watching it. The first drawing happens on
 * completion; after that each update compares the step and the countdown text with those last
 * shown, and redraws what differs. The video button changes nothing itself: a watched video climbs
 * the ladder, and the next update notices the new step.
 */
namespace PanneryGame.UI;

/// <summary>Shows the <see cref="FreeGemLadder"/> with the time until it starts over, and plays its videos.</summary>
[Dialog(PopupManager.labels.PopupClaimGemFree, DialogLayer.Offer)]
public sealed partial class PopupClaimGemFree : RewardDialog
{
    private int shownStep;
    /// <summary>
    /// Null until the first countdown text is written, so that any text counts as a change.
    /// </summary>
    private string? shownTime;

    protected override (string Title, string Button) Texts =>
        (Localization.Text("popup_free_gem", 0), Localization.Text("popup_free_gem", 1));

    public override void OnCompleted()
    {
        base.OnCompleted();
        HandleItem();
    }

    /// <summary>Draws the steps and the bar.</summary>
    public void HandleItem()
    {
        shownStep = FreeGemLadder.Step;
        for (int step = 0; step < ListItems.Length; step++)
        {
            // With step 2 next, steps 0 and 1 are ticked off, 2 is lit, and 3 and 4 lie ahead.
            Action<int> look = step < shownStep ? ItemClaimed : step == shownStep ? ItemHighLight : ItemNext;
            look(step);
        }

        // The bar counts the steps already paid, at most 4 of 5, since paying the top step wraps
        // the ladder back to 0.
        progressBar.Set(shownStep, FreeGemLadder.Length);
    }

    public void ItemClaimed(int step) => ListItems[step].SetLook(isClaimed: true, isNext: false);

    public void ItemHighLight(int step) => ListItems[step].SetLook(isClaimed: false, isNext: true);

    public void ItemNext(int step) => ListItems[step].SetLook(isClaimed: false, isNext: false);

    public void ButtonClaimGem()
    {
        RewardLog.Intake(Config.EVENT_OPEN_ADS, "get_free_gem", 1);
        GameServices.Analytics.LogEvent("button_watch_gem_free");
        RewardLog.Popup(RewardLog.LadderDialog, $"click_video_{FreeGemLadder.Step}");
        // A failed video is only logged, so the same step stays on offer.
        VantorManager.Instance.ShowRewardWorlMap(
            OnVideoWatched, () => RewardLog.VideoFailed(RewardLog.LadderDialog, $"_{FreeGemLadder.Step}"));
    }

    public void BtnClosePopup()
    {
        ManagerDataGame.countNumberShowPopup++;
        Close();
        RewardLog.Video("popup_free_gem_click_x");
        RewardLog.Popup(RewardLog.LadderDialog, "click_x");
        GameServices.Analytics.LogEvent("button_close_gem_free");
    }

    protected override void OnUpdate()
    {
        if (shownTime != TimeFreeGem.Instances.strTimeTower)
        {
            shownTime = TimeFreeGem.Instances.strTimeTower;
            txtTime.Text = string.Format(Localization.Text("popup_dailytask", 2), shownTime);
        }

        // The menu's button may have been the one to restart the ladder, so it is the step that is watched.
        FreeGemLadder.RestartIfDue();
        if (shownStep != FreeGemLadder.Step)
        {
            HandleItem();
        }
    }

    private static void OnVideoWatched()
    {
        // Climb has already moved the ladder on when it returns, so the logs need the step it
        // hands back. After the top it returns 4, worth 15 gems, while the ladder's own step is 0.
        int step = FreeGemLadder.Climb(isClose: true);
        RewardLog.Video("popup_free_gem_click_video");
        RewardLog.Popup(RewardLog.LadderDialog, $"video_success_{step}");
        RewardLog.Intake(Config.EVENT_GEM, "gem_in_free", FreeGemLadder.GetGem(step));
    }
}
