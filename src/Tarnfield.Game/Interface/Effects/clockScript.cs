namespace Tarnfield.Game;

/// <summary>A wall clock that shows the player's own time. Its hands turn clockwise for whoever faces its +Z side.</summary>
public sealed class clockScript : Component
{
    private const float SecondsPerMinute = 60;
    private const int DegreesPerMinute = 6;
    private const int DegreesPerHour = 30;

    public SceneObject HourNeedle = null!;
    public SceneObject MintNeedle = null!;

    public void SetTime()
    {
        DateTimeOffset now = Time.Clock.GetLocalNow();
        MintNeedle.LocalRotation = Turn.Euler(0, 0, now.Minute * DegreesPerMinute);
        HourNeedle.LocalRotation = Turn.Euler(0, 0, now.Hour * DegreesPerHour + now.Minute / 2);
    }

    protected override void OnEnable()
    {
        SetTime();
        Every(SecondsPerMinute, SetTime, firstAfter: SecondsPerMinute);
    }

    protected override void OnDisable() => CancelCalls();
}
