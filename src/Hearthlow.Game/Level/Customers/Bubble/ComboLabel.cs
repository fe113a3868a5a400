/*
 * Pops the label up with a burst of stars, holds it, then lifts and fades it; Build lays the parts
 * out, and HandleTextCombo restarts the whole show for each combo.
 */
namespace PanneryGame.Gameplay;

/// <summary>The burst over a customer's head that calls out a combo.</summary>
internal sealed class ComboLabel : Component
{
    private const float RestHeight = 32, RaisedHeight = 40;
    private const float HoldTime = 1, ShowTime = 1.5f;

    private readonly Picture number = Kit.Icon(null, 58);
    private readonly ParticleEmitter stars = Kit.StarBurst(100);

    /// <param name="image">The picture of the combo's step.</param>
    public void HandleTextCombo(Sprite image)
    {
        // A new combo may come mid-show. Without these two calls the earlier hide would still
        // fire: a label restarted after 1 second would vanish at 1.5, half a second into its own
        // run.
        this.CancelTweens();
        CancelDelayedCalls();
        number.Sprite = image;
        this.Show().Faded(1).At(0, RestHeight).Scaled(0).ScaleTo(1, 0.5f).Eased(Ease.OutBounce);
        stars.Play();
        this.MoveYTo(RaisedHeight, 0.5f).Delayed(HoldTime);
        this.ScaleTo(1.2f, 0.3f).Delayed(HoldTime).Eased(Ease.OutBounce);
        this.FadeTo(0, 0.2f).Delayed(HoldTime);
        After(ShowTime, () => this.Hide());
    }

    protected override void Build()
    {
        stars.PlaysOnEnable = false;
        this.Rotated(6).With(
            stars,
            Kit.Picture(LevelArt.ComboBurst).Scaled(1.15f, 0.9f),
            Hue.Red.Outline(Kit.Number(LevelTexts.Combo, 24)).FitIn(88, 34).At(-22, 0),
            number.At(44, 1));
    }
}
