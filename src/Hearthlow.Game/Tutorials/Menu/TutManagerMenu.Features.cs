namespace PanneryGame.UI;

// The lessons that introduce the side features. Each feature's button or screen offers itself as it starts.
public sealed partial class TutManagerMenu : ISideEventTutorial, ISlotMachineTutorial
{
    public const int PiggyBankFlag = 5, FreeChestFlag = 6, CottonCandyFlag = 7;
    public const int SpinFlag = 8, BetFlag = 9, HoldSpinFlag = 10;

    private const int PiggyBankKeys = 12;
    private const int FreeChestLevel = 14, CottonCandyLevel = 18, SpinLevel = 25;
    private const int HoldSpinTickets = 30;
    private const float ScreenDelay = 0.5f;

    /// <summary>The lesson on the piggy bank, or that on the free chest, is running.</summary>
    public bool isTutPiggyBank { get; private set; }

    /// <summary>The lesson on the cotton candy has begun in this visit to the menu.</summary>
    public bool isTutCottonCandy { get; private set; }

    /// <summary>The lesson on the slot machine is running, from its menu button to the first big prize.</summary>
    public bool isTutSpin { get; private set; }

    /// <summary>The lesson on holding the spin button is running.</summary>
    public bool IsHoldSpin { get; private set; }

    /// <summary>A feature is being introduced, so the menu opens no dialog by itself.</summary>
    public bool IntroducesFeature => isTutPiggyBank || isTutCottonCandy || isTutSpin;

    public IEnumerator<Wait> ShowTutPiggyBank(SideEventButton buttonPig) => IntroduceSideEvent(
        PiggyBankFlag, Player.TotalKey >= PiggyBankKeys, buttonPig, EVENTPOPUP.PIGGYBANK, KeySave.TimePiggyBank);

    public IEnumerator<Wait> ShowTutFreeChest(SideEventButton buttonFreeChest) => IntroduceSideEvent(
        FreeChestFlag, Player.currentLevel >= FreeChestLevel, buttonFreeChest, EVENTPOPUP.FREECHEST, KeySave.TimeFreeChestEvent);

    public void ShowTutCottyCandy(INodeHolder buttonCandy) => Run(Introduce(
        CottonCandyFlag,
        Player.currentLevel >= CottonCandyLevel,
        Panel.CottonCandy,
        buttonCandy,
        onBegin: () => (isTutCottonCandy, buttonCandy.Node.Scale) = (true, Vector2.One)));

    public void ShowTutSpin(INodeHolder btnSpin)
    {
        if (IsSpinLessonDue(SpinFlag) && Begin(SpinFlag))
        {
            isTutSpin = EventsManager.IsEventRunning = true;
            Run(PointAtButton(Panel.SlotMachine, btnSpin.Show().Scaled(1.25f), End));
        }
    }

    public IEnumerator<Wait> ShowTutClickButtonSpin(HitArea btnSpin)
    {
        yield return Wait.Seconds(ScreenDelay);
        if (IsSpinLessonDue(SpinFlag) && Begin(SpinFlag))
        {
            PointAt(Panel.Spin, btnSpin.Show(), End);
        }
    }

    /// <summary>The slot machine has shown a big prize.</summary>
    public void ShowTutRewardSpin()
    {
        if (IsSpinLessonDue(SpinFlag) && Begin(SpinFlag))
        {
            Explain(Panel.BigPrize, focus: null);
            EnableObj(ListTuts[(int)Panel.BigPrize], TutRewardSpinClose);
        }
    }

    public IEnumerator<Wait> ShowTutHoldSpin(HitArea btnSpin)
    {
        yield return Wait.Seconds(ScreenDelay);
        if (IsSpinLessonDue(HoldSpinFlag) && Player.spin >= HoldSpinTickets && !isTutSpin && Begin(HoldSpinFlag))
        {
            IsHoldSpin = true;
            unlock = () => IsHoldSpin = false;
            Explain(Panel.HoldSpin, btnSpin.Show());
            Stage.AddGesture(btnSpin, Gesture.Hold);
        }
    }

    /// <summary>The player has held the spin button long enough.</summary>
    public void TutHoldSpinDone(HitArea btnSpin)
    {
        if (IsSpinLessonDue(HoldSpinFlag))
        {
            Finish(HoldSpinFlag);
        }
    }

    public IEnumerator<Wait> ShowTutBetSpin(HitArea objBet)
    {
        yield return Wait.Seconds(ScreenDelay);
        var isReady = Player.ListTutMenu[HoldSpinFlag] != 0 && Player.spin >= Config.MAX_TICKET_SPIN;
        if (IsSpinLessonDue(BetFlag) && isReady && Begin(BetFlag))
        {
            PointAt(Panel.Bet, objBet.Show(), () => Finish(BetFlag));
        }
    }

    /// <summary>Whether a step of one of the slot machine's lessons is up.</summary>
    public bool TutSpinOpening() => running is SpinFlag or BetFlag or HoldSpinFlag && Stage.IsBusy;

    private static bool IsSpinLessonDue(int flag) => Player.ListTutMenu[flag] != Done && Player.currentLevel >= SpinLevel;

    private void TutRewardSpinClose()
    {
        isTutSpin = false;
        Finish(SpinFlag);
    }

    /// <param name="runFlag">The preference that starts the event's first run.</param>
    private IEnumerator<Wait> IntroduceSideEvent(
        int flag, bool qualifies, SideEventButton button, EVENTPOPUP sideEvent, string runFlag) =>
        Introduce(
            flag,
            qualifies,
            sideEvent == EVENTPOPUP.PIGGYBANK ? Panel.PiggyBank : Panel.FreeChest,
            button.Button,
            around: button,
            onBegin: () =>
            {
                (isTutPiggyBank, EventsManager.eventPopupCurrent) = (true, sideEvent);
                button.Scaled(1.2f);
            },
            onTap: () =>
            {
                isTutPiggyBank = false;
                Prefs.SetInt(runFlag, 1);
            });

    /// <summary>A feature that finds another lesson running waits for a later visit to the menu.</summary>
    /// <param name="button">What takes the tap.</param>
    /// <param name="around">What is lifted with it, such as the progress under an event's button.</param>
    private IEnumerator<Wait> Introduce(
        int flag,
        bool qualifies,
        Panel panel,
        INodeHolder button,
        Action onBegin,
        Action? onTap = null,
        INodeHolder? around = null)
    {
        yield return Wait.Seconds(0.3f);
        if (qualifies && Player.ListTutMenu[flag] != Done && !isTutSpin && Begin(flag))
        {
            onBegin();
            yield return Wait.For(PointAtButton(panel, button.Show(), onTap + (() => Finish(flag)), around));
        }
    }

    /// <summary>After a win, the gold flies first.</summary>
    private IEnumerator<Wait> PointAtButton(Panel panel, INodeHolder button, Action then, INodeHolder? around = null)
    {
        yield return EffectGoldGem.UntilDone;
        PointAt(panel, button.Show(), then, lifted: around);
    }
}
