namespace PanneryGame.Gameplay2;

/// <summary>
/// A machine that works for a fixed time and then hands cups or portions to its row. Under the instant-cook booster its
/// timer stands still and it delivers without a run.
/// </summary>
/// <param name="item">The item whose upgrades set the length of a run.</param>
public abstract class DispensingMachine(KitchenItem item) : PanneryGameplay
{
    private bool isHumming;

    public KitchenItem Item => item;

    /// <summary>The row that it fills, which links the two as the kitchen is built.</summary>
    public DrinkMachineManagerBase drinkManager { get; private set; } = null!;

    /// <summary>The length of a run in seconds, from the item's upgrade when the machine starts.</summary>
    public float maxTime { get; private set; }

    /// <summary>Sets the length of the runs from now on, the one under way included.</summary>
    public float MaxTime
    {
        set => maxTime = value;
    }

    /// <summary>Links the machine to the row that it fills.</summary>
    public DrinkMachineManagerBase SetDrinkMachine
    {
        set => drinkManager = value;
    }

    /// <summary>How far the run has come, in seconds.</summary>
    public float mtime { get; private set; }

    /// <summary>A run has been started and the machine takes no taps.</summary>
    public bool isClicked { get; private set; }

    public bool IsFilling => mtime < maxTime;

    /// <summary>Whether it waits for a tap before each run, instead of starting by itself.</summary>
    public abstract bool NeedsTap { get; }

    /// <summary>At the back, and always shown.</summary>
    public Node Body { get; } = new("Body");

    /// <summary>Shown between runs.</summary>
    public Node Resting { get; } = new("Resting");

    /// <summary>Shown during a run: streams, knives, closed lids.</summary>
    public Node Working { get; } = new("Working");

    public Node Front { get; } = new("Front");

    /// <summary>A picture with a fill mode that fills as the run goes on, such as the drink in a glass.</summary>
    public Picture? Gauge { get; set; }

    public KitchenTimer waterUI { get; } = new();

    /// <summary>Switched on only while a tap would start a run.</summary>
    public HitArea Tap { get; } = KitchenViews.TapArea(110, 110, null);

    /// <summary>The loop that a run plays, if any.</summary>
    protected virtual AudioManager.CustomAudio? Hum => AudioManager.Instance.Sfx_Fall_Water;

    /// <summary>False for a machine that is heard only during its first run.</summary>
    protected virtual bool HumsEveryRun => true;

    protected virtual bool IsFrozen => GameplayManager.isEndGame || KitchenRules.CooksInstantly;

    public virtual void OnClickMachine()
    {
        if (KitchenRules.CooksInstantly)
        {
            SpawnByBooster();
        }
        else if (!isClicked)
        {
            BeginRun();
        }
    }

    /// <summary>Delivers at once, if the instant-cook booster is on.</summary>
    public virtual void SpawnByBooster()
    {
        if (KitchenRules.CooksInstantly)
        {
            Export();
        }
    }

    /// <summary>Ends the run and hands over what it made.</summary>
    public void Export()
    {
        mtime = maxTime;
        isHumming &= !HumsEveryRun;
        ShowWorking(false);
        waterUI.Hide();
        AcceptTaps();
        if (Hum is not null)
        {
            AudioManager.Instance.StopAllSfx();
        }

        AudioManager.Instance.Sfx_Done_Machine.Play();
        Deliver();
    }

    /// <summary>Called by the row when one of this machine's cups has been served.</summary>
    public abstract void Reset();

    protected abstract void Deliver();

    protected override void Build()
    {
        Tap.OnTap = () =>
        {
            this.Punch(0.08f, 0.3f);
            OnClickMachine();
        };
        Tap.Enabled = NeedsTap;
        this.With(Body, Resting, Working.Hide(), Front, waterUI.At(-34, 52), Tap);
    }

    protected override void OnEnable() => DelegateManager.OnBuyBoosterPauseCallback += OnBoosterBought;

    protected override void OnDisable() => DelegateManager.OnBuyBoosterPauseCallback -= OnBoosterBought;

    protected override void OnStart()
    {
        mtime = maxTime = item.WorkTime;
        if (!NeedsTap)
        {
            OnClickMachine();
        }
    }

    protected override void OnUpdate()
    {
        if (!IsFilling || IsFrozen)
        {
            return;
        }

        if (!isHumming && GameTime.Delta > 0)
        {
            isHumming = true;
            Hum?.PlayLoop();
        }

        mtime += GameTime.Delta;
        ShowWorking(true);
        ShowProgress(MathF.Min(mtime / maxTime, 1));
        if (!IsFilling)
        {
            Export();
        }
    }

    /// <summary>The pause dialog has closed after a booster was taken in it.</summary>
    protected virtual void OnBoosterBought() => SpawnByBooster();

    protected virtual void ShowProgress(float progress)
    {
        waterUI.ShowFilling(progress);
        Gauge?.FillAmount = progress;
    }

    protected virtual void ShowWorking(bool isWorking)
    {
        Working.Show(isWorking);
        Resting.Show(!isWorking);
    }

    protected void BeginRun() => (mtime, isClicked, Tap.Enabled) = (0, true, false);

    protected void AcceptTaps() => (isClicked, Tap.Enabled) = (false, NeedsTap);
}
