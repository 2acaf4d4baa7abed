namespace Tarnfield.Desktop;

/// <summary>
/// Chooses the share of the window's width and height that the scene is drawn at, from the time that drawing frames takes,
/// so that a frame costs what the renderer can afford. It steps down as soon as frames are slow, and steps up only when the
/// frame would still fit with every pixel of the step costing as much as those it has. A step down soon after another
/// change makes the next step up wait twice as long, so the picture doesn't pump between two sizes.
/// </summary>
public sealed class ScaleChooser
{
    /// <summary>The scene is never drawn at less than half the window's width and height.</summary>
    public const float Least = 0.5f;

    /// <summary>Eighths, so that a change is seldom and each one saves or costs something worth having.</summary>
    public const float Step = 0.125f;

    /// <summary>The frames of one verdict. Their middle one stands for them, so a frame that the machine stalled doesn't count.</summary>
    private const int Verdict = 12;

    /// <summary>Frames left out after a change, while the pictures of the new size are made and the driver settles.</summary>
    private const int Settling = 3;

    /// <summary>The share of the budget that a step up must be expected to keep within, which leaves room for noise.</summary>
    private const double ClimbShare = 0.9;

    /// <summary>The frames that a step up waits after a step down, doubling while changes keep coming soon after each other.</summary>
    private const int FirstHold = 240, LongestHold = 7680;

    private readonly double budget;
    private readonly double[] times = new double[Verdict], sorted = new double[Verdict];
    private int count, settling, hold, sinceChange, nextHold = FirstHold;

    /// <param name="budget">What drawing a frame may cost.</param>
    public ScaleChooser(TimeSpan budget) => this.budget = budget.TotalMilliseconds;

    /// <summary>The share of the window's width and height to draw the scene at, from <see cref="Least"/> to 1.</summary>
    public float Scale { get; private set; } = 1;

    /// <summary>Takes the time that drawing the last frame took, at <see cref="Scale"/>.</summary>
    public void Measured(TimeSpan drawing)
    {
        sinceChange++;
        if (hold > 0) hold--;
        if (settling > 0)
        {
            settling--;
            return;
        }

        times[count++] = drawing.TotalMilliseconds;
        if (count < Verdict) return;
        count = 0;

        double typical = Middle();
        if (typical > budget && Scale > Least) StepDown(typical);
        else if (Scale < 1 && hold == 0 && typical * Grown(Scale, Scale + Step) <= budget * ClimbShare) Change(Scale + Step);
    }

    /// <summary>How much longer a frame takes at another scale, if all of its time went on pixels: more than it does.</summary>
    private static double Grown(float from, float to) => to * to / (from * from);

    /// <summary>Goes as far down as the pixels it saves say it must, which is at least one step, since pixels are not all of it.</summary>
    private void StepDown(double typical)
    {
        float to = Scale - Step;
        while (to > Least && typical * Grown(Scale, to) > budget) to -= Step;

        // Another change so soon means that the frame is at the edge of what fits, or that the machine's load comes and goes:
        // wait twice as long before trying a step up again.
        nextHold = sinceChange < nextHold ? Math.Min(2 * nextHold, LongestHold) : FirstHold;
        hold = nextHold;
        Change(Math.Max(to, Least));
    }

    private void Change(float to) => (Scale, sinceChange, settling, count) = (to, 0, Settling, 0);

    private double Middle()
    {
        times.CopyTo(sorted, 0);
        Array.Sort(sorted);
        return sorted[Verdict / 2];
    }
}
