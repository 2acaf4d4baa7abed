namespace Tarnfield.Game;

/// <summary>Shows how many frames the window drew in the last half second of the wall clock, however many ticks ran meanwhile.</summary>
public sealed class FPSCounter : Component
{
    private const double SampleSeconds = 0.5;

    public Label fpsText = null!;

    private long sampleStart, framesBefore;

    protected override void OnEnable() => (sampleStart, framesBefore) = (Time.Clock.GetTimestamp(), Time.FramesShown);

    protected override void OnFrame()
    {
        long now = Time.Clock.GetTimestamp();
        double seconds = Time.Clock.GetElapsedTime(sampleStart, now).TotalSeconds;
        if (seconds < SampleSeconds) return;
        fpsText.Text = $"{Math.Round((Time.FramesShown - framesBefore) / seconds)} FPS ";
        (sampleStart, framesBefore) = (now, Time.FramesShown);
    }
}
