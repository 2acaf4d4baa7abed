namespace Tarnfield.Engine;

/// <summary>Something that goes on over several ticks: a routine, a delayed call or a tween.</summary>
public abstract class Job
{
    /// <summary>False once it has finished or been stopped.</summary>
    public bool IsRunning { get; private set; } = true;

    /// <summary>Ends it where it stands. Safe to call twice, and from inside.</summary>
    public void Stop() => IsRunning = false;

    internal abstract void Advance();

    /// <summary>A job that throws is reported and ended; the others go on.</summary>
    internal void AdvanceGuarded()
    {
        try
        {
            Advance();
        }
        catch (Exception fault)
        {
            Stop();
            World.Current.Report(fault);
        }
    }
}
