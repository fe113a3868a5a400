namespace PanneryGame.UI;

/// <summary>A big prize of the slot machine, in a burst of light over the reels.</summary>
public sealed class BigPrizePanel : Component
{
    private const float GrowTime = 0.5f;

    private readonly Picture icon = Kit.Icon(null, 270).At(0, 30);
    private readonly Label amountText = Kit.Title(size: 76).Colored(Palette.Gold).At(0, -150);
    private readonly IconLabel gemBadge = Kit.Price(Art.Gem, size: 70).At(0, -150);

    /// <param name="inGems">The amount shows beside a gem, for a picture that does not tell what it holds.</param>
    public IEnumerator<Wait> Present(Sprite picture, int amount, bool inGems)
    {
        icon.Sprite = picture;
        amountText.Show(!inGems).Text = gemBadge.Show(inGems).Text = $"+{amount}";
        this.Scaled(0).Show().ScaleTo(1, GrowTime).Eased(Ease.OutBack);
        yield return Wait.Seconds(GrowTime);
        AudioManager.Instance.Sfx_RewardSpin.Play();
        yield return Wait.Seconds(2);
        this.ScaleTo(0, GrowTime).Eased(Ease.InBack);
        yield return Wait.Seconds(GrowTime);
        this.Hide();
    }

    protected override void Build() => this.Hide().With(
        Kit.Glow(1300, "#1c0838"),
        Kit.Glow(900, "#1c0838"),
        Kit.Rays(760).At(0, 20),
        Kit.Glow(480).At(0, 20),
        Kit.Group(Kit.Floating(icon)),
        Kit.Sparkles(460, 380),
        amountText,
        gemBadge,
        Kit.Confetti());
}
