namespace Tarnfield.Engine;

public abstract partial class Component
{
    private Action? unsubscribe;
    private bool hasRunRoutines;

    /// <summary>
    /// Runs a routine, at once up to its first wait. It survives this component being disabled and ends when its object is
    /// hidden or destroyed; on a hidden object it doesn't start.
    /// </summary>
    public Routine Run(IEnumerable<Wait> steps)
    {
        Routine routine = new(this, steps);
        if (!Owner.IsActive || ending)
        {
            routine.Stop();
            return routine;
        }

        hasRunRoutines = true;
        World.Current.Scheduler.Routines.Add(routine);
        routine.AdvanceGuarded();
        return routine;
    }

    /// <summary>Stops every routine that this component runs.</summary>
    public void StopAllRoutines()
    {
        if (hasRunRoutines) World.Current.Scheduler.StopRoutines(this);
        hasRunRoutines = false;
    }

    /// <summary>Calls back after seconds of game time, even if its object has been hidden meanwhile.</summary>
    public DelayedCall After(float seconds, Action action) => Schedule(new DelayedCall(this, action, seconds, null));

    /// <summary>Calls back after a first delay and then at an interval, in game time, until cancelled.</summary>
    public DelayedCall Every(float interval, Action action, float firstAfter) => Schedule(new DelayedCall(this, action, firstAfter, interval));

    /// <summary>Cancels this component's pending calls of one method, or all of them.</summary>
    public void CancelCalls(Action? action = null)
    {
        foreach (DelayedCall call in World.Current.Scheduler.Calls)
        {
            if (call.Owner == this && (action is null || call.Action == action)) call.Stop();
        }
    }

    /// <summary>Hears a broadcast until this component is next disabled. Call it from <see cref="OnEnable"/>.</summary>
    protected void Listen<TListener>(BroadcastOf<TListener> broadcast, TListener listener) where TListener : Delegate
    {
        broadcast.Add(listener);
        unsubscribe += () => broadcast.Remove(listener);
    }

    /// <summary>Hears a signal until this component is next disabled. Call it from <see cref="OnEnable"/>.</summary>
    protected void Listen(Signal signal, Action listener)
    {
        signal.AddListener(listener);
        unsubscribe += () => signal.RemoveListener(listener);
    }

    private static DelayedCall Schedule(DelayedCall call)
    {
        World.Current.Scheduler.Calls.Add(call);
        return call;
    }

    private void StopListening()
    {
        unsubscribe?.Invoke();
        unsubscribe = null;
    }
}
