namespace PanneryGame;

/// <summary>An icon and its number: a price or a reward.</summary>
public sealed class IconLabel(Picture icon, Label label) : Component
{
    public Picture Icon => icon;

    public Label Label => label;

    public string Text
    {
        get => label.Text;
        set => label.Text = value;
    }

    public void Set(Sprite? sprite, string text) => (icon.Sprite, label.Text) = (sprite, text);

    protected override void Build() => this.With(icon, label);
}
