namespace PanneryGame.UI;

/// <summary>
/// The diligent-chef week: a ladder of steps, each with a target for this week's kind of work and a reward. A step is
/// claimed once, or twice over after a video, and what the count has beyond the target goes on to the next step.
/// </summary>
[Dialog(PopupManager.labels.PopupDiligentChef, DialogLayer.Feature)]
public sealed partial class PopupDiligentChef : PopupDefinition
{
    /// <summary>The step whose claim ends the week.</summary>
    public const int LastStep = ManagerDataGame.LastDiligentStep;

    /// <summary>How long the doubled claim is offered alone.</summary>
    private const float PlainClaimDelay = 2;

    /// <summary>Steps beyond this one open the ladder at its bottom.</summary>
    private const int StepsAtTop = 8;

    private const int SecondsADay = 86400;
    private const string PopupEvent = "popup_diligent_chef";

    private ManagerDataGame dataManager = null!;
    private int valueItem;
    private int target;
    private int type_reward;
    private int tempValue;
    private float seconds;
    private bool isInDay;
    private Routine? checkClaim;

    /// <summary>Raised with no arguments.</summary>
    public delegate void ClaimReward();

    /// <summary>Raised after a step has been claimed, with or without the video.</summary>
    public static event ClaimReward? OnClaim;

    /// <summary>Raised when the claim of the last step has ended the week.</summary>
    public static event ClaimReward? OnEndEvent;

    private static EventData Week => ManagerDataGame.Instance.eventData;

    private static DiligentItem[] Steps => ManagerDataGame.Instance.diligentData.data;

    public override void OnActive()
    {
        base.OnActive();
        dataManager = ManagerDataGame.Instance;
        UpdateUI();
    }

    public override void OnCompleted()
    {
        base.OnCompleted();
        decorNoel.Show(Prefs.GetInt(Config.DECORNOEL) == 1);
        HandleScroll();
    }

    /// <summary>Claims the current step once.</summary>
    public void Claim()
    {
        if (!dataManager.IsDiligentWeekFinished && valueItem >= target)
        {
            PayStep(multiplier: 1);
        }
    }

    /// <summary>Claims the current step twice over, after a video.</summary>
    public void ClaimVideo()
    {
        int step = Week.checkList;
        VantorManager.Instance.LogEventPopup(PopupEvent, new Parameter("click_video", 1), false);
        VantorManager.Instance.ShowRewardWorlMap(
            () =>
            {
                // The plain claim, or the answer to a second tap, may have paid this step while the video played.
                if (step != Week.checkList || dataManager.IsDiligentWeekFinished || CounterOfWeek() < target)
                {
                    return;
                }

                VantorManager.Instance.LogAds("X2DiligentChef");
                VantorManager.Instance.LogEventPopup(PopupEvent, new Parameter("video_success", 1), false);
                HideClaims();
                checkClaim?.Stop();
                PayStep(multiplier: 2);
                VantorManager.Instance.AddNumberVideo(1);
            },
            () => Toast.Instance.ShowText(Localization.Text("toask", 3)));
    }

    public void BtnCloseClick() => Close();

    protected override void OnUpdate()
    {
        if (!isInDay)
        {
            return;
        }

        seconds -= GameTime.RealDelta;
        txtTime.Text = string.Format(Localization.Text("diligent", 2), Utilss.ConvertStringToTime((int)seconds));
        if (seconds <= 0)
        {
            isInDay = false;
        }
    }

    protected override void OnFocusChanged(bool focused)
    {
        if (focused && Node.ActiveInTree)
        {
            ShowTimeRemaining();
        }
    }

    private static void UpdateClaim() => OnClaim?.Invoke();

    private static void UpdateEndEvent() => OnEndEvent?.Invoke();

    private void UpdateUI()
    {
        txtEnd.Text = "";
        endView.Hide();
        objTop.Show();
        Content.Show();
        txtTitle.Text = Localization.Text("diligent", 0);
        ShowTimeRemaining();
        if (dataManager.IsDiligentWeekFinished || Steps.Length <= LastStep)
        {
            EndEvent();
            return;
        }

        DiligentItem step = Steps[Week.checkList];
        if (DiligentArt.Kind(Week.type) is { } kind)
        {
            imgType.Sprite = kind;
            valueItem = CounterOfWeek();
            target = dataManager.TargetOf(step);
        }

        tempValue = valueItem;
        type_reward = step.reward_type;
        imgProgress.Set(valueItem, target);
        txtLevel.Text = $"{step.level}";
        stepReward.Sprite = DiligentArt.Reward(type_reward);
        stepAmount.Text = $"x{step.amount}";
        checkClaim?.Stop();
        checkClaim = Run(CheckClaim(target));
        FillLadder();
    }

