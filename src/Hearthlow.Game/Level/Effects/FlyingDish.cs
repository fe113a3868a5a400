namespace PanneryGame.Gameplay;

/// <summary>The copy of a served dish that flies from its station into the order bubble.</summary>
internal static class FlyingDish
{
    private const string Pool = "OrderCopy";

    /// <summary>A dish on the worktop is about this much larger than its icon.</summary>
    private const float WorktopScale = 1.5f;

    /// <summary>With this much on top of its bubble's order, it clears the display and a tutorial's mask.</summary>
    private const int OrderAboveBubble = 6;

    /// <param name="lifetime">The copy vanishes after this time, just short of its goal.</param>
    /// <param name="above">The bubble.</param>
    public static void Send(Node picture, Vector2 from, Vector2 to, float lifetime, Node above)
    {
        var copy = Pools.Spawn(Pool, NewCopy);
        copy.DestroyChildren();
        copy.With(Trail(), picture).At(from).Scaled(WorktopScale);
        copy.Sorted(Layer.UI, (above.Sort ?? DrawOrder.Bubbles).Order + OrderAboveBubble);
        copy.ScaleTo(1, 0.4f).Delayed(0.2f);
        copy.MoveTo(to, 0.6f).Eased(Ease.OutQuad);
        Pools.Return(copy, lifetime);
    }

    private static Node NewCopy() => new("Served dish");

    private static Picture Trail() => Kit.Glow(130).Faded(0.8f);
}
