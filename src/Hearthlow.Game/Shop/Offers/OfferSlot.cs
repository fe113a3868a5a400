namespace PanneryGame.UI;

/// <summary>One kind of reward in an offer: its picture over a pill with the count.</summary>
public sealed class OfferSlot(float iconSize = 64, float pillWidth = 86) : Component
{
    public Picture Icon { get; } = Kit.Icon(null, iconSize).At(0, 10);

    public Label Count { get; } = Kit.Number(size: 22);

    /// <summary>Shows the slot with a picture and a text.</summary>
    public void Set(Sprite? icon, string count)
    {
        this.Show();
        (Icon.Sprite, Count.Text) = (icon, count);
    }

    protected override void Build() => this.Sized(pillWidth + 8, iconSize + 18).With(
        Icon,
        Kit.DarkPill(Count, pillWidth, 30).At(0, -iconSize / 2 + 2));
}