    /// <summary>One row for each step of the table, reused from the last opening.</summary>
    private void FillLadder()
    {
        for (int i = 0; i < Steps.Length; i++)
        {
            if (i >= rows.Count)
            {
                rows.Add(new ItemDiligent());
                ladder.Content.With(rows[i]);
            }

            rows[i].Show().LoadData(Steps[i], Week, ref tempValue);
        }

        for (int i = Steps.Length; i < rows.Count; i++)
        {
            rows[i].Hide();
        }
    }

    /// <summary>The doubled claim comes first; the plain one joins it a moment later.</summary>
    private IEnumerator<Wait> CheckClaim(int value)
    {
        if (valueItem < value)
        {
            HideClaims();
            yield break;
        }

        objClaim.Hide();
        objClamVideo.Show();
        txtHint.Hide();
        yield return Wait.Seconds(PlainClaimDelay);
        objClaim.Show();
    }

    private void PayStep(int multiplier)
    {
        valueItem -= target;
        HideClaims();
        dataManager.SetValueDiligent(valueItem);
        OnReward(type_reward, Steps[Week.checkList].amount, multiplier);
        AudioManager.Instance.Sfx_Get_Gift.Play();
        cheer.Play();
        if (Week.checkList >= LastStep)
        {
            // Past the last step, so that the week stays finished whatever else marks the event open or closed.
            Week.checkList = LastStep + 1;
            Week.isEnd = true;
            dataManager.SaveEventDataUser();
            EndEvent();
            UpdateEndEvent();
        }
        else
        {
            Week.checkList++;
            dataManager.SaveEventDataUser();
            UpdateUI();
            UpdateClaim();
        }
    }

    private void OnReward(int type, int amount, int a)
    {
        int paid = amount * a;
        switch ((DILIGENT_TYPE)type)
        {
            case DILIGENT_TYPE.GOLD:
                dataManager.AddCoin(paid, true);
                VantorManager.Instance.LogBehaviour(
                    Config.EVENT_GOLD, new Parameter("gold_in_event_collect", paid), false);
                break;
            case DILIGENT_TYPE.GEM:
                dataManager.AddGem(paid, true);
                VantorManager.Instance.LogBehaviour(Config.EVENT_GEM, new Parameter("gem_in_event_collect", paid), false);
                break;
            case DILIGENT_TYPE.ENERGY:
                dataManager.AddEnergy(paid);
                break;
            case >= DILIGENT_TYPE.BOOTER_1 and <= DILIGENT_TYPE.BOOTER_4:
                dataManager.AddBooter(type - (int)DILIGENT_TYPE.BOOTER_1, paid);
                break;
        }
    }

    private void EndEvent()
    {
        checkClaim?.Stop();
        HideClaims();
        objTop.Hide();
        Content.Hide();
        endView.Show();
        txtEnd.Text = Localization.Text("diligent", 3);
    }

    /// <summary>Days left from Monday to Saturday; on Sunday, the time until midnight.</summary>
    private void ShowTimeRemaining()
    {
        DateTime now = WallClock.Now;
        if (now.DayOfWeek != DayOfWeek.Sunday)
        {
            isInDay = false;
            txtTime.Text = string.Format(Localization.Text("diligent", 1), 8 - (int)now.DayOfWeek);
            return;
        }

        seconds = SecondsADay - (3600 * now.Hour) - (60 * now.Minute) - now.Second;
        isInDay = true;
        OnUpdate();
    }

    private void HandleScroll()
    {
        if (!dataManager.IsDiligentWeekFinished && Steps.Length > LastStep)
        {
            ladder.ScrollTo(Steps[Week.checkList].level > StepsAtTop ? ladder.MaxOffset : 0);
        }
    }

    private void HideClaims()
    {
        objClaim.Hide();
        objClamVideo.Hide();
        txtHint.Show(objTop.Active);
    }

    /// <summary>This week's count; for a kind that the event does not know, what the dialog showed last.</summary>
    private int CounterOfWeek() => IsKnownKind ? dataManager.GetValueDiligent() : valueItem;

    private bool IsKnownKind => DiligentArt.Kind(Week.type) is not null;
}
