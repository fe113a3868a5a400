namespace PanneryGame.UI;

/// <summary>One of the tabs down the side of the restaurant dialog.</summary>
public sealed class RestaurantTab(int number, Sprite icon, string caption) : Toggle
{
    private readonly Picture card = Kit.Card(112, 116);

    /// <summary>What <see cref="PopupUpgrade.SwitchFood"/> knows the tab by.</summary>
    public int Number => number;

    public Picture Icon { get; } = Kit.Icon(icon, 72).At(0, 15);

    public Picture RedDot { get; } = Kit.RedDot().At(-44, 46).Hide();

    /// <summary>The caption as it reads on the chosen tab: light letters on the gold card.</summary>
    public Label CaptionOn { get; } = Hue.Gold.Outline(Kit.Number(caption, 20)).FitIn(94, 26);

    /// <summary>The caption as it reads on the other tabs.</summary>
    public Label CaptionOff { get; } = Kit.Heading(caption, 20).FitIn(94, 26);

    protected override void Build()
    {
        Changed += ShowState;
        this.Sized(card.Node.Size).With(
            card.With(Icon, CaptionOn.At(0, -32), CaptionOff.At(0, -32), RedDot));
        ShowState(IsOn);
    }

    protected override void OnTapped()
    {
        AudioManager.Instance.Sfx_Btn_Click.Play();
        base.OnTapped();
    }

    protected override void OnEnter()
    {
        base.OnEnter();
        card.ScaleTo(1.05f, 0.08f);
    }

    protected override void OnExit()
    {
        base.OnExit();
        card.ScaleTo(1, 0.08f);
    }

    private void ShowState(bool isOn)
    {
        card.Sprite = isOn ? Hue.Gold.Card : Art.Panels.Card;
        card.Tinted(isOn ? Rgba.White : "#e2d2bc").At(isOn ? 8 : 0, 0);
        CaptionOn.Show(isOn);
        CaptionOff.Show(!isOn);
    }
}
