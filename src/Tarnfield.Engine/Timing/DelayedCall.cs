/*
 * Runs an action after a delay in game time, then again at each interval if one is given, until it
 * is stopped or its owner is destroyed.
 */
namespace Tarnfield.Engine;

/// <summary>A call that falls due in game time. See <see cref="Component.After"/> and <see cref="Component.Every"/>.</summary>
public sealed class DelayedCall : Job
{
    private readonly float? interval;
    private readonly long madeOnTick = Time.Tick;
    private double due;

    internal DelayedCall(Component owner, Action action, float delay, float? interval)
    {
        Owner = owner;
        Action = action;
        this.interval = interval;
        due = World.Current.Clock.Now + delay;
    }

    internal Component Owner { get; }

    internal Action Action { get; }

    internal override void Advance()
    {
        if (Owner.IsDestroyed)
        {
            Stop();
            return;
        }

        GameClock clock = World.Current.Clock;
        // Even a zero delay can't fire on the tick that made the call.
        if (clock.Tick == madeOnTick || clock.Now + GameClock.Tolerance < due) return;

        // Counting from the due time, not from now, keeps late ticks from adding up.
        if (interval is { } seconds) due += seconds;
        else Stop();
        Action();
    }
}
