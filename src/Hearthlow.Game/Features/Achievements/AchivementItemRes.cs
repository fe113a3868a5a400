namespace PanneryGame.UI;

/// <summary>
/// A tab down the side of the achievements dialog. The achievements whose land is the tab's <see cref="Land"/> are
/// listed under it; the first two tabs are open from the start, and a restaurant's own once it is unlocked.
/// </summary>
/// <param name="res">The restaurant that the tab stands for, from 1; 0 for none.</param>
public sealed class AchivementItemRes(int land, int res, Sprite picture, string caption) : Toggle
{
    /// <summary>Tabs below this land need no restaurant to be unlocked.</summary>
    private const int AlwaysOpen = 2;

    private readonly Picture card = Kit.Card(132, 92);
    private readonly Picture padlock = Kit.Icon(Art.Icons.Lock, 38).At(36, -2);

    public int Land => land;

    public int Res => res;

    /// <summary>The picture while the restaurant is still closed.</summary>
    public Picture Icon { get; } = Kit.Icon(picture, 60).At(0, 14);

    /// <summary>The picture in colour, once the tab's restaurant is open.</summary>
    public Picture IconUnLock { get; } = Kit.Icon(picture, 60).At(0, 14).Hide();

    public Picture Notif { get; } = Kit.RedDot().At(-52, 34).Hide();

    protected override void Build()
    {
        Changed += ShowState;
        Icon.Node.Greyed = true;
        this.Sized(card.Node.Size).With(card.With(
            Icon,
            IconUnLock,
            padlock,
            Kit.Heading(caption, 16).FitIn(112, 20).At(0, -24),
            Notif));
        ShowState(IsOn);
    }

    protected override void OnStart()
    {
        bool isOpen = Land < AlwaysOpen || ManagerDataGame.Instance.FindResUnlocked(1, res - 1) == res - 1;
        IconUnLock.Show(isOpen);
        Icon.Show(!isOpen);
        padlock.Show(!isOpen);
    }

    protected override void OnTapped()
    {
        AudioManager.Instance.Sfx_Btn_Click.Play();
        base.OnTapped();
    }

    private void ShowState(bool isOn)
    {
        card.Sprite = isOn ? Hue.Gold.Card : Art.Panels.Card;
        card.Tinted(isOn ? Rgba.White : "#e2d2bc").At(isOn ? 8 : 0, 0);
    }
}
