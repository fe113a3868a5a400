/*
 * Shows one prize on the lucky wheel and keeps its picture and amount. LuckyWheel calls Setup as
 * it spawns the slot, and reads both values back after the turn to fill the claim dialog.
 */
namespace PanneryGame.UI;

/// <summary>One slot of the lucky wheel: a prize's picture and amount.</summary>
public sealed class SpinItem : Component
{
    private readonly Picture icon = Kit.Picture(null);
    private readonly Label amountText = Kit.Number(size: 26);
    private Sprite? iconSprite;
    private int rewardAmount;

    /// <summary>The largest size of the picture.</summary>
    public Vector2 thresholdSize { get; init; } = new(74, 74);

    public Sprite? IconSprite => iconSprite;

    public int RewardAmount => rewardAmount;

    public string AmountText => amountText.Text;

    public void Setup(Sprite? sprite, int amount)
    {
        amountText.Text = $"X{amount}";
        FixedIconSize(sprite);
        (iconSprite, rewardAmount) = (sprite, amount);
    }

    /// <summary>
    /// A centred 100 by 50 picture comes to 250 by 125, then is narrowed to 74 by 37.
    /// </summary>
    public void FixedIconSize(Sprite? sprite) => PrizeIcon.FixedIconSize(icon, sprite, thresholdSize);

    protected override void Build() => this.With(icon.At(0, 14), amountText.FitIn(96, 34).At(0, -42));
}
