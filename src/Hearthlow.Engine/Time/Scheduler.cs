/*
 * Holds components, routines and delayed calls in lists and walks the matching list in each phase.
 * A component is queued by StartLater and joins the phase lists when it starts, only for the
 * handlers its type overrides. Handlers may add entries while a list is walked, hence the loops by
 * index; ended calls and routines are dropped after their loops, dead components in
 * RunDestruction.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Hearthlow.Engine;

/// <summary>Runs the phases of a frame over the components, routines and delayed calls that take part in them.</summary>
internal sealed class Scheduler(World world)
{
    private static readonly ConcurrentDictionary<Type, (bool Ticks, bool Updates, bool LateUpdates)> Phases = new();

    private readonly List<Component> created = [], unstarted = [], ticking = [], updating = [], lateUpdating = [];
    private readonly List<Routine> routines = [];
    private readonly List<DelayedCall> calls = [];
    private readonly Queue<INodeHolder> doomed = [];
    private bool hasDeadComponents;

    public void Register(Component component) => created.Add(component);

    public void StartLater(Component component) => unstarted.Add(component);

    public void DestroyLater(INodeHolder nodeOrComponent) => doomed.Enqueue(nodeOrComponent);

    /// <summary>
    /// Makes the next RunDestruction sweep the lists even if nothing was queued for destruction.
    /// </summary>
    public void SceneReplaced() => hasDeadComponents = true;

    public Routine Run(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routine.Resume(world.Clock.Frame);
        // Added even if it already ended in the first Resume; RunRoutinesAndCalls drops it later.
        routines.Add(routine);
        return routine;
    }

    public DelayedCall After(Component owner, float seconds, Action action)
    {
        var call = new DelayedCall(owner, seconds, action, world.Clock.Frame);
        calls.Add(call);
        return call;
    }

    public void RunStarts()
    {
        // OnStart may bring in more components, so this repeats until a batch leaves none waiting.
        while (unstarted.Count > 0)
        {
            StartWaitingComponents();
        }
    }

    public void RunTick()
    {
        RunEach(ticking, static component => component.Tick());
        ResumeRoutines(WaitKind.Tick);
    }

    public void RunUpdates() => RunEach(updating, static component => component.Update());

    public void RunLateUpdates()
    {
        RunEach(lateUpdating, static component => component.LateUpdate());
        ResumeRoutines(WaitKind.EndOfFrame);
    }

    public void RunRoutinesAndCalls()
    {
        for (var i = 0; i < calls.Count; i++)
        {
            // A call whose node is not awake is skipped, not dropped: its remaining time stands
            // still until the node is awake.
            if (calls[i].IsPending && world.IsAwake(calls[i].Owner.Node))
            {
                calls[i].Advance(world.Clock);
            }
        }

        for (var i = 0; i < routines.Count; i++)
        {
            if (routines[i].IsRunning && world.IsAwake(routines[i].Owner.Node) && routines[i].IsDueIn(world.Clock))
            {
                routines[i].Resume(world.Clock.Frame);
            }
        }

        calls.RemoveAll(static call => !call.IsPending);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    public void RunDestruction()
    {
        // Whatever OnDisable or OnDestroy queues for destruction is taken in this same loop.
        while (doomed.TryDequeue(out var target))
        {
            hasDeadComponents = true;
            // Tested first because a component also has a Node, and the other branch would destroy
            // that whole node.
            if (target is Component component)
            {
                component.DestroyNow();
                component.Node.Remove(component);
            }
            else
            {
                target.Node.DestroyNow();
            }
        }

        if (hasDeadComponents)
        {
            hasDeadComponents = false;
            // The unstarted list needs no sweep, as a dead component is not running and its batch
            // skips it.
            foreach (var list in (ReadOnlySpan<List<Component>>)[created, ticking, updating, lateUpdating])
            {
                list.RemoveAll(static component => !component.IsAlive);
            }
        }
    }

    /// <summary>Tells every component on an active node, in the order of their creation.</summary>
    public void Notify(Action<Component> notice)
    {
        // The copy lets a notice create components. The filter is lazy, so one that an earlier
        // notice switched off is passed over.
        foreach (var component in created.ToList().Where(each => each is { IsAlive: true, Node.ActiveInTree: true }))
        {
            notice(component);
        }
    }

    private static (bool, bool, bool) FindPhases(Type type)
    {
        return (Overrides("OnTick"), Overrides("OnUpdate"), Overrides("OnLateUpdate"));

        // Reflection finds the most derived version of the handler; if Component itself declares
        // it, the type has no override and stays out of that phase.
        bool Overrides(string handler) =>
            type.GetMethod(handler, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType
            != typeof(Component);
    }

    private void StartWaitingComponents()
    {
        // The sort is stable, so equal StartOrder values keep their queued order: 1, 0, 0 starts
        // as second, third, first. The batch is a copy, as starts may queue more.
        var batch = unstarted.OrderBy(component => component.StartOrder).ToList();
        unstarted.Clear();
        // Checked just before each start. A component switched off and on again before starting is
        // queued twice, and HasStarted stops the second start.
        foreach (var component in batch.Where(each => each is { IsRunning: true, HasStarted: false }))
        {
            var (ticks, updates, lateUpdates) = Phases.GetOrAdd(component.GetType(), FindPhases);
            (ticks ? ticking : null)?.Add(component);
            (updates ? updating : null)?.Add(component);
            (lateUpdates ? lateUpdating : null)?.Add(component);
            component.Start();
        }
    }

    private void RunEach(List<Component> components, Action<Component> phase)
    {
        for (var i = 0; i < components.Count; i++)
        {
            // Disabled components stay in the lists, so this is asked anew at each turn, after
            // earlier handlers have run.
            if (components[i].IsRunning && world.IsAwake(components[i].Node))
            {
                phase(components[i]);
            }
        }
    }

    private void ResumeRoutines(WaitKind kind)
    {
        // Routines that these start wait for the next such moment.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            // No frame check here, unlike IsDueIn: a routine that began to wait this frame can go
            // on in it. An ended one may still match, but its Resume does nothing.
            if (routines[i].WaitsFor(kind) && world.IsAwake(routines[i].Owner.Node))
            {
                routines[i].Resume(world.Clock.Frame);
            }
        }
    }
}
