namespace PanneryGame.Gameplay;

/// <summary>
/// A customer's order: a column of dishes beside the patience bar. Its origin is the middle of its left edge, and it
/// shrinks as dishes arrive.
/// </summary>
public sealed class OrderBubble : Component
{
    /// <summary>Where the column of dishes stands.</summary>
    public const float DishX = 44;

    private const float Width = 114;
    private const float Margin = 10;

    /// <summary>The bubble's picture has a shadow below it.</summary>
    private const float ShadowDepth = 6;

    /// <summary>The height of the column, by the number of dishes in it.</summary>
    private static readonly float[] ColumnHeights = [80, 80, 156, 198];

    private readonly List<FoodItemUI> icons = [];
    private readonly Picture paper = Kit.Picture(LevelArt.Bubble);
    private readonly Node panel = new();
    private float height;

    /// <summary>While icons are being ticked off, the others keep their places.</summary>
    private int ticking;

    public PatienceBar Patience { get; } = new();

    /// <summary>Follows the upper left corner.</summary>
    public Node Corner { get; } = new();

    public FoodItemUI Add(FoodItemUI icon)
    {
        icons.Add(icon);
        return panel.Adopt(icon.At(DishX, 0));
    }

    public void Open()
    {
        Arrange(share: 1);
        this.Show().ScaleTo(1.1f, 0.3f).Eased(Ease.Shake);
        panel.Scaled(0.2f).ScaleTo(1, 0.16f).Eased(Ease.OutQuad);
    }

    public void Close() => this.ScaleTo(0, 0.2f).Eased(Ease.InBack).Then(() => this.Hide().Scaled(1));

    /// <summary>Ticks a dish off, and closes the gap afterwards.</summary>
    public void Tick(FoodItemUI icon)
    {
        ticking++;
        icon.EffectScale(() => ticking--);
    }

    protected override void Build() => this.With(panel.With(
        paper.Pivoted(0, 0.5f).At(0, -ShadowDepth / 2),
        Kit.Picture(LevelArt.BubbleTail).At(2, -4),
        Patience.At(Width - 23, 0),
        Corner));

    protected override void OnUpdate()
    {
        if (ticking == 0)
        {
            Arrange(12 * GameTime.Delta);
        }
    }

    /// <summary>The spacing of the column: two dishes move closer together than its height would leave them.</summary>
    private static float CheckNumSlot(int dishes) => dishes == 2 ? -20 : 3;

    /// <summary>Moves the frame and the icons a share of the way to where they belong.</summary>
    private void Arrange(float share)
    {
        icons.RemoveAll(static icon => !icon.Node.Active);
        var column = ColumnHeights[Math.Min(icons.Count, GameplayManager.LargestOrder)];
        var pitch = (column + CheckNumSlot(icons.Count)) / Math.Max(1, icons.Count);
        for (var i = 0; i < icons.Count; i++)
        {
            icons[i].Node.Y = Motion.Lerp(icons[i].Node.Y, ((icons.Count - 1) / 2f - i) * pitch, share);
        }

        height = Motion.Lerp(height, column + 2 * Margin, share);
        paper.Sized(Width, height + ShadowDepth);
        Patience.Length = height - 3 * Margin;
        Corner.At(2, height / 2 - 4);
    }
}
