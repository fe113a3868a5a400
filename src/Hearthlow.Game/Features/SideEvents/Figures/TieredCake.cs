namespace PanneryGame.UI;

/// <summary>A cake on a stand, which stands on its origin. Tiers that are still to be earned show as shadows.</summary>
public sealed class TieredCake : Component
{
    private static readonly float[] Heights = [36, 82, 124, 162, 196];

    private readonly Picture[] tiers = [.. Heights.Select((_, tier) => NewTier(tier))];

    /// <summary>Stacks the earned tiers anew. The first is always there; the clock on top comes at 1.</summary>
    public void Grow(float share)
    {
        int earned = 1 + (int)(share * (tiers.Length - 1));
        foreach ((int index, Picture tier) in tiers.Index())
        {
            tier.Hide().CancelTweens();
            if (index < earned)
            {
                float delay = 0.25f + (0.16f * index);
                tier.Show().Faded(0).At(0, Heights[index] + 50);
                tier.FadeTo(1, 0.1f).Delayed(delay);
                tier.MoveYTo(Heights[index], 0.4f).Eased(Ease.OutBounce).Delayed(delay);
            }
        }
    }

    protected override void Build() => this
        .With(Kit.Picture(SideEventArt.CakeStand))
        .With(Heights.Select((_, tier) => NewTier(tier).Tinted("#8a5a4038")))
        .With(tiers)
        .With(Kit.Sparkles(240, 200).At(0, 130));

    private static Picture NewTier(int tier) =>
        Kit.Picture(tier == Heights.Length - 1 ? SideEventArt.CakeTopper : SideEventArt.CakeTier(tier))
            .At(0, Heights[tier]);
}
