namespace Tarnfield.Desktop;

/// <summary>
/// Chooses whether to hand the drawing on in batches. On a quiet machine batches let the shading threads start early, but
/// where other work holds the processors, the extra hand-overs cost more than they save: so every few frames it draws one
/// the other way, and keeps whichever way has been the quicker of late.
/// </summary>
public sealed class BatchChooser
{
    /// <summary>One frame in so many is drawn the other way, to see what it costs now.</summary>
    private const int TryEvery = 8;

    /// <summary>The latest frames of each way that are compared, by their middle one.</summary>
    private const int Kept = 9;

    /// <summary>The other way must be quicker by this share, so that noise doesn't flip the choice back and forth.</summary>
    private const double Margin = 0.03;

    private readonly double[][] times = [new double[Kept], new double[Kept]];
    private readonly int[] counts = new int[2];
    private readonly double[] sorted = new double[Kept];
    private int frame;
    private bool chosen = true;

    /// <summary>Whether the next frame is drawn in batches.</summary>
    public bool Batches => frame % TryEvery == TryEvery - 1 ? !chosen : chosen;

    /// <summary>Takes the time that the last frame took, drawn as <see cref="Batches"/> said.</summary>
    public void Measured(TimeSpan drawing)
    {
        bool batched = Batches;
        int way = batched ? 1 : 0;
        times[way][counts[way]++ % Kept] = drawing.TotalMilliseconds;
        frame++;
        if (counts[0] < Kept || counts[1] < Kept) return;

        double mine = Middle(times[chosen ? 1 : 0]), other = Middle(times[chosen ? 0 : 1]);
        if (other < mine * (1 - Margin)) chosen = !chosen;
    }

    /// <summary>Drops what was measured, as frames of another size cost something else.</summary>
    public void Forget() => counts[0] = counts[1] = 0;

    private double Middle(double[] of)
    {
        of.CopyTo(sorted, 0);
        Array.Sort(sorted);
        return sorted[Kept / 2];
    }
}
