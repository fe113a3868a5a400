/*
 * Runs the machine's controls: pressing, holding, betting, leaving and the lessons. A press sets
 * IsPress and IsSpinRun and calls OnSpin, which starts a round; when the round ends, it starts
 * another if IsPress still holds. OnUpdate times the press, and a release after timeHold turns on
 * IsHold, which keeps IsPress true until the next press or until the tickets run out. InitUI
 * redraws the tickets, the bet and the back button from the player's data, so it has to follow a
 * change to them.
 */
using static PanneryGame.MapProgress;

namespace PanneryGame.UI;

/// <summary>The slot machine: three reels, paid with tickets, whose prizes grow with the bet.</summary>
[Screen(ScreenManager.labels.ScreenSpin)]
public sealed partial class ScreenSpin : ScreenDefinition
{
    /// <summary>The preference that is 1 once a big prize has been collected.</summary>
    public const string SPIN_FIRST_GAME = "Spin_First_Game";

    /// <summary>
    /// Lies above LessonPrizeTickets, so the first lesson begins with ordinary draws. At a bet of
    /// 1, with no free spins and no tickets gained, the draws see 20, 19, 18, 17 and 16 tickets,
    /// and the fifth is the sure big prize.
    /// </summary>
    private const int FirstVisitTickets = 20;
    private const int BetLessonFlag = 9;
    private const float timeHold = 1;
    private const float TimeUntilHint = 10;
    private const int ButtonUp = 48, ButtonDown = 20;

    private ISlotMachineTutorial? tutorial;
    /// <summary>
    /// timePress grows while IsPress holds, so it goes on growing during auto-spin; EndAutoSpin and
    /// a short release set it back to 0.
    /// </summary>
    private float timePress, timeNoPress;
    private string? shownTimeLeft;

    /// <summary>What a spin costs, and what its prize is multiplied by.</summary>
    public enum BET
    {
        /// <summary>
        /// Each value equals its multiplier, since code casts between BET and int.
        /// </summary>
        X1 = 1,
        X2,
        X3,
        X4,
        X5,
        X6,
        X7,
        X8,
        X9,
        X10,
    }

    /// <summary>Null until the machine has been opened in this visit to the menu.</summary>
    public static ScreenSpin? Instance
    {
        get => field is { IsAlive: true } ? field : null;
        private set;
    }

    /// <summary>
    /// OnSpin lowers this to the tickets left, and it stays there: a bet of 5 with 3 left becomes
    /// 3.
    /// </summary>
    public BET countBet { get; private set; } = BET.X1;

    /// <summary>
    /// OnSpin starts nothing unless this is set. It stays set from round to round while IsPress
    /// holds, and it keeps OnClickBackBtn from leaving.
    /// </summary>
    public bool IsSpinRun { get; private set; }

    /// <summary>The spin button is held, or auto-spin is on.</summary>
    public bool IsPress { get; private set; }

    /// <summary>Auto-spin is on.</summary>
    public bool IsHold { get; private set; }

    private static bool HasWonBig => Prefs.GetInt(SPIN_FIRST_GAME) == 1;

    private static int SpinsLeft => Player.spin + Player.freeSpin;

    private bool IsFirstLesson => tutorial is { isTutSpin: true };

    private bool IsHoldLesson => tutorial is { IsHoldSpin: true };

    /// <summary>The first lesson keeps the player here, but only while there is something left to spin with.</summary>
    private bool IsKeptByLesson => IsFirstLesson && SpinsLeft > 0;

    public void InitUI()
    {
        ManagerDataGame.IsSpinOn = true;
        ShowBet(string.Format(Localization.Text("slot_machine", 2), (int)countBet));
        ticketBar.Set(Player.spin, Config.MAX_TICKET_SPIN);
        txtTimeSpin.Text = Player.freeSpin <= 0
            ? string.Format(Localization.Text("text_spin", 8), 1)
            : $"{Player.freeSpin} spin {Localization.Text("popup_outoftime", 3)}";
        // Makes ShowTicketTimer write the countdown again: the text has just been replaced, and a
        // time that has not changed would be skipped.
        shownTimeLeft = null;
        btnBack.Show(HasWonBig || !IsKeptByLesson);
        Prefs.SetInt(KeySave.TimeSpin, Player.spin >= Config.MAX_TICKET_SPIN || IsFirstLesson ? 1 : 0);
    }

    public void GetSpinByTime(bool state) => InitUI();

    public void PressButtonSpin()
    {
        IsPress = true;
        if (IsHoldLesson)
        {
            LowerButton();
        }

        // A press during auto-spin ends it. This clears IsPress, so the round under way is the
        // last.
        if (IsHold)
        {
            EndAutoSpin();
        }

        // During a round IsSpinRun is already set, so a press starts no second one.
        if (!IsSpinRun)
        {
            IsSpinRun = true;
            // In the lesson about holding, the spin waits for TutHoldSpin, after a long enough
            // hold.
            if (!IsHoldLesson)
            {
                OnSpin();
            }
        }

        Hand.Hide();
    }

    public void UnPressButtonSpin()
    {
        if (timePress >= timeHold)
        {
            IsPress = IsHold = true;
            ShowAutoSpin(true);
        }
        else
        {
            ButtonSpinMoveOnOff(ButtonUp, 0.3f, 0.3f, 1);
            (timePress, IsPress) = (0, false);
        }
    }

