/*
 * Resumes an iterator once the wait it last yielded is over, and stops when it runs out.
 */
namespace Tarnfield.Engine;

/// <summary>An iterator that a component runs across ticks. See <see cref="Component.Run"/>.</summary>
public sealed class Routine : Job
{
    private readonly IEnumerator<Wait> steps;
    private long lastTick = -1;
    private Wait wait;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        Owner = owner;
        this.steps = steps.GetEnumerator();
    }

    internal Component Owner { get; }

    internal override void Advance()
    {
        GameClock clock = World.Current.Clock;
        // The default wait is already over, so the first advance runs the first step; later ones
        // run at most one per tick.
        if (clock.Tick == lastTick || !wait.IsOver(clock)) return;

        lastTick = clock.Tick;
        if (steps.MoveNext()) wait = steps.Current;
        else Stop();
    }
}
