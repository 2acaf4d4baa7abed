namespace Tarnfield.Engine;

/// <summary>Runs a world's jobs: routines, then delayed calls, then tweens, each in the order they were started.</summary>
internal sealed class Scheduler
{
    public List<Routine> Routines { get; } = [];

    public List<DelayedCall> Calls { get; } = [];

    public List<Tween> Tweens { get; } = [];

    public void Advance()
    {
        Advance(Routines);
        Advance(Calls);
        Advance(Tweens);
    }

    public void StopRoutines(Component owner)
    {
        foreach (Routine routine in Routines)
        {
            if (routine.Owner == owner) routine.Stop();
        }
    }

    private static void Advance<T>(List<T> jobs) where T : Job
    {
        // Jobs started from here on wait for the next tick.
        int count = jobs.Count;
        for (int i = 0; i < count; i++)
        {
            if (jobs[i].IsRunning) jobs[i].AdvanceGuarded();
        }

        jobs.RemoveAll(static job => !job.IsRunning);
    }
}
