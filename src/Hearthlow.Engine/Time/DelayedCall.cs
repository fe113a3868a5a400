/*
 * Holds an action until its game time has run down, then runs it once, as the scheduler passes in
 * the frame clock.
 */
namespace Hearthlow.Engine;

/// <summary>An action that waits for its moment of game time.</summary>
public sealed class DelayedCall
{
    private readonly int era;
    private readonly long madeInFrame;
    private Action? action;
    private double remaining;

    internal DelayedCall(Component owner, float seconds, Action action, long frame) =>
        (Owner, era, remaining, this.action, madeInFrame) = (owner, owner.CallEra, seconds, action, frame);

    public bool IsPending => action is not null && Owner.IsAlive && Owner.CallEra == era;

    internal Component Owner { get; }

    public void Cancel() => action = null;

    internal void Advance(FrameClock clock)
    {
        // The making frame does not count: 0.05 s asked in frame 10, at 0.02 s a frame, falls due
        // in frame 13.
        if (madeInFrame < clock.Frame && (remaining -= clock.Delta) <= FrameClock.Tolerance)
        {
            // Cleared first, so the call is no longer pending while its action runs.
            var due = action;
            action = null;
            due?.Invoke();
        }
    }
}
