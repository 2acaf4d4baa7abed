namespace Tarnfield.Content;

/// <summary>Makes its widget swell and shrink to draw the eye, in real time and without touching its scale.</summary>
public sealed class Throb(float depth = 0.08f) : Component
{
    private const float Period = 0.9f;

    protected override void OnFrame() => ((Widget)Owner).Zoom = 1 + depth * MathF.Sin(Time.RealNow * MathF.Tau / Period);
}
