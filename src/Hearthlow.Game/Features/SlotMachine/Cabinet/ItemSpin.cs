namespace PanneryGame.Events;

/// <summary>One symbol on the strip of a reel.</summary>
public sealed class ItemSpin(ScreenSpin.TYPE_ITEM_SPIN type) : Picture(SlotArt.Symbol(type))
{
    public ScreenSpin.TYPE_ITEM_SPIN typeSpin => type;

    protected override void OnCreate() => this.Scaled(1.1f);
}
