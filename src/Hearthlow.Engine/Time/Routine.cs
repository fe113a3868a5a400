/*
 * Drives an iterator from one wait to the next, with a stack for iterators nested through
 * Wait.For. Resume stores the wait it stops at; the scheduler then asks IsDueIn or WaitsFor
 * whether it is over before it resumes the routine.
 */
namespace Hearthlow.Engine;

/// <summary>A running sequence of steps and waits, owned by the component that started it.</summary>
public sealed class Routine
{
    private readonly int era;
    private Stack<IEnumerator<Wait>>? callers;
    private IEnumerator<Wait>? steps;
    private Wait wait;
    private double remaining;
    private long waitingSince;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        era = owner.RoutineEra;
        this.steps = owner.Node.ActiveInTree ? steps : null;
    }

    /// <summary>
    /// Raising the owner's RoutineEra ends its routines together: one started at era 3 is over once
    /// the count is 4.
    /// </summary>
    public bool IsRunning => steps is not null && Owner.IsAlive && Owner.RoutineEra == era;

    internal Component Owner { get; }

    public void Stop() => steps = null;

    /// <summary>Runs up to the next wait.</summary>
    internal void Resume(long frame)
    {
        while (IsRunning && steps is { } current)
        {
            var hasMore = current.MoveNext();
            // The step just run may have stopped the routine; going on could set steps to an inner
            // iterator and revive it.
            if (!IsRunning)
            {
                return;
            }

            if (!hasMore)
            {
                // A finished inner iterator hands back to its caller in the same pass; with no
                // caller left, the null ends the routine.
                steps = callers is { Count: > 0 } ? callers.Pop() : null;
            }
            else if (current.Current is { Kind: WaitKind.Steps, Subject: IEnumerator<Wait> inner })
            {
                (callers ??= []).Push(current);
                steps = inner;
            }
            else
            {
                (wait, remaining, waitingSince) = (current.Current, current.Current.Length, frame);
                return;
            }
        }
    }

    internal bool WaitsFor(WaitKind kind) => wait.Kind == kind;

    /// <summary>Counts this frame against the wait, and tells whether the wait is over.</summary>
    internal bool IsDueIn(FrameClock clock) => waitingSince < clock.Frame && wait.Kind switch
    {
        WaitKind.GameTime => (remaining -= clock.Delta) <= FrameClock.Tolerance,
        WaitKind.RealTime => (remaining -= clock.RealDelta) <= FrameClock.Tolerance,
        WaitKind.Condition => ((Func<bool>)wait.Subject!)(),
        _ => false,
    };
}
