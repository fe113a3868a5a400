/*
 * Displays a heap of gold with its amount and name; it has no button and starts no purchase.
 */
namespace PanneryGame.UI;

/// <summary>A heap of gold as the older shop sold it. No tab lists one any more.</summary>
public sealed class ShopGoldItem : Component
{
    public const float Width = 164, Height = 300;

    private const float WindowY = 26;

    private readonly Label txtValue = Kit.Title(size: 34);
    private readonly Label txtName = Kit.Heading(size: 24);

    public Picture icon { get; } = Kit.Icon(null, 128).At(0, WindowY + 10);

    public void Setup(ManagerDataGame.ShopItemSave row, Sprite icon)
    {
        txtValue.Text = $"{row.value}";
        // Shown exactly as the row holds it, whereas the booster and bundle cards look their names
        // up in Localization.
        txtName.Text = row.name;
        // The parameter hides the property of the same name, hence the qualifier.
        this.icon.Sprite = icon;
    }

    protected override void Build() => this.Sized(Width, Height).With(
        Kit.Card(Width, Height),
        Kit.Picture(ShopArt.BestWindow).Sized(152, 200).At(0, WindowY),
        Kit.Glow(150, "#ffffff60").At(0, WindowY + 10),
        icon,
        txtValue.FitIn(140, 42).At(0, WindowY - 70),
        txtName.FitIn(140, 34).At(0, -114));
}