    /// <summary>Follows every release of the spin button; after a long hold it ends the lesson about holding.</summary>
    public void TutHoldSpin()
    {
        bool wasHeld = timePress >= timeHold;
        ShowAutoSpin(wasHeld);
        if (wasHeld && IsHoldLesson)
        {
            tutorial?.TutHoldSpinDone(buttonSpinRoot);
            // A round under way is followed by the next one because IsPress is set; starting one
            // here would take a second bet meanwhile.
            if (!isRoundUnderWay)
            {
                OnSpin();
            }
        }
    }

    public void OnBet()
    {
        if (IsHold)
        {
            return;
        }

        int bet = countBet == BET.X10 ? 1 : (int)countBet + 1;
        // Holds the raised bet to the tickets: with 3 left, a bet of 3 goes to 4 and back to 3.
        // Math.Max keeps it at 1 when none are left.
        CheckValueBet(SpinsLeft < bet ? Math.Max(1, bet - 1) : bet);
        ShowBet(string.Format(Localization.Text("slot_machine", 2), (int)countBet));
        SpinLog.Event("spin_countbet", (int)countBet);
    }

    /// <summary>Sets the bet, if there is such a bet.</summary>
    public void CheckValueBet(int value) => countBet = Enum.IsDefined((BET)value) ? (BET)value : countBet;

    public void OnClickFree() => OpenSideDialog(PopupManager.labels.PopupSpinFree, "bt_spin_free_video");

    public void OnClickSale() => OpenSideDialog(PopupManager.labels.PopupSpinSale, "bt_spin_sale");

    public void OnClickShopPopup() => ScreenMainMenu.OnClickShopPopup();

    public void OnClickBackBtn()
    {
        if (IsHold || IsKeptByLesson || IsSpinRun)
        {
            return;
        }

        timeNoPress = 0;
        ScreenManager.Instance.Open(ScreenManager.labels.ScreenMainMenu);
        ManagerDataGame.IsSpinOn = false;
        SpinLog.Event("bt_spin_back");
    }

    public void ButtonSpinMoveOnOff(int pos, float timeMove, float timeDelay, float valueScale)
    {
        // An earlier move that is still waiting or running would otherwise pull against the new
        // one.
        buttonSpin.CancelTweens();
        buttonSpin.MoveYTo(pos, timeMove).Eased(Ease.OutBack).Delayed(timeDelay);
        buttonSpin.ScaleTo(valueScale, timeMove).Eased(Ease.OutBack).Delayed(timeDelay);
    }

    protected override void OnCreate()
    {
        Instance = this;
        tutorial = Scenes.Root.GetAll<ISlotMachineTutorial>().FirstOrDefault();
    }

    protected override void OnEnable()
    {
        DelegateManager.OnSpinTimeCallback += GetSpinByTime;
        // A round cut short by switching off may have left these set, and a press would then start
        // nothing.
        IsSpinRun = isRoundUnderWay = false;
        NoClick.Hide();
        CheckSpinFree();
        InitUI();
    }

    protected override void OnStart()
    {
        // Until a big prize has been collected, a start sets the tickets to 20, whatever was left.
        if (!HasWonBig)
        {
            Player.spin = FirstVisitTickets;
            Hub.SavePlayerData();
        }

        betUI.Show(Player.ListTutMenu[BetLessonFlag] == 1 || Player.spin >= Config.MAX_TICKET_SPIN);
        if (tutorial is not null)
        {
            Run(tutorial.ShowTutClickButtonSpin(buttonSpinRoot));
            Run(tutorial.ShowTutHoldSpin(buttonSpinRoot));
            Run(tutorial.ShowTutBetSpin(betUI));
        }

        InitUI();
    }

    protected override void OnUpdate()
    {
        ShowTicketTimer();
        if (IsPress)
        {
            timePress += GameTime.Delta;
            timeNoPress = 0;
        }
        else
        {
            timeNoPress += GameTime.Delta;
        }

        // Without a tutorial the call gives null, which differs from true, so the hand may still
        // show.
        Hand.Show(timeNoPress > TimeUntilHint && tutorial?.TutSpinOpening() != true);
    }

    protected override void OnDisable() => DelegateManager.OnSpinTimeCallback -= GetSpinByTime;

    private static void OpenSideDialog(PopupManager.labels dialog, string button)
    {
        if (!ManagerDataGame.IsClickDouble)
        {
            PopupManager.Instance.Open(dialog);
            SpinLog.Event(button);
        }
    }

    private void ShowTicketTimer()
    {
        txtTimeSpin.Show(!IsFirstLesson);
        string timeLeft = TimeSpin.Instances.strTime;
        if (!TimeSpin.Instances.IsFullTime() && Player.freeSpin <= 0 && timeLeft != shownTimeLeft)
        {
            shownTimeLeft = timeLeft;
            txtTimeSpin.Text = string.Format(Localization.Text("slot_machine", 3), timeLeft);
        }
    }

    private void ShowBet(string text)
    {
        txtBet.Text = text;
        payTable.ShowBet((int)countBet);
    }

    private void LowerButton() => ButtonSpinMoveOnOff(ButtonDown, 0.3f, 0, 0.97f);

    /// <summary>
    /// Clearing timePress matters when a press ends auto-spin: the release that follows would
    /// otherwise count as a long hold and switch it on again.
    /// </summary>
    private void EndAutoSpin()
    {
        (IsPress, IsHold, timePress) = (false, false, 0);
        ShowAutoSpin(false);
        ButtonSpinMoveOnOff(ButtonUp, 0.3f, 0, 1);
    }

    private void ShowAutoSpin(bool isOn)
    {
        btnSpinIcon.Enabled = isOn;
        autoSign.Tint = isOn ? Palette.Gold : Rgba.White;
    }
}
