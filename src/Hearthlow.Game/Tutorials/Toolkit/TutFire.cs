namespace PanneryGame;

/// <summary>
/// What the hint about burnt food shows at one grill: the opening of the mask over that grill, and the words that say
/// how to throw the food away. It does nothing of itself; the hint lights <see cref="Mask"/> and shows the words.
/// </summary>
/// <param name="grill">What the mask opens on.</param>
/// <param name="tap">Where the grill takes its taps.</param>
/// <param name="panel">The panel whose words these are.</param>
public sealed class TutFire(INodeHolder grill, HitArea tap, PopupTut panel) : Component
{
    public INodeHolder Mask => grill;

    public Label txtDes => panel.txtTut;

    public HitArea Tap => tap;

    public PopupTut Panel => panel;
}
