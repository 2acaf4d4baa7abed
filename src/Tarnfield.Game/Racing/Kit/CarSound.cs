namespace Tarnfield.Game;

/// <summary>The engine's loop, pitched up with speed, and quiet while the engine is off.</summary>
public sealed class CarSound : Component
{
    private const float IdlePitch = 0.7f, PitchPerKmh = 0.012f, LoudVolume = 0.45f;

    public ArcadeCarController car = null!;
    public SoundSource engine = null!;

    protected override void OnFrame()
    {
        if (!car.engineRunning)
        {
            if (engine.IsPlaying) engine.Stop();
            return;
        }

        if (!engine.IsPlaying) engine.Play();
        engine.Pitch = IdlePitch + Math.Abs(car.CurrentSpeed) * PitchPerKmh;
        engine.Volume = LoudVolume;
    }
}
