namespace Tarnfield.Engine;

/// <summary>What a routine yields to pause. Every wait takes at least one tick.</summary>
public readonly struct Wait
{
    private readonly double gameTime;
    private readonly double realTime;
    private readonly Func<bool>? condition;
    private readonly Job? job;

    private Wait(double gameTime = 0, double realTime = 0, Func<bool>? condition = null, Job? job = null)
    {
        this.gameTime = gameTime;
        this.realTime = realTime;
        this.condition = condition;
        this.job = job;
    }

    /// <summary>Until the next tick, whatever the time scale.</summary>
    public static Wait Frame => default;

    /// <summary>For seconds of game time.</summary>
    public static Wait Seconds(float seconds) => new(gameTime: World.Current.Clock.Now + seconds);

    /// <summary>For seconds of real time.</summary>
    public static Wait RealSeconds(float seconds) => new(realTime: World.Current.Clock.RealNow + seconds);

    /// <summary>Until a condition holds. It is asked once a tick.</summary>
    public static Wait Until(Func<bool> condition) => new(condition: condition);

    /// <summary>Until another routine, or a tween, has ended.</summary>
    public static Wait For(Job job) => new(job: job);

    internal bool IsOver(GameClock clock) =>
        clock.Now + GameClock.Tolerance >= gameTime
        && clock.RealNow + GameClock.Tolerance >= realTime
        && job is not { IsRunning: true }
        && (condition is null || condition());
}
