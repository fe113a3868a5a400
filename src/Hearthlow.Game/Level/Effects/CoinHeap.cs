namespace PanneryGame.Gameplay;

/// <summary>What a customer leaves on the counter.</summary>
internal sealed class CoinHeap : Component
{
    private static readonly Vector2[] Places = [new(0, 22), new(-20, 4), new(20, 2)];

    private readonly Picture[] coins = Array.ConvertAll(Places, _ => Kit.Icon(null, 52));

    /// <summary>Lets the coins fall, one after the other.</summary>
    public void Drop(Sprite gold)
    {
        for (var i = 0; i < coins.Length; i++)
        {
            coins[i].Sprite = gold;
            coins[i].At(0, 90).MoveTo(Places[i], 0.5f - 0.08f * i).Eased(Ease.OutBounce);
        }
    }

    protected override void Build() => this.With(coins).With(Kit.Sparkles(80, 60).At(0, 14));
}
