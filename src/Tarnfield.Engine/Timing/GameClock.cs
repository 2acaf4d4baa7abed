namespace Tarnfield.Engine;

/// <summary>Counts ticks and game time. Totals are doubles, so that a long game keeps its timing.</summary>
internal sealed class GameClock
{
    /// <summary>Absorbs rounding, so that a wait of one second takes sixty ticks and not sixty-one.</summary>
    public const double Tolerance = 1e-5;

    private double stepsOwed;

    public float Scale { get; set; } = 1;

    public float Delta { get; private set; } = Time.RealDelta;

    public long Tick { get; private set; }

    public double Now { get; private set; }

    public double RealNow => (double)Tick / Time.TicksPerSecond;

    public void BeginTick() => Tick++;

    /// <summary>Moves game time on, and returns the number of physics steps now due.</summary>
    public int Advance()
    {
        Delta = Scale * Time.RealDelta;
        Now += (double)Scale / Time.TicksPerSecond;
        stepsOwed += Scale;
        int steps = (int)(stepsOwed + Tolerance);
        stepsOwed -= steps;
        return steps;
    }
}
