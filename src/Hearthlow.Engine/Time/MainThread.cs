using System.Collections.Concurrent;

namespace Hearthlow.Engine;

/// <summary>Hands actions from any thread to the frame loop, where they run in order, at any time scale.</summary>
public static class MainThread
{
    /// <summary>Runs the action in the next frame.</summary>
    public static void Post(Action action) => World.Current.Dispatcher.Post(action);

    /// <summary>Runs the action after some real time, whatever scene is open by then.</summary>
    public static void PostAfter(float seconds, Action action) => World.Current.Dispatcher.Post(action, seconds);
}

/// <summary>The queue behind <see cref="MainThread"/>.</summary>
public sealed class Dispatcher
{
    private readonly ConcurrentQueue<(Action Action, float Delay)> inbox = new();
    private readonly PriorityQueue<Action, (double Due, long Sequence)> waiting = new();
    private double now;
    private long sequence;

    public void Post(Action action, float delay = 0) => inbox.Enqueue((action, delay));

    /// <summary>Lets real time pass and runs what has fallen due.</summary>
    public void Advance(float seconds)
    {
        while (inbox.TryDequeue(out var posted))
        {
            waiting.Enqueue(posted.Action, (now + posted.Delay, sequence++));
        }

        now += seconds;
        while (waiting.TryPeek(out _, out var time) && time.Due <= now + FrameClock.Tolerance)
        {
            waiting.Dequeue()();
        }
    }
}
