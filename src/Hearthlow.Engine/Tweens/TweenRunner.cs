/*
 * Keeps tweens in the order they were added and steps the running ones on awake nodes. A tween
 * calls back into MakeWayFor just before it reads its starting value, so that older clashing
 * tweens stop writing first. Cancelling only marks a tween; Advance removes it after the loop,
 * which keeps indexes valid while callbacks add or cancel.
 */
namespace Hearthlow.Engine;

/// <summary>Advances all tweens of a world.</summary>
internal sealed class TweenRunner(World world)
{
    private readonly List<Tween> tweens = [];

    public Tween Add(Tween tween)
    {
        tweens.Add(tween);
        return tween;
    }

    public void Advance()
    {
        // Tweens that end actions start begin in the next frame.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (tweens[i].IsRunning && world.IsAwake(tweens[i].Node))
            {
                tweens[i].Advance(world.Clock, this);
            }
        }

        tweens.RemoveAll(static tween => !tween.IsRunning);
    }

    /// <summary>
    /// The newer tween has not begun yet, so it cannot match itself. Passing on the last survivor
    /// lets Yield drop a tween whose end action has the same method.
    /// </summary>
    public void MakeWayFor(Tween newer)
    {
        Tween? older = null;
        foreach (var tween in tweens)
        {
            if (tween.Node == newer.Node && tween is { HasBegun: true, IsRunning: true }
                && Clash(tween.Channel, newer.Channel))
            {
                tween.Yield(older);
                older = tween.IsRunning ? tween : older;
            }
        }
    }

    public bool IsTweening(Node node) => tweens.Exists(tween => tween.Node == node && tween.IsRunning);

    public void Cancel(Node node) => CancelWhere(tween => tween.Node == node);

    public void CancelWithin(Node node) => CancelWhere(tween => tween.Node.IsWithin(node));

    /// <summary>
    /// X and Y do not clash with each other, so both axes can move at once.
    /// </summary>
    private static bool Clash(TweenChannel one, TweenChannel other) => (one, other) switch
    {
        (TweenChannel.Free, _) => false,
        (TweenChannel.Position, TweenChannel.X or TweenChannel.Y) => true,
        (TweenChannel.X or TweenChannel.Y, TweenChannel.Position) => true,
        _ => one == other,
    };

    private void CancelWhere(Predicate<Tween> match) => tweens.FindAll(match).ForEach(tween => tween.Cancel());
}
