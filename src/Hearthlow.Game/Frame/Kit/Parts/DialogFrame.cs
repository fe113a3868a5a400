namespace PanneryGame;

/// <summary>The panel of a dialog with its ribbon and close button, which stay in front of its contents.</summary>
public sealed class DialogFrame(Vector2 size, Label? title, Action? onClose) : Picture(Art.Panels.Dialog)
{
    private const float WidestRibbon = 620;

    public Picture? Ribbon { get; } = title is null
        ? null
        : Kit.Ribbon(title, Math.Clamp(size.X - 130, 300, WidestRibbon)).At(0, size.Y / 2 - 8).AtDepth(1);

    public KitButton? CloseButton { get; } = onClose is null
        ? null
        : Kit.CloseButton(onClose).At(size / 2 - new Vector2(22)).AtDepth(1).Tagged(PopupDefinition.CloseTag);

    public DialogFrame Themed(DialogTheme theme)
    {
        Sprite = theme.Panel;
        if (Ribbon is not null)
        {
            theme.Ribbon.Outline(Ribbon).Sprite = theme.Ribbon.Ribbon;
        }

        return this;
    }

    // The hit area keeps a tap on the panel from counting as one on the backdrop.
    protected override void Build() => this.Sized(size).Having(new HitArea()).With(Ribbon, CloseButton);
}
