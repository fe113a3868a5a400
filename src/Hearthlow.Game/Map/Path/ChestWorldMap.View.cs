/*
 * Builds the look of the chest gate: glow, chest, key count and the burst for an arriving key.
 * ShowCount in the class's other half writes the count and switches the glow.
 */
namespace PanneryGame;

public sealed partial class ChestWorldMap
{
    private readonly Picture readyGlow = Kit.Rays(230).At(0, 8).Hide();
    private readonly Picture chest = Kit.Icon(Art.Icons.ChestClosed, 104).At(0, 4);
    private readonly ParticleEmitter landing = Kit.StarBurst(80).Hide();

    public Label TextAmountKey { get; } = Kit.Number(size: 22);

    /// <summary>Answers only a moment after the gate has appeared.</summary>
    public KitButton button { get; private set; } = null!;

    /// <summary>A flying key arrives.</summary>
    public void TakeKey()
    {
        // Hiding first lets the burst start afresh when keys land in quick succession.
        landing.Hide().Show();
        AudioManager.Instance.Sfx_Get_Gift.Play();
        this.ScaleTo(1.1f, 0.5f).Eased(Ease.Shake).InRealTime();
    }

    protected override void Build()
    {
        button = Kit.PictureButton("map/path#gate", OnClickBtn).At(0, 4);
        // Taps stay off until ActiveButton, which OnStart schedules 1.5 seconds later.
        button.Enabled = false;
        this.Sized(150, 124).With(
            readyGlow,
            button.With(chest),
            Kit.DarkPill(TextAmountKey, 104, 34).At(12, -47).With(Kit.Icon(Art.Key, 44).At(-56, 2)),
            landing);
    }
}
