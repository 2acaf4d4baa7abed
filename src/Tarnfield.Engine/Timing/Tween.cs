namespace Tarnfield.Engine;

/// <summary>
/// Drives a value from 0 to 1 over time. It runs in game time unless told otherwise, goes on while its target is hidden,
/// and dies with it. Configure it by chaining: <c>panel.TweenScale(1, 0.3f).Eased(Ease.OutBack).InRealTime()</c>.
/// </summary>
public sealed partial class Tween : Job
{
    /// <summary>A loop count that never runs out.</summary>
    public const int Forever = -1;

    private readonly SceneObject target;
    private readonly float seconds;
    private readonly Action<float> apply;
    private Ease ease = Ease.Linear;
    private Action? started;
    private Action? completed;
    private double elapsed;
    private int loops = 1;
    private bool backAndForth;
    private bool realTime;

    /// <summary>Starts a tween that hands its eased progress to <paramref name="apply"/> every tick.</summary>
    public Tween(SceneObject target, float seconds, Action<float> apply)
    {
        this.target = target;
        this.seconds = seconds;
        this.apply = apply;
        World.Current.Scheduler.Tweens.Add(this);
    }

    /// <summary>Holds it where it is until it is resumed; it still dies with its target.</summary>
    public bool IsPaused { get; set; }

    /// <summary>Sets the curve; the default is linear.</summary>
    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    /// <summary>Makes it ignore the time scale.</summary>
    public Tween InRealTime()
    {
        realTime = true;
        return this;
    }

    /// <summary>Waits before it starts. Where it starts from is read after the wait.</summary>
    public Tween Delayed(float delay)
    {
        elapsed = -delay;
        return this;
    }

    /// <summary>Plays it a number of times, each from the start.</summary>
    public Tween Looping(int times = Forever)
    {
        loops = times;
        return this;
    }

    /// <summary>Plays it a number of times, every second one backwards.</summary>
    public Tween BackAndForth(int times = Forever)
    {
        loops = times;
        backAndForth = true;
        return this;
    }

    /// <summary>Calls back just before the first value is applied.</summary>
    public Tween OnStart(Action action)
    {
        started += action;
        return this;
    }

    /// <summary>Calls back after the last value is applied; not when it is stopped.</summary>
    public Tween Then(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Stops every tween of one target.</summary>
    public static void StopAll(SceneObject target)
    {
        foreach (Tween tween in World.Current.Scheduler.Tweens)
        {
            if (tween.target == target) tween.Stop();
        }
    }

    internal override void Advance()
    {
        if (target.IsDestroyed)
        {
            Stop();
            return;
        }

        if (IsPaused) return;
        elapsed += realTime ? Time.RealDelta : Time.Delta;
        if (elapsed < 0) return;

        started?.Invoke();
        started = null;

        double turns = seconds > 0 ? elapsed / seconds : Math.Max(loops, 1);
        bool done = loops != Forever && turns + GameClock.Tolerance >= loops;
        int turn = done ? loops - 1 : (int)turns;
        float progress = done ? 1 : (float)(turns - turn);
        apply(ease.At(backAndForth && turn % 2 == 1 ? 1 - progress : progress));

        if (!done || !IsRunning) return;
        Stop();
        completed?.Invoke();
    }
}
