namespace PanneryGame.UI;

/// <summary>A feature's button in the menu: its icon on a plinth, a caption or countdown, and a red dot.</summary>
public sealed class MenuButton(Sprite icon, string caption, Action onTap) : Component
{
    public KitButton Button { get; } = Kit.PictureButton("map/menu#plinth", onTap).Sized(92, 92).At(0, 6)
        .Having(new ButtonScaleSprite());

    public Picture Icon { get; } = Kit.Icon(icon, 62).At(0, 6);

    /// <summary>The feature's name. A feature with a countdown writes that here.</summary>
    public Label Caption { get; } = Kit.Number(caption, 17);

    public Picture RedDot { get; } = Kit.RedDot().At(32, 28).Hide();

    /// <summary>Decides whether the button shows, whenever the hub comes up. Null leaves that to the feature.</summary>
    public Func<bool>? ShownWhen { get; init; }

    public void Refresh() => this.Show(ShownWhen?.Invoke() ?? Node.Active);

    protected override void Build() => this.Sized(112, 100).With(
        Kit.Glow(170, "#10304a90"),
        Button.With(Icon, Kit.DarkPill(Caption, 112, 30).At(0, -39), RedDot));
}
