using static PanneryGame.MapProgress;

namespace PanneryGame.UI;

/// <summary>One of the three events that take turns in the menu: its rules, and its state in the save.</summary>
public abstract class SideEvent(EVENTPOPUP kind, PopupManager.labels dialog, string logName, int goal)
{
    private const int FirstLevel = 14;
    private const int HoursBetweenOpenings = 12;

    public static SideEvent FreeChest { get; } = new FreeChestEvent();

    public static SideEvent PiggyBank { get; } = new PiggyBankEvent();

    public static SideEvent CakeOclock { get; } = new CakeOclockEvent();

    public EVENTPOPUP Kind => kind;

    public PopupManager.labels Dialog => dialog;

    public int Goal => goal;

    /// <summary>What the analytics call it.</summary>
    public string LogName => logName;

    /// <summary>The keys, gems or wins collected so far.</summary>
    public abstract ref int Progress { get; }

    public abstract TimeBase Timer { get; }

    public bool IsFull => Progress >= Goal;

    /// <summary>The run flag, which also switches the timer.</summary>
    public bool IsRunning
    {
        get => Prefs.GetInt(Keys.RunFlag) != 0;
        set => Prefs.SetInt(Keys.RunFlag, value ? 1 : 0);
    }

    /// <summary>It runs, and levels count towards it.</summary>
    public bool IsLive => EventsManager.eventPopupCurrent == Kind && IsRunning;

    /// <summary>One of the other two events has the menu.</summary>
    public bool MustYield =>
        EventsManager.eventPopupCurrent is not (EVENTPOPUP.NONE or EVENTPOPUP.NORMAL)
        && EventsManager.eventPopupCurrent != Kind;

    /// <summary>Its lesson is over, if it has one.</summary>
    public bool IsTaught => LessonFlag is not { } flag || Player.ListTutMenu[flag] == 1;

    /// <summary>Its cooldown has run out. One that was never started never does.</summary>
    public bool IsDue => (WallClock.Now - Prefs.GetDate(Keys.Cooldown))?.Days >= EventsManager.dayReset;

    /// <summary>It is full, and its dialog has not opened by itself lately.</summary>
    public bool WantsAttention =>
        IsFull && !((WallClock.Now - Prefs.GetDate(Keys.AutoOpen))?.TotalHours < HoursBetweenOpenings);

    private protected abstract (string RunFlag, string Cooldown, string AutoOpen) Keys { get; }

    /// <summary>The event whose cooldown starts when this one stops.</summary>
    private protected abstract SideEvent Next { get; }

    /// <summary>Its lesson's index in the player record's menu tutorials.</summary>
    private protected virtual int? LessonFlag => null;

    private protected virtual int MinimumLevel => FirstLevel;

    public void Cap()
    {
        if (Progress > Goal)
        {
            SaveProgress(Goal);
        }
    }

    /// <summary>Starts or goes on with the event if it may run, and else stops it. Returns whether it runs.</summary>
    public bool Decide()
    {
        IsRunning = (IsDue || IsRunning) && Player.currentLevel >= MinimumLevel;
        EventsManager.eventPopupCurrent = IsRunning ? Kind : EVENTPOPUP.NONE;
        if (IsRunning)
        {
            Prefs.Delete(Keys.Cooldown);
        }

        Log(IsRunning ? "open" : "close");
        return IsRunning;
    }

    public void StartCooldown() => Prefs.SetDate(Keys.Cooldown, WallClock.Now);

    public void StampAutoOpening() => Prefs.SetDate(Keys.AutoOpen, WallClock.Now);

    /// <summary>Passes the turn on and forfeits the progress, unless the next event is waiting already.</summary>
    public void HandOver()
    {
        if (Prefs.GetDate(Next.Keys.Cooldown) is null)
        {
            Next.StartCooldown();
            LogOutcome();
            SaveProgress(0);
        }
    }

    /// <summary>Ends the event, whose reward has been handed out.</summary>
    public void Finish()
    {
        EventsManager.eventPopupCurrent = EVENTPOPUP.NONE;
        IsRunning = false;
        SaveProgress(0);
    }

    public void SaveProgress(int value)
    {
        Progress = value;
        Hub.SavePlayerData();
    }

    public void Log(string what) => GameServices.Analytics.LogEvent($"{logName}_{what}");

    public void LogInDialog(string what, int value = 1) =>
        VantorManager.Instance.LogEventPopup($"popup_{logName}", new Parameter(what, value), false);

    private protected abstract void LogOutcome();

    private sealed class FreeChestEvent()
        : SideEvent(EVENTPOPUP.FREECHEST, PopupManager.labels.PopupFreeChestEvent, "free_chest", goal: 12)
    {
        public override ref int Progress => ref Player.keyFCE;

        public override TimeBase Timer => TimeFreeChestEvent.Instances;

        private protected override (string, string, string) Keys =>
            (KeySave.TimeFreeChestEvent, KeySave.TimeResetFreeChest, KeySave.TimeOnPopupFreeChest);

        private protected override SideEvent Next => PiggyBank;

        private protected override int? LessonFlag => 6;

        private protected override void LogOutcome() => Log(IsFull ? "full_12" : "full_0");
    }

    private sealed class PiggyBankEvent()
        : SideEvent(EVENTPOPUP.PIGGYBANK, PopupManager.labels.PopupPiggyBank, "piggy_bank", LevelRewards.PiggyBankLimit)
    {
        public override ref int Progress => ref Player.gemPiggyBank;

        public override TimeBase Timer => TimePiggyBank.Instances;

        private protected override (string, string, string) Keys =>
            (KeySave.TimePiggyBank, KeySave.TimeResetPiggyBank, KeySave.TimeOnPopupPiggyBank);

        private protected override SideEvent Next => CakeOclock;

        private protected override int? LessonFlag => 5;

        private protected override int MinimumLevel => 0;

        private protected override void LogOutcome()
        {
            Log(IsFull ? "full_150" : Progress >= PopupPiggyBank.GemsToBuy ? "full_100" : "full_0");
            LogInDialog("gem_collect", Progress);
        }
    }

    private sealed class CakeOclockEvent()
        : SideEvent(EVENTPOPUP.CAKEOCLOCK, PopupManager.labels.PopupCakeOclock, "cake_oclock", goal: 25)
    {
        public override ref int Progress => ref Player.winCakeOclock;

        public override TimeBase Timer => TimeCakeOclock.Instances;

        private protected override (string, string, string) Keys =>
            (KeySave.TimeCakeOclock, KeySave.TimeResetCakeOclock, KeySave.TimeOnPopupCakeOclock);

        private protected override SideEvent Next => PiggyBank;

        private protected override void LogOutcome() => Log(IsFull ? "full" : "fail");
    }
}
