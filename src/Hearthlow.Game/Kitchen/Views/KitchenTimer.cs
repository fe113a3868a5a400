namespace PanneryGame.Gameplay2;

/// <summary>The little clock over a grill or machine: green cooks, blue fills, and yellow to red burns.</summary>
public sealed class KitchenTimer : Component
{
    private const float CatchUpRate = 10;
    private const float UrgentShare = 0.5f;

    private readonly Node face = new();
    private readonly Picture dial = new(KitchenArt.TimerCooking);
    private readonly Picture fill = new Picture(KitchenArt.FillGreen).Filled(FillMode.Clockwise, 0);
    private readonly Picture tick = new(KitchenArt.Ready);

    /// <summary>The dial behind the fill, whose picture follows the phase: green cooks, red burns.</summary>
    public Picture timeBaseUI => dial;

    /// <summary>The share of the dial that is filled.</summary>
    public float Amount => fill.FillAmount;

    public void ShowCooking(float progress) => Advance(KitchenArt.TimerCooking, KitchenArt.FillGreen, progress);

    public void ShowFilling(float progress) => Advance(KitchenArt.TimerFilling, KitchenArt.FillBlue, progress);

    public void ShowBurning(float progress)
    {
        var isUrgent = dial.Sprite == KitchenArt.TimerBurning && Amount >= UrgentShare;
        Advance(KitchenArt.TimerBurning, isUrgent ? KitchenArt.FillRed : KitchenArt.FillYellow, progress);
        tick.Show();
        face.Rotation = isUrgent ? 14 * Amount * (float)Math.Sin(GameTime.Now * 40) : 0;
    }

    /// <summary>Shows food that is done and in no danger of burning.</summary>
    public void ShowReady()
    {
        ShowCooking(1);
        fill.FillAmount = 1;
        tick.Show();
    }

    protected override void Build() => this.AtDepth(KitchenViews.TimerDepth).Hide().With(
        face.With(dial, fill, new Picture(KitchenArt.TimerPin), tick.At(18, 15).Scaled(0.85f)));

    private void Advance(Sprite dialLook, Sprite fillLook, float progress)
    {
        if (!Node.Active || dial.Sprite != dialLook)
        {
            this.Show();
            fill.FillAmount = 0;
            face.Rotated(0).PopIn(0.6f);
        }

        (dial.Sprite, fill.Sprite) = (dialLook, fillLook);
        fill.FillAmount = Motion.Lerp(fill.FillAmount, MathF.Min(progress, 1), CatchUpRate * GameTime.Delta);
        tick.Hide();
    }
}
