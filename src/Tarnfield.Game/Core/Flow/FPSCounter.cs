namespace Tarnfield.Game;

/// <summary>Shows how many ticks the game runs in a second of the wall clock: below 60, the machine is falling behind.</summary>
public sealed class FPSCounter : Component
{
    private const double Smoothing = 0.1;

    public Label fpsText = null!;

    private double deltaTime = Time.RealDelta;
    private long lastFrame;

    protected override void OnEnable() => lastFrame = Time.Clock.GetTimestamp();

    protected override void OnFrame()
    {
        long now = Time.Clock.GetTimestamp();
        deltaTime += (Time.Clock.GetElapsedTime(lastFrame, now).TotalSeconds - deltaTime) * Smoothing;
        lastFrame = now;
        fpsText.Text = $"{Math.Round(1 / deltaTime)} FPS ";
    }
}
