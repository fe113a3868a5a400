/*
 * Floats a pooled label up from the till, fading it out before it goes back to the pool.
 */
namespace PanneryGame.Gameplay;

/// <summary>The amount that floats up from the counter when a customer pays.</summary>
internal static class Earnings
{
    private const float Lifetime = 1;

    public static void Show(int gold, Vector2 till)
    {
        // A reused label comes back transparent and full-sized, so opacity and scale are reset.
        var label = Pools.Spawn(QuestEffectManager.Pool, NewLabel).At(till + new Vector2(0, 44)).Faded(1).Scaled(0.4f);
        label.Text = $"+{gold}";
        label.ScaleTo(1, 0.25f).Eased(Ease.OutBack);
        label.MoveYTo(till.Y + 90, Lifetime).Eased(Ease.OutQuad);
        // Starts at 0.7 s and ends at 1 s, when the label is returned.
        label.FadeTo(0, 0.3f).Delayed(Lifetime - 0.3f);
        Pools.Return(label, Lifetime);
    }

    private static Label NewLabel() => Kit.Number(size: 36).Colored(Palette.Gold).Sorted(DrawOrder.Flights);
}
