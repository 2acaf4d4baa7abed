/*
 * Runs one routine while enabled, which moves the alpha of a shared colour up and down for others
 * to read. The alpha changes by a fixed step per pass, not by elapsed time, so the pulse follows
 * the frame rate. The colour outlasts a disable, and the next enable brightens it from there.
 */
namespace Tarnfield.Game;

/// <summary>Pulses the glow that highlighted things share.</summary>
public sealed class OutlineAnimation : Component
{
    private const float Step = 0.02f;
    private const float Brightest = 0.75f;
    private const float BrightestWhenSlow = 0.35f;
    private const float DarkSeconds = 2;
    private const float BrightSeconds = 0.5f;

    /// <summary>Makes the pulse slow and faint, with a rest at each end.</summary>
    public bool useCouroutien;

    private Routine? pulsing;

    /// <summary>The glow at this moment.</summary>
    public Color Glow { get; private set; } = new(1, 0.85f, 0.2f, 0);

    protected override void OnEnable() => pulsing = Run(Pulse());

    protected override void OnDisable() => pulsing?.Stop();

    private IEnumerable<Wait> Pulse()
    {
        for (int direction = 1; ;)
        {
            float alpha = Glow.A + direction * Step;
            bool dark = alpha <= 0;
            if (dark || alpha >= (useCouroutien ? BrightestWhenSlow : Brightest))
            {
                direction = dark ? 1 : -1;
                // The new alpha is stored only after this rest, so the glow holds its previous
                // value meanwhile.
                if (useCouroutien) yield return Wait.Seconds(dark ? DarkSeconds : BrightSeconds);
            }

            // Only the lower end is clamped; the upper may be passed by less than one step.
            Glow = Glow.WithAlpha(Math.Max(0, alpha));
            yield return Wait.Frame;
            if (useCouroutien) yield return Wait.Frame;
        }
    }
}
