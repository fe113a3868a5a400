/*
 * Carries a patty from its spawn point through a grill to a burger or the bin. Item calls
 * OnDropItem when a drag ends over a target; a drop on a grill locks the patty, takes the tray and
 * spawns the next patty. OnUpdate then runs the clock in mtime, and Become changes the state after
 * StepTime and unlocks the drag. A drop counts only if the target's tag fits currentStatus;
 * otherwise the patty goes back.
 */
namespace PanneryGame.Prototypes;

/// <summary>A patty: raw at its spawn point, cooking on a grill, done, and burnt if left there.</summary>
public sealed class BeefItem : Item
{
    /// <summary>The seconds that a patty cooks, and that a done one keeps before it burns.</summary>
    public const float StepTime = 10;

    private const float CatchUpRate = 10;

    /// <summary>
    /// OnPlate is a patty waiting at its spawn point, and Raw is one already cooking on a grill.
    /// Time runs only in Raw and WellDone.
    /// </summary>
    public enum Status
    {
        OnPlate = 0,
        Raw = 1,
        WellDone = 2,
        Burn = 3,
    }

    public Sprite burnSprite { get; set; } = PrototypeArt.PattyBurnt;

    public Sprite wellDoneSpite { get; set; } = PrototypeArt.PattyDone;

    public Sprite RawSprite { get; set; } = PrototypeArt.PattyRaw;

    /// <summary>The timer above the patty.</summary>
    public Node canvas { get; } = new("Timer");

    public ProgressBar greenTimebar { get; } = Kit.Progress(80, 16, Hue.Green);

    public ProgressBar redTimebar { get; } = Kit.Progress(80, 16, Hue.Red);

    public Status currentStatus { get; private set; }

    /// <summary>Seconds in the present state.</summary>
    public float mtime { get; private set; }

    public GrillMachine? currentGrillMachine { get; private set; }

    protected override Vector2 Size => new(90, 64);

    public override void OnDropItem(Node toItem)
    {
        if (toItem.Tag == Tags.KhayNuong && currentStatus == Status.OnPlate)
        {
            // OnDragEnd has already passed its own enableDrag check, so it still finishes this
            // drag. The lock holds until Become lifts it.
            enableDrag = false;
            currentStatus = Status.Raw;
            canvas.Show();
            FixedTransform.Instance?.FixedBeef1(Node, toItem, destroy: false);
            FixedTransform.Instance?.SpawnBeef1();
            currentGrillMachine = toItem.Get<GrillMachine>();
            currentGrillMachine?.TurnOn();
        }
        else if (toItem.Tag == Tags.Buger && currentStatus == Status.WellDone
            && toItem.Get<BugerItem>() is { IsOnPlate: true } burger)
        {
            // The grill is freed while the patty is still its child, since Fix finds the station
            // through the parent.
            FixedTransform.Instance?.FixedBeef1(Node, null, destroy: true);
            Node.Destroy();
            burger.AddBugerLayer(BugerItem.Layer.Beef);
            currentGrillMachine?.TurnOff();
            currentGrillMachine = null;
        }
        else if (toItem.Tag == Tags.ThungRac && currentStatus == Status.Burn)
        {
            // No TurnOff is needed here: OnUpdate put the grill out when the patty burned.
            currentGrillMachine = null;
            FixedTransform.Instance?.FixedBeef1(Node, null, destroy: true);
            Node.Destroy();
            toItem.Punch(0.15f, 0.3f);
        }
        else
        {
            BackToStart();
        }
    }

    protected override void Build()
    {
        base.Build();
        spriteRenderer.Sprite = RawSprite;
        this.With(canvas.At(0, 50).Hide().With(greenTimebar, redTimebar));
    }

    protected override void OnUpdate()
    {
        if (currentStatus == Status.Raw)
        {
            Advance(greenTimebar, redTimebar);
            if (mtime >= StepTime)
            {
                Become(Status.WellDone, wellDoneSpite);
            }
        }
        else if (currentStatus == Status.WellDone)
        {
            if (isDragging)
            {
                // The clock stands still while the patty is held: picked up at 6 s and brought
                // back, it has 4 s left.
                canvas.Hide();
                return;
            }

            Advance(redTimebar, greenTimebar);
            if (mtime >= StepTime)
            {
                Become(Status.Burn, burnSprite);
                currentGrillMachine?.TurnOff();
            }
        }
    }

    private void Advance(ProgressBar shown, ProgressBar hidden)
    {
        canvas.Show();
        mtime += GameTime.Delta;
        (shown.Node.Active, hidden.Node.Active) = (true, false);
        // Falls from 1 to 0 over the step: at 2.5 s it is 0.75. The bar closes a share of the gap
        // each frame, a sixth at 60 frames a second.
        float target = 1 - MathF.Min(mtime / StepTime, 1);
        shown.Value = float.Lerp(shown.Value, target, GameTime.Delta * CatchUpRate);
    }

    private void Become(Status status, Sprite sprite)
    {
        spriteRenderer.Sprite = sprite;
        spriteRenderer.Punch(0.15f, 0.3f);
        currentStatus = status;
        enableDrag = true;
        // Each state counts its own ten seconds. Advance shows the timer again for WellDone, while
        // a burnt patty keeps it hidden.
        mtime = 0;
        canvas.Hide();
    }
}
