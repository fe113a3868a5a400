/*
 * Lets a player carry on a level by a video or by a payment; subclasses supply the terms and what
 * Extend does. OnCompleted fills in the shortfall and the star count used in event names, and
 * OnActive decides whether the video's tab is offered. OnClickItem then changes TypeItem, and
 * OnClickTypeItem takes that offer. Both offers end in Grant, which clears the failure, extends
 * the level and resumes it.
 */
namespace PanneryGame.UI;

/// <summary>Extends a level that ran out short of its target: a little for a video, or more for a price.</summary>
public abstract partial class ContinueDialog(ContinueTerms terms) : RescueDialog
{
    public const int VideoTab = 0, PaidTab = 1;

    private const float SlideTime = 0.5f;

    /// <summary>The stars that the level holds.</summary>
    private int star;

    public override int GemTarget => 30;

    /// <summary>The selected tab.</summary>
    public int TypeItem { get; private set; }

    protected abstract string LessonText { get; }

    protected override Sprite ItemIcon => terms.Booster.Icon;

    /// <summary>
    /// The stock is the player's own count of the booster in the terms; Booster5, for one, is entry
    /// 4.
    /// </summary>
    protected override int Stock
    {
        get => Player.boosters[terms.Booster.Index];
        set => Player.boosters[terms.Booster.Index] = value;
    }

    private string Popup => $"popup_buy_{terms.Subject}_{star}";

    public override void OnActive()
    {
        base.OnActive();
        NoClick.Hide();
        // The lesson is due only if it hasn't run yet and the player owns none of the booster.
        // With one in stock it waits for a later opening.
        bool isLessonDue = Prefs.GetInt(terms.LessonKey) == 0 && Stock <= 0;
        if (isLessonDue)
        {
            StartLesson(terms.LessonKey, LessonText);
        }

        // The last test matters after a watched video: the tab is hidden by then, but TypeItem
        // still says video, and ShowPaidTabAlone moves it to the paid offer.
        if (isLessonDue || !VideoAllowance.HasAny || !TabLeft.Node.Active)
        {
            ShowPaidTabAlone();
        }

        ShowSelectedOffer();
    }

    public override void OnCompleted()
    {
        base.OnCompleted();
        ShowShortfall();
        // Read before LogStep, because the star count is part of the event names.
        star = Player.GetStar(GameManager.Instance.CurrentLevel);
        LogStep("open");
    }

    /// <summary>Selects a tab.</summary>
    public void OnClickItem(int type)
    {
        if (type is VideoTab or PaidTab && TabLeft.Node.Active)
        {
            NoClick.Show();
            // TypeItem changes only when the frame arrives, after half a second, so the offer and
            // the button's text change together. Real time keeps the slide going while the level
            // is paused.
            bgGrid.MoveXTo(TabX(type), SlideTime).Eased(Ease.OutCubic).InRealTime().Then(() =>
            {
                TypeItem = type;
                NoClick.Hide();
                ShowSelectedOffer();
            });
        }
    }

    /// <summary>Takes the offer of the selected tab.</summary>
    public void OnClickTypeItem()
    {
        if (TypeItem == PaidTab)
        {
            TakePaidOffer();
        }
        else
        {
            TakeFreeOffer();
        }
    }

    /// <summary>Gives the level that many more seconds or customers.</summary>
    protected abstract void Extend(int amount);

    /// <summary>Runs after a video has carried the level on.</summary>
    protected virtual void OnFreeContinue()
    {
    }

    protected virtual void LogRefusal(string name) => OutcomeEvents.Video(name);

    protected override void ShowBalances()
    {
        base.ShowBalances();
        // Gems matter only when there is no booster to pay with, so a stock of 1 hides their
        // balance.
        BalanceGem.Show(Stock <= 0);
    }

    protected void TakeFreeOffer()
    {
        OutcomeEvents.Behaviour(Config.EVENT_END_GAME, $"buy_{terms.Ware}_free");
        OutcomeEvents.VideoRequested($"get_{terms.Subject}");
        LogStep("click_video");
        // Nothing is granted at the request. OnWatched does that; a failed video is only logged,
        // which leaves the tab and the allowance as they were.
        RequestVideo(VantorManager.Instance.ShowRewardInGame, OnWatched, () => OutcomeEvents.VideoFailed(Popup));

        void OnWatched()
        {
            VantorManager.Instance.LogAds($"ads_video_ingame_{terms.Subject}");
            LogStep("video_success");
            Grant(terms.FreeAmount);
            VideoAllowance.Spend();

            // For good: the dialog lasts as long as the level, and a level has one free continue.
            TabLeft.Hide();
            OnFreeContinue();
        }
    }

    protected void TakePaidOffer()
    {
        OutcomeEvents.Behaviour(Config.EVENT_END_GAME, $"buy_{terms.Ware}");
        if (!CanPay)
        {
            OutcomeEvents.GemsShort();
            Display.PopupShop(false);
            return;
        }

        // False doesn't mean a failed payment, as CanPay has been checked above: true is logged as
        // a booster spent, false as GemTarget gems spent.
        if (Pay())
        {
            OutcomeEvents.BoosterSpent(terms.Booster, $"bt{(int)terms.Booster}_ingame");
            LogStep("click_booster");
        }
        else
        {
            OutcomeEvents.Behaviour(Config.EVENT_GEM, $"gem_out_buy_{terms.Ware}", GemTarget);
            LogStep("click_gem");
        }

        Hub.SaveDataArchievement(terms.Achievement, 1);
        Grant(terms.PaidAmount);
    }

    protected void Refuse()
    {
        GiveUp(byLimit: true);
        OutcomeEvents.Behaviour(Config.EVENT_END_GAME, "behavior_close");
        LogRefusal(StepName("click_x"));
        OutcomeEvents.Popup(Popup, "click_x");
    }

    /// <summary>
    /// The failure is cleared and the extension given before the level resumes, so that it doesn't
    /// run on as failed or without its extra amount.
    /// </summary>
    private void Grant(int amount)
    {
        Level.isFail = false;
        Extend(amount);
        ResumeLevel();
    }

    /// <summary>
    /// For the subject "customer", the step "open" and 2 stars this gives popup_customer_open_2.
    /// </summary>
    private string StepName(string step) => $"popup_{terms.Subject}_{step}_{star}";

    private void LogStep(string step)
    {
        OutcomeEvents.Video(StepName(step));
        OutcomeEvents.Popup(Popup, step);
    }
}
