namespace Tarnfield.Game;

/// <summary>Blinks a footstep marker: on and then off for the same random whole number of seconds.</summary>
public abstract class BlinkingFootStep(int fewestSeconds, int mostSeconds) : Component
{
    private Routine? blinking;

    protected abstract SceneObject Marker { get; }

    protected override void OnEnable() => blinking = Run(Blink());

    protected override void OnDisable() => blinking?.Stop();

    private IEnumerable<Wait> Blink()
    {
        while (true)
        {
            int seconds = Rng.Cosmetics.Range(fewestSeconds, mostSeconds + 1);
            Marker.Show();
            yield return Wait.Seconds(seconds);
            Marker.Hide();
            yield return Wait.Seconds(seconds);
        }
    }
}
