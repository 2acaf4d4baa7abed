/*
 * Flies the nozzle from wherever it is to a hand, a car or its rest point. Both the player's and
 * the attendant's flights run through Fly; only the player's holds the walking controls still.
 * Start keeps one flight running, so a flight cut short never reaches its closing steps and its
 * successor has to do them.
 */
namespace Tarnfield.Game;

// The nozzle in the air.
public sealed partial class GasPumpScript
{
    /// <summary>A flight's height over its progress from 0 to 1.</summary>
    public Func<float, float> newCurve = progress => MathF.Sin(progress * MathF.PI);

    /// <summary>A new flight takes over from wherever the last one has got to.</summary>
    private void Start(IEnumerable<Wait> steps)
    {
        flight?.Stop();
        flight = Run(steps);
    }

    private IEnumerable<Wait> FlyForPlayer(SceneObject to, float delay = 0, bool resetCamera = false)
    {
        if (delay > 0) yield return Wait.Seconds(delay);

        FirstPersonController walking = references._FPC;
        walking.Enabled = false;
        foreach (Wait wait in Fly(to, speed, to.Scale)) yield return wait;

        pumpPickingDelay = false;
        if (to == RestPoint) sounds.NozzleSetBackSoundPlay();
        // In a car the nozzle keeps the player standing; BackFromCarToPump clears isfueling, so
        // the flight home ends with walking restored.
        if (!isfueling) walking.Enabled = true;
        if (resetCamera) view.RestPosition();
    }

    private IEnumerable<Wait> FlyForAttendant(SceneObject to, float delay = 0)
    {
        if (delay > 0) yield return Wait.Seconds(delay);
        foreach (Wait wait in Fly(to, speed * AttendantHaste, pumpHandle.Scale)) yield return wait;
    }

    private IEnumerable<Wait> Fly(SceneObject to, float unitsPerSecond, Vector3 endScale)
    {
        Owner.Tag = Tags.Untagged;
        pumpHandle.SetParent(null);
        (Vector3 start, Quaternion startRotation, Vector3 startScale) = (pumpHandle.Position, pumpHandle.Rotation, pumpHandle.Scale);

        // At 18 units a second, 9 units take 0.5 seconds, and anything beyond 16.2 is capped at
        // 0.9.
        foreach (float progress in Glide.Over(Math.Min(Vector3.Distance(start, to.Position) / unitsPerSecond, LongestFlight)))
        {
            // The target is read each frame, so a moving hand is still met. Halfway the lift adds
            // half of Max_Amplitude, at the end practically nothing.
            Vector3 lifted = to.Position + Axis.Up * newCurve(progress) * Max_Amplitude;
            pumpHandle.Position = Vector3.Lerp(start, lifted, progress);
            pumpHandle.Rotation = Quaternion.Slerp(startRotation, to.Rotation, progress);
            pumpHandle.Scale = Vector3.Lerp(startScale, endScale, progress);
            yield return Wait.Frame;
        }

        pumpHandle.SetParent(to);

        // In the first shift the guide decides when the pump may be used.
        if (Progress.TutorialDone) Owner.Tag = Tags.Pump;
    }
}
