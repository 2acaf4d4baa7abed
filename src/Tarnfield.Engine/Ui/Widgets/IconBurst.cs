using SkiaSharp;

namespace Tarnfield.Engine;

/// <summary>A handful of icons that scatter from its middle and then stream to a target, like coins into a counter.</summary>
public class IconBurst(Sprite? sprite = null) : Widget
{
    private const float ScatterShare = 0.35f;
    private const float StaggerShare = 0.3f;
    private const float GoldenAngle = 2.39996f;
    private const float SizeOnArrival = 0.6f;

    private Tween? flight;
    private float progress;

    /// <summary>Raised when the last icon has arrived.</summary>
    public Signal OnFinished { get; } = new();

    /// <summary>What flies.</summary>
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Where they fly to.</summary>
    public SceneObject? Target { get; set; }

    /// <summary>How many fly.</summary>
    public int Count { get; set; } = 12;

    /// <summary>The side of each.</summary>
    public float IconSize { get; set; } = 64;

    /// <summary>How far they scatter.</summary>
    public float Spread { get; set; } = 150;

    /// <summary>Real seconds from the burst to the last arrival.</summary>
    public float Seconds { get; set; } = 1.2f;

    /// <summary>Whether any are in the air.</summary>
    public bool IsPlaying => flight is { IsRunning: true };

    /// <inheritdoc />
    protected internal override int Looks => IsPlaying ? HashCode.Combine(progress) : 0;

    /// <summary>Starts the burst afresh.</summary>
    public void Play()
    {
        flight?.Stop();
        progress = 0;
        flight = new Tween(this, Seconds, t => progress = t).InRealTime().Then(OnFinished.Invoke);
    }

    /// <inheritdoc />
    protected internal override void Draw(Painter painter)
    {
        if (!IsPlaying || Sprite is null) return;
        Vector2 goal = Target.IsAlive() ? FromCanvas(Target.Position.AsVector2()) : Vector2.Zero;
        for (int i = 0; i < Count; i++)
        {
            float rank = (i + 0.5f) / Count;
            float age = (progress - rank * StaggerShare) / (1 - StaggerShare);
            if (age is <= 0 or >= 1) continue;

            float scattered = Ease.OutCubic.At(age / ScatterShare);
            float flown = Ease.InQuad.At(Maths.InverseLerp(ScatterShare, 1, age));
            Vector2 rest = new Vector2(MathF.Cos(i * GoldenAngle), MathF.Sin(i * GoldenAngle)) * Spread * MathF.Sqrt(rank);
            Vector2 place = Vector2.Lerp(rest * scattered, goal, flown);
            painter.Canvas.Save();
            painter.Canvas.Translate(place.X, -place.Y);
            painter.Canvas.Scale(scattered * float.Lerp(1, SizeOnArrival, flown));
            painter.Draw(Sprite, SKRect.Create(-IconSize / 2, -IconSize / 2, IconSize, IconSize), Color.White);
            painter.Canvas.Restore();
        }
    }
}
