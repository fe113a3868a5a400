/*
 * Turns requests such as MoveTo or FadeTo into tweens queued on the current world's runner. Each
 * hands over a begin function, which the tween runs once after its delay to capture the starting
 * value, and which returns the writer for later progress. Targets are therefore fixed at the call,
 * but starting values are not. The returned tween is already queued, so chain its ease, delay and
 * end action straight away.
 */
namespace Hearthlow.Engine;

/// <summary>Starts tweens. Positions are in the parent's space unless the name says "world".</summary>
public static class Tweening
{
    extension(INodeHolder holder)
    {
        // Also true while a tween waits out its delay, or has yielded its value but still owes its
        // end action.
        public bool IsTweening => World.Current.Tweens.IsTweening(holder.Node);

        public Tween ScaleTo(float scale, float seconds) => holder.ScaleTo(new Vector2(scale), seconds);

        public Tween ScaleTo(Vector2 scale, float seconds) =>
            Start(holder.Node, TweenChannel.Scale, seconds, node => node.Scale, (node, v) => node.Scale = v, scale);

        /// <summary>Jolts the scale by a share of itself and lets it ring out.</summary>
        public Tween Punch(float strength, float seconds) => Start(holder.Node, TweenChannel.Scale, seconds, () =>
        {
            // A punch still under way is put back to its start before this read, so quick repeats
            // do not build up.
            var from = holder.Node.Scale;
            // With strength 0.2, an eighth of the way through, the ease gives about 0.77, so a
            // scale of 1 becomes about 1.15.
            return t => holder.Node.Scale = from * (1 + strength * t);
        }).Eased(Ease.Punch);

        public Tween MoveTo(float x, float y, float seconds) => holder.MoveTo(new Vector2(x, y), seconds);

        public Tween MoveTo(Vector2 position, float seconds) => Start(
            holder.Node, TweenChannel.Position, seconds, node => node.Position, (node, v) => node.Position = v, position);

        // Shares the Position channel with MoveTo, so either one displaces the other.
        public Tween MoveToWorld(Vector2 position, float seconds) => Start(
            holder.Node,
            TweenChannel.Position,
            seconds,
            node => node.WorldPosition,
            (node, v) => node.WorldPosition = v,
            position);

        // Has its own channel, so it can run beside MoveYTo with another ease, while a MoveTo
        // takes over from both.
        public Tween MoveXTo(float x, float seconds) =>
            Start(holder.Node, TweenChannel.X, seconds, node => node.X, (node, v) => node.X = v, x);

        public Tween MoveYTo(float y, float seconds) =>
            Start(holder.Node, TweenChannel.Y, seconds, node => node.Y, (node, v) => node.Y = v, y);

        /// <summary>Flies from where the node is along a cubic Bézier curve of world points, at an even speed.</summary>
        public Tween CurveToWorld(Vector2 control1, Vector2 control2, Vector2 end, float seconds) =>
            Start(holder.Node, TweenChannel.Position, seconds, () =>
            {
                // Built when the tween begins, so the curve starts where the node is after any
                // delay.
                var curve = new Bezier(holder.Node.WorldPosition, control1, control2, end);
                return t => holder.Node.WorldPosition = curve.Along(t);
            });

        // Interpolates the plain number, not the shorter turn: from 350 to 10 it passes through
        // 180.
        public Tween RotateTo(float degrees, float seconds) => Start(
            holder.Node, TweenChannel.Rotation, seconds, node => node.Rotation, (node, v) => node.Rotation = v, degrees);

        public Tween FadeTo(float opacity, float seconds) => Start(
            holder.Node, TweenChannel.Opacity, seconds, node => node.Opacity, (node, v) => node.Opacity = v, opacity);

        /// <summary>Calls <paramref name="step"/> every frame with the eased progress, from 0 to 1.</summary>
        public Tween Animate(float seconds, Action<float> step) =>
            Start(holder.Node, TweenChannel.Free, seconds, () => step);

        /// <summary>Stops the node's own tweens where they are, without their end actions.</summary>
        public void CancelTweens() => World.Current.Tweens.Cancel(holder.Node);
    }

    extension(Picture picture)
    {
        // Clashes are judged by node and channel alone, so filling a second picture on the same
        // node takes over from this tween.
        public Tween FillTo(float amount, float seconds) => Start(
            picture.Node, TweenChannel.Fill, seconds, _ => picture.FillAmount, (_, v) => picture.FillAmount = v, amount);
    }

    extension(Graphic graphic)
    {
        public Tween TintTo(Rgba tint, float seconds) => Start(graphic.Node, TweenChannel.Tint, seconds, () =>
        {
            var from = graphic.Tint;
            return t => graphic.Tint = Rgba.Lerp(from, tint, t);
        });
    }

    private static Tween Start(Node node, TweenChannel channel, float seconds, Func<Action<float>> begin) =>
        World.Current.Tweens.Add(new Tween(node, channel, seconds, begin));

    /// <summary>
    /// Reading inside the function is what postpones it until the tween begins. A looped tween
    /// reuses that value on each lap.
    /// </summary>
    private static Tween Start(
        Node node, TweenChannel channel, float seconds, Func<Node, float> read, Action<Node, float> write, float to) =>
        Start(node, channel, seconds, () =>
        {
            var from = read(node);
            // Lerp does not clamp, so an ease that reaches 1.1 carries a move from 0 to 100 as far
            // as 110.
            return t => write(node, float.Lerp(from, to, t));
        });

    private static Tween Start(
        Node node, TweenChannel channel, float seconds, Func<Node, Vector2> read, Action<Node, Vector2> write, Vector2 to) =>
        Start(node, channel, seconds, () =>
        {
            var from = read(node);
            return t => write(node, Vector2.Lerp(from, to, t));
        });
}
