/*
 * Turns a tween's linear progress into eased progress. Curves that ease at both ends are built by
 * InOut from their outward half, which calls back into At.
 */
namespace Tarnfield.Engine;

/// <summary>The shape of a tween's progress.</summary>
public enum Ease
{
    Linear, InQuad, OutQuad, InOutQuad, OutCubic, InOutCubic, InOutSine, OutExpo, InBack, OutBack, InOutBack, OutBounce, OutElastic,
}

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class EaseCurves
{
    /// <summary>
    /// With this value InBack stays below zero until t is about 0.63, so callers must accept
    /// results outside 0 to 1.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>The eased value at a progress of 0 to 1. Both ends are exact.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => 1 - Ease.InQuad.At(1 - t),
        Ease.InOutQuad => InOut(Ease.OutQuad, t),
        Ease.OutCubic => 1 - MathF.Pow(1 - t, 3),
        Ease.InOutCubic => InOut(Ease.OutCubic, t),
        Ease.InOutSine => (1 - MathF.Cos(MathF.PI * t)) / 2,
        Ease.OutExpo => 1 - MathF.Pow(2, -10 * t),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        Ease.InOutBack => InOut(Ease.OutBack, t),
        Ease.OutBounce => Bounce(t * 2.75f),
        Ease.OutElastic => 1 + MathF.Pow(2, -10 * t) * MathF.Sin((t * 10 - 0.75f) * MathF.Tau / 3),
        _ => t,
    };

    /// <summary>
    /// Mirrors the outward curve about the midpoint: InOutQuad at 0.25 takes OutQuad at 0.5, which
    /// is 0.75, and gives 0.125.
    /// </summary>
    private static float InOut(Ease outward, float t) => t < 0.5f ? (1 - outward.At(1 - 2 * t)) / 2 : (1 + outward.At(2 * t - 1)) / 2;

    /// <summary>
    /// Takes progress scaled to 0 to 2.75; neighbouring arcs meet at 1, as at t = 2.
    /// </summary>
    private static float Bounce(float t) => t switch
    {
        < 1 => t * t,
        < 2 => MathF.Pow(t - 1.5f, 2) + 0.75f,
        < 2.5f => MathF.Pow(t - 2.25f, 2) + 0.9375f,
        _ => MathF.Pow(t - 2.625f, 2) + 0.984375f,
    };
}
