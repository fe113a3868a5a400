namespace PanneryGame.Prototypes;

/// <summary>The UI prototype's blender: it fills for its batch time, then hands a batch of drinks to the screen.</summary>
public sealed class Blender : Component
{
    /// <summary>The juice in the jug, which rises as the batch fills.</summary>
    public Picture imgFill { get; } = Kit.Picture(PrototypeArt.Juice).Filled(FillMode.FromBottom, 0);

    /// <summary>The timer, shown while filling.</summary>
    public Node imgTime { get; } = new("Timer");

    public int level { get; private set; }

    public Action<Blender>? Callback { get; private set; }

    private readonly Picture dial = new Picture(KitchenArt.FillBlue).Filled(FillMode.Clockwise);

    public void InitBlender(int level, UpgradeModel model, Action<Blender> callback)
    {
        (this.level, Callback) = (level, callback);
        TweenTime(model.time[level - 1]);
    }

    public void TweenTime(int time)
    {
        HideFillTime(true);
        dial.FillAmount = 0;
        dial.FillTo(1, time).Eased(Ease.Linear);
        imgFill.FillTo(1, time).Eased(Ease.Linear).Then(() => Callback?.Invoke(this));
    }

    public void HideFillTime(bool isActive)
    {
        imgFill.FillAmount = isActive ? 0 : 1;
        imgTime.Active = isActive;
    }

    protected override void Build() => this.With(
        Kit.Picture(PrototypeArt.Dispenser),
        Kit.Picture(PrototypeArt.Glass).At(0, -56),
        imgFill.At(0, -56),
        imgTime.At(46, 84).With(new Picture(KitchenArt.TimerFilling), dial, new Picture(KitchenArt.TimerPin)));
}
