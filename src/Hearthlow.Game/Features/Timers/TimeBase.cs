namespace PanneryGame;

/// <summary>
/// A countdown that survives restarts. It saves its remaining seconds beside the date, and on its return takes off the
/// time that the game was away, completing one period at most.
/// </summary>
public abstract class TimeBase : Component
{
    /// <summary>An absence of more than a thousand days is taken for a broken clock.</summary>
    private const int LongestAbsence = 86_400_000;

    private int? shownSeconds;
    private bool hasLoaded;

    /// <summary>The remaining time as text, which labels copy.</summary>
    public string strTimeTower { get; private set; } = "";

    /// <inheritdoc cref="strTimeTower"/>
    public string strTime => strTimeTower;

    /// <summary>The seconds left of this period. A float could not count single frames off a period of days.</summary>
    public double TimeCurrent { get; set; }

    /// <summary>The seconds of one period.</summary>
    public double TimeInit { get; set; }

    /// <summary>True while the timer is stopped.</summary>
    public abstract bool IsFullTime();

    /// <summary>What one finished period does.</summary>
    public abstract void AddItem();

    /// <summary>The preference key of the saved remaining seconds.</summary>
    public abstract string TimeCurrentKey();

    /// <summary>The preference key of the date of the save.</summary>
    public abstract string DateTimeNowKey();

    /// <summary>
    /// The date by a server's clock, for a timer that would count by one. Every timer counts by the device's clock, so
    /// none is ever given it and it stays the unset date.
    /// </summary>
    public virtual DateTime TimeLocalServer() => default;

    /// <summary>A stopped timer starts the run with a full period.</summary>
    public void LoadTime()
    {
        if (IsFullTime())
        {
            TimeCurrent = TimeInit;
        }
    }

    /// <summary>Counts one frame of game time off a running timer.</summary>
    public void UpdateEnergying()
    {
        if (IsFullTime())
        {
            return;
        }

        TimeCurrent -= GameTime.Delta;
        if (TimeCurrent <= 0)
        {
            AddItem();
            SaveTimeOut();
            TimeCurrent = TimeInit;
        }

        ShowTimeUI(TimeCurrent);
    }

    /// <summary>Renews the text, which is built only when the whole seconds change.</summary>
    public void ShowTimeUI(double seconds)
    {
        if (shownSeconds != (int)seconds)
        {
            shownSeconds = (int)seconds;
            strTimeTower = Format(TimeSpan.FromSeconds((int)seconds));
        }
    }

    public void SaveTimeOut()
    {
        Prefs.SetDate(DateTimeNowKey(), WallClock.Now);
        Prefs.SetInt(TimeCurrentKey(), (int)TimeCurrent);
    }

    /// <summary>The whole seconds between a saved date and now; a clock set back counts like one gone on.</summary>
    public int CaculateTimeOut(DateTime saved) => int.CreateSaturating(Math.Abs((WallClock.Now - saved).TotalSeconds));

    /// <summary>Catches up with the time since the last save, and saves, so that no absence counts twice.</summary>
    public void UpdateEnergyOutSide()
    {
        if (!IsFullTime() && Prefs.GetDate(DateTimeNowKey()) is { } saved)
        {
            var elapsed = CaculateTimeOut(saved);
            var left = Prefs.GetInt(TimeCurrentKey());
            if (elapsed < left)
            {
                TimeCurrent = left - elapsed;
            }
            else if (elapsed <= LongestAbsence)
            {
                AddItem();
                TimeCurrent = TimeInit;
            }
        }

        SaveTimeOut();
    }

    protected virtual string Format(TimeSpan left) => TimeTexts.Clock(left);

    protected override void OnStart()
    {
        hasLoaded = true;
        LoadTime();
        UpdateEnergyOutSide();
    }

    protected override void OnUpdate() => UpdateEnergying();

    protected override void OnFocusChanged(bool focused) => SaveOrCatchUp(leaving: !focused);

    protected override void OnPauseChanged(bool paused) => SaveOrCatchUp(leaving: paused);

    protected override void OnQuit() => SaveOrCatchUp(leaving: true);

    private void SaveOrCatchUp(bool leaving)
    {
        // Until its start the timer has not read what the last run saved, and must not write over it.
        if (!hasLoaded)
        {
            return;
        }

        if (leaving)
        {
            SaveTimeOut();
        }
        else
        {
            UpdateEnergyOutSide();
        }
    }
}
