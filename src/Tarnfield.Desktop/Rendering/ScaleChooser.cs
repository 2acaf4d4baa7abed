namespace Tarnfield.Desktop;

/// <summary>
/// Chooses the share of the window's width and height that the scene is drawn at, from the time that drawing frames takes,
/// so that a frame costs what the renderer can afford, and last whether the scene is stretched sharply or with a plain
/// blend, which is cheaper and softer. It steps down as soon as frames are slow, and steps up only when the frame would
/// still fit with every pixel of the step costing as much as those it has. A step down soon after another change makes
/// the next step up wait twice as long, so the picture doesn't pump between two sizes.
/// </summary>
public sealed class ScaleChooser
{
    /// <summary>The scene is never drawn at less than half the window's width and height.</summary>
    public const float Least = 0.5f;

    /// <summary>Eighths, so that a change is seldom and each one saves or costs something worth having.</summary>
    private const float Step = 0.125f;

    /// <summary>The last step: the least scale, stretched with a plain blend.</summary>
    private const int Plain = 5;

    /// <summary>
    /// What a frame costs stretched plainly, against sharply, at the least scale. The sharp stretch reads five times a
    /// pixel of the window, and at full HD that is about a fifth of the frame.
    /// </summary>
    private const double PlainShare = 0.8;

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
    private int step, count, settling, hold, sinceChange, nextHold = FirstHold;

    /// <param name="budget">What drawing a frame may cost.</param>
    public ScaleChooser(TimeSpan budget) => this.budget = budget.TotalMilliseconds;

    /// <summary>The share of the window's width and height to draw the scene at, from <see cref="Least"/> to 1.</summary>
    public float Scale => ScaleOf(step);

    /// <summary>Whether a scene drawn smaller is stretched sharply, rather than with a plain blend.</summary>
    public bool Sharp => step < Plain;

    /// <summary>Takes the time that drawing the last frame took, at <see cref="Scale"/> and <see cref="Sharp"/>.</summary>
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
        if (typical > budget && step < Plain) StepDown(typical);
        else if (step > 0 && hold == 0 && typical * Grown(step, step - 1) <= budget * ClimbShare) Change(step - 1);
    }

    private static float ScaleOf(int step) => Math.Max(Least, 1 - step * Step);

    /// <summary>How much longer a frame takes at another step, if all of its time went on pixels: more than it does.</summary>
    private static double Grown(int from, int to) => Cost(to) / Cost(from);

    private static double Cost(int step) => ScaleOf(step) * ScaleOf(step) * (step == Plain ? PlainShare : 1);

    /// <summary>Goes as far down as the pixels it saves say it must, which is at least one step, since pixels are not all of it.</summary>
    private void StepDown(double typical)
    {
        int to = step + 1;
        while (to < Plain && typical * Grown(step, to) > budget) to++;

        // Another change so soon means that the frame is at the edge of what fits, or that the machine's load comes and goes:
        // wait twice as long before trying a step up again.
        nextHold = sinceChange < nextHold ? Math.Min(2 * nextHold, LongestHold) : FirstHold;
        hold = nextHold;
        Change(to);
    }

    private void Change(int to) => (step, sinceChange, settling, count) = (to, 0, Settling, 0);

    private double Middle()
    {
        times.CopyTo(sorted, 0);
        Array.Sort(sorted);
        return sorted[Verdict / 2];
    }
}
