namespace PanneryGame.UI;

/// <summary>
/// A side event's button with its progress. The one in the menu also runs the event: it starts it when it is due,
/// opens its dialog when it is full, and hands the turn on when it has stopped.
/// </summary>
public abstract class SideEventButton(SideEvent sideEvent, Sprite icon, Hue hue) : Component
{
    private const float RunningScale = 1.2f;

    private readonly ProgressBar progress = Kit.Progress(100, 26, hue);
    private readonly Label txtTime = Kit.Number(size: 15);
    private readonly Picture Halo = Kit.Rays(150);
    private readonly Picture Full = Kit.RedDot();
    private Node countdown = null!;

    /// <summary>False for a copy in a dialog, which never starts or stops the event.</summary>
    public bool canShow { get; init; } = true;

    public SideEvent Event => sideEvent;

    public KitButton Button { get; private set; } = null!;

    private protected static ISideEventTutorial? Tutorial => Scenes.Root.GetAll<ISideEventTutorial>().FirstOrDefault();

    public virtual void ShowPopup()
    {
        if (!ManagerDataGame.IsClickDouble)
        {
            PopupManager.Instance.Open(Event.Dialog);
        }
    }

    public void DelayPopup()
    {
        ShowPopup();
        Event.StampAutoOpening();
    }

    public void ShowInPopup() => ShowProgress(Event.Progress);

    protected override void Build()
    {
        // Of two events that could both have the menu, the one that runs already goes on.
        StartOrder = Event.IsRunning ? -1 : 0;
        countdown = Kit.DarkPill(txtTime, 100, 24).At(0, -57).Node;
        Button = Kit.PictureButton("map/menu#plinth", ShowPopup).Sized(88, 88).Having(new ButtonScaleSprite()).With(
            Kit.Icon(icon, 68).At(0, 8), countdown, progress.At(0, -35), Full.At(32, 28));

        // Its size is made for the scale at which it runs.
        this.Scaled(canShow ? 0 : RunningScale).With(Kit.Group(Halo, Button).At(0, 10).Scaled(0.9f));
    }

    protected override void OnCreate()
    {
        ShowInPopup();
        if (canShow && !Event.MustYield && Event.WantsAttention)
        {
            EventsManager.IsEventRunning = true;
            After(1, DelayPopup);
            Event.Log("full_open_auto");
            Event.LogInDialog("full_open");
        }
    }

    protected override void OnStart()
    {
        if (canShow && !Event.MustYield && Event.IsTaught)
        {
            Event.Cap();
            this.Scaled(Event.Decide() ? RunningScale : 0);
        }
    }

    protected override void OnUpdate()
    {
        countdown.Show(Event.IsRunning);
        txtTime.Text = Event.Timer.strTimeTower;
        if (!canShow || Event.MustYield || !Event.IsTaught)
        {
            return;
        }

        if (Event.IsRunning)
        {
            this.Scaled(RunningScale);
        }
        else
        {
            Event.HandOver();
            this.Hide();
        }
    }

    private protected virtual void ShowProgress(int value)
    {
        progress.Set(Math.Clamp(value, 0, Event.Goal), Event.Goal);
        Halo.Show(value >= Event.Goal);
        Full.Show(value >= Event.Goal);
    }
}
